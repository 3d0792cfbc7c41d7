using System.Reactive.Subjects;
using Engine.Threading;
using Framework.Core.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>The published account: a new subscriber hears the latest account at once (on the main thread).</summary>
internal sealed class AccountProperty(MainThreadScheduler scheduler) : IObservableProperty<IAccount>, IDisposable
{
    private readonly ReplaySubject<IAccount> _subject = new(1);

    public IAccount Value { get; private set; } = null!;

    public bool HasValue { get; private set; }

    public IObservable<IAccount> Observe() => _subject.ObserveOnMainThread(scheduler);

    public void OnNext(IAccount value)
    {
        Value = value;
        HasValue = true;
        _subject.OnNext(value);
    }

    public void Dispose() => _subject.Dispose();
}
