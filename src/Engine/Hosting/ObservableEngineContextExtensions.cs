using Engine.Threading;

namespace Engine.Hosting;

/// <summary>Delivery of observable notifications on the main thread of the current host.</summary>
public static class ObservableEngineContextExtensions
{
    /// <summary>Delivers on the current host's main thread.</summary>
    public static IObservable<T> ObserveOnMainThread<T>(this IObservable<T> source) =>
        source.ObserveOnMainThread(EngineContext.Current.Scheduler);
}
