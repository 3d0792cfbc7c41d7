using System.Runtime.CompilerServices;
using Engine.Signals;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>Links engine notifications to state-machine events.</summary>
public static class EngineExtension
{
    private static readonly ConditionalWeakTable<Signal, List<(IFsmEvent Event, Action Listener)>> Links = new();

    /// <summary>Each time <paramref name="notification"/> fires, <paramref name="fsmEvent"/> is triggered.</summary>
    public static void LinkEvent(this Signal notification, IFsmEvent fsmEvent)
    {
        ArgumentNullException.ThrowIfNull(notification);
        ArgumentNullException.ThrowIfNull(fsmEvent);
        Action listener = fsmEvent.Trigger;
        Links.GetOrCreateValue(notification).Add((fsmEvent, listener));
        notification.AddListener(listener);
    }

    /// <summary>Removes the listener that the latest <see cref="LinkEvent"/> of this pair added; nothing when there is none.</summary>
    public static void UnlinkEvent(this Signal notification, IFsmEvent fsmEvent)
    {
        ArgumentNullException.ThrowIfNull(notification);
        ArgumentNullException.ThrowIfNull(fsmEvent);
        if (!Links.TryGetValue(notification, out var links))
        {
            return;
        }

        var at = links.FindLastIndex(link => ReferenceEquals(link.Event, fsmEvent));
        if (at < 0)
        {
            return;
        }

        notification.RemoveListener(links[at].Listener);
        links.RemoveAt(at);
    }
}
