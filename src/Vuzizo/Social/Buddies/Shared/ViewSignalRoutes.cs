using Engine.Injection;
using Engine.Signals;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>Routes of the signal bus to a screen's controller for the view's life, for the signals the app declares.</summary>
public static class ViewSignalRoutes
{
    /// <summary>Sends <typeparamref name="TSignal"/> to <paramref name="handler"/> when the bus knows it; a bus without it (a smaller composition) routes nothing.</summary>
    public static void Route<TSignal, TController>(DiContainer container, Action<TController, TSignal> handler)
        where TSignal : class
        where TController : class
    {
        ArgumentNullException.ThrowIfNull(container);
        if (container.TryResolve<SignalBus>() is { } bus && bus.IsDeclared<TSignal>())
        {
            container.BindSignal<TSignal>().ToMethod<TController>(handler);
        }
    }
}
