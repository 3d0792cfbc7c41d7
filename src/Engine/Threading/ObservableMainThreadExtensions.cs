using System.Reactive.Linq;

namespace Engine.Threading;

/// <summary>Delivery of observable notifications on the main thread, at the drain after they were produced.</summary>
public static class ObservableMainThreadExtensions
{
    /// <summary>
    /// Delivers every notification through the dispatcher of <paramref name="scheduler"/>: all notifications
    /// produced before a drain arrive in that drain, in order, whichever thread produced them. Nothing is
    /// delivered after the subscription is disposed.
    /// </summary>
    public static IObservable<T> ObserveOnMainThread<T>(this IObservable<T> source, MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(scheduler);
        return Observable.Create<T>(observer =>
        {
            var gate = new SubscriptionGate();
            var upstream = source.Subscribe(
                value => scheduler.Dispatcher.Enqueue(() => { if (gate.IsOpen) { observer.OnNext(value); } }),
                error => scheduler.Dispatcher.Enqueue(() => { if (gate.Close()) { observer.OnError(error); } }),
                () => scheduler.Dispatcher.Enqueue(() => { if (gate.Close()) { observer.OnCompleted(); } }));
            return new CompositeClose(gate, upstream);
        });
    }

    private sealed class SubscriptionGate
    {
        private int _closed;

        public bool IsOpen => Volatile.Read(ref _closed) == 0;

        /// <summary>Closes the gate; true for the caller that closed it.</summary>
        public bool Close() => Interlocked.Exchange(ref _closed, 1) == 0;
    }

    private sealed class CompositeClose(SubscriptionGate gate, IDisposable upstream) : IDisposable
    {
        public void Dispose()
        {
            gate.Close();
            upstream.Dispose();
        }
    }
}
