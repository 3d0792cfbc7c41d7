using System.Reactive.Subjects;
using Engine.Hosting;
using Engine.Threading;

namespace Framework.Core.V1;

/// <summary>
/// A value with a stream of its later values. <see cref="OnNext"/> sets and pushes; setting <see cref="Value"/>
/// alone notifies nobody. Subscribers hear the values pushed after they subscribed, on the main thread.
/// </summary>
public sealed class ObservableProperty<T> : IObservableProperty<T>
{
    private readonly Subject<T> _subject = new();
    private readonly MainThreadScheduler? _scheduler;

    /// <summary>Delivers on the current host's main thread.</summary>
    public ObservableProperty(T value)
    {
        Value = value;
    }

    public ObservableProperty(T value, MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(scheduler);
        Value = value;
        _scheduler = scheduler;
    }

    public T Value { get; set; }

    public void OnNext(T value)
    {
        Value = value;
        _subject.OnNext(value);
    }

    public IObservable<T> Observe() =>
        _scheduler is null ? _subject.ObserveOnMainThread() : _subject.ObserveOnMainThread(_scheduler);
}
