using Engine.Injection;
using Engine.Logging;

namespace Engine.Signals;

/// <summary>
/// The app's typed, synchronous signal bus. Installers declare each payload class and route it
/// (<c>Container.DeclareSignal&lt;T&gt;()</c>, <c>Container.BindSignal&lt;T&gt;().ToMethod&lt;TTarget&gt;(…)</c>);
/// code fires with <see cref="Fire{TSignal}"/>. Delivery goes by the payload's exact run-time class, to the
/// subscribers in the order they subscribed, before <c>Fire</c> returns; a fire inside a handler completes first.
/// The subscriber list is taken when a fire starts, and one removed meanwhile is skipped.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Entry> _entries = [];

    /// <summary>A bus whose plain declarations answer a fire without subscriber with <paramref name="defaultResponse"/>.</summary>
    public SignalBus(MissingSubscriberResponse defaultResponse = MissingSubscriberResponse.Throw) => DefaultResponse = defaultResponse;

    /// <summary>The response of declarations that name none.</summary>
    public MissingSubscriberResponse DefaultResponse { get; }

    /// <summary>Declares a payload class; <paramref name="response"/> null keeps the bus default. Declaring twice throws.</summary>
    public void DeclareSignal<TSignal>(MissingSubscriberResponse? response = null)
        where TSignal : class => Declare(typeof(TSignal), response);

    public bool IsDeclared<TSignal>() => _entries.ContainsKey(typeof(TSignal));

    /// <summary>The number of live subscriptions to exactly this payload class.</summary>
    public int SubscriberCount<TSignal>() => _entries.TryGetValue(typeof(TSignal), out var entry) ? entry.Subscribers.Length : 0;

    /// <summary>Delivers <paramref name="signal"/> to the subscribers of its exact run-time class; a subscriber's exception reaches the caller at once.</summary>
    public void Fire<TSignal>(TSignal signal)
        where TSignal : class
    {
        ArgumentNullException.ThrowIfNull(signal);
        var type = signal.GetType();
        if (!_entries.TryGetValue(type, out var entry))
        {
            throw new SignalBusException($"Fired signal {TypeNames.Of(type)}, which no installer declared.");
        }

        var subscribers = entry.Subscribers;
        if (subscribers.Length == 0)
        {
            ReportMissingSubscriber(entry, type);
            return;
        }

        for (var i = 0; i < subscribers.Length; i++)
        {
            var subscriber = subscribers[i];
            if (subscriber.IsActive)
            {
                subscriber.Deliver(signal);
            }
        }
    }

    /// <summary>Subscribes a run-time handler to a declared payload class; dispose the result (or call <see cref="Unsubscribe{TSignal}"/>) to end it.</summary>
    public IDisposable Subscribe<TSignal>(Action<TSignal> handler)
        where TSignal : class
    {
        ArgumentNullException.ThrowIfNull(handler);
        var subscription = new HandlerSubscription<TSignal>(handler);
        Add(subscription);
        return subscription;
    }

    /// <summary>Ends the latest subscription of <paramref name="handler"/>; throws when it is not subscribed.</summary>
    public void Unsubscribe<TSignal>(Action<TSignal> handler)
        where TSignal : class
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (_entries.TryGetValue(typeof(TSignal), out var entry))
        {
            for (var i = entry.Subscribers.Length - 1; i >= 0; i--)
            {
                if (entry.Subscribers[i] is HandlerSubscription<TSignal> s && s.Handler == handler)
                {
                    Remove(s);
                    return;
                }
            }
        }

        throw new SignalBusException($"Unsubscribing a handler of {TypeNames.Of(typeof(TSignal))} that is not subscribed.");
    }

    internal void Declare(Type signalType, MissingSubscriberResponse? response)
    {
        if (_entries.ContainsKey(signalType))
        {
            throw new SignalBusException($"Signal {TypeNames.Of(signalType)} is declared twice.");
        }

        _entries[signalType] = new Entry(response ?? DefaultResponse);
    }

    internal void Add(SignalSubscription subscription)
    {
        if (!_entries.TryGetValue(subscription.SignalType, out var entry))
        {
            throw new SignalBusException($"Subscribing to signal {TypeNames.Of(subscription.SignalType)}, which no installer declared.");
        }

        if (subscription.Bus is not null)
        {
            throw new SignalBusException($"A subscription to {TypeNames.Of(subscription.SignalType)} is already on a bus.");
        }

        subscription.Bus = this;
        subscription.IsActive = true;
        entry.Subscribers = [.. entry.Subscribers, subscription];
    }

    internal void Remove(SignalSubscription subscription)
    {
        if (!ReferenceEquals(subscription.Bus, this))
        {
            return;
        }

        subscription.IsActive = false;
        subscription.Bus = null;
        var entry = _entries[subscription.SignalType];
        entry.Subscribers = Array.FindAll(entry.Subscribers, s => !ReferenceEquals(s, subscription));
    }

    private static void ReportMissingSubscriber(Entry entry, Type type)
    {
        switch (entry.Response)
        {
            case MissingSubscriberResponse.Warn:
                EngineConsole.LogWarning($"Fired signal {TypeNames.Of(type)} without a subscriber.");
                break;
            case MissingSubscriberResponse.Throw:
                throw new SignalBusException($"Fired signal {TypeNames.Of(type)} without a subscriber.");
        }
    }

    private sealed class Entry(MissingSubscriberResponse response)
    {
        public MissingSubscriberResponse Response { get; } = response;

        /// <summary>Replaced, never changed in place, so a fire under way keeps its own list.</summary>
        public SignalSubscription[] Subscribers { get; set; } = [];
    }
}

/// <summary>A signal fired or subscribed without declaration, declared twice, or fired without a required subscriber.</summary>
public sealed class SignalBusException(string message) : Exception(message);
