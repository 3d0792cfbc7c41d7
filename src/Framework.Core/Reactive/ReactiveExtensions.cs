using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Framework.Core.V1;

/// <summary>Stream operators that run work when a stream is first wanted and when it is no longer wanted.</summary>
public static class ReactiveExtensions
{
    /// <summary>
    /// Forwards <paramref name="source"/>; <paramref name="onDemand"/> runs once, at the first subscription ever,
    /// after that subscription has reached the source, so a value it pushes at once is not missed.
    /// </summary>
    public static IObservable<T> DoOnDemand<T>(this IObservable<T> source, Action onDemand)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(onDemand);
        var demanded = 0;
        return Observable.Create<T>(observer =>
        {
            var subscription = source.Subscribe(observer);
            if (Interlocked.Exchange(ref demanded, 1) == 0)
            {
                onDemand();
            }

            return subscription;
        });
    }

    /// <summary>
    /// Forwards <paramref name="source"/>, counting active subscriptions: <paramref name="onDemand"/> runs when one
    /// arrives while none is active; when the last active one is cancelled before the stream ended,
    /// <paramref name="onDemandEnd"/> runs and then the source, if disposable, is disposed. A subscription that ends
    /// with the stream is not counted down.
    /// </summary>
    public static IObservable<T> DoOnDemand<T>(this IObservable<T> source, Action onDemand, Action onDemandEnd)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(onDemand);
        ArgumentNullException.ThrowIfNull(onDemandEnd);
        var active = 0;
        return Observable.Create<T>(observer =>
        {
            var ended = false;
            var subscription = source.Subscribe(
                observer.OnNext,
                error =>
                {
                    ended = true;
                    observer.OnError(error);
                },
                () =>
                {
                    ended = true;
                    observer.OnCompleted();
                });
            if (active++ == 0)
            {
                onDemand();
            }

            return Disposable.Create(() =>
            {
                subscription.Dispose();
                if (ended || --active != 0)
                {
                    return;
                }

                onDemandEnd();
                (source as IDisposable)?.Dispose();
            });
        });
    }
}
