using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Threading;
using Framework.Core.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// One request for a token. The first subscription asks the service for an assignment; each assignment emits the
/// handle again; the departure of the last subscriber aborts it.
/// </summary>
internal sealed class Authentication : IAuthentication
{
    private static int _idCounter;

    private readonly int _id;
    private readonly string _sourceLine;
    private ReplaySubject<IAuthentication>? _subject = new(1);
    private Subject<IRejectedAuthentication>? _expiredSubject;
    private Action<Authentication>? _request;
    private Action? _onCompleted;
    private Action<Authentication>? _onUnauthorized;
    private readonly MainThreadScheduler _scheduler;

    public Authentication(Action<Authentication> request, string sourceLine, MainThreadScheduler scheduler)
    {
        _id = Interlocked.Increment(ref _idCounter) - 1;
        _request = request;
        _sourceLine = sourceLine;
        _scheduler = scheduler;
        Observable = _subject
            .DoOnDemand(OnFirstSubscription, Abort)
            .ObserveOnMainThread(scheduler);
    }

    /// <summary>What the service hands to the caller.</summary>
    public IObservable<IAuthentication> Observable { get; }

    /// <summary>Rejections of the current assignment; empty once the handle is disposed.</summary>
    public IObservable<IRejectedAuthentication> WhenRejected { get; private set; } = System.Reactive.Linq.Observable.Empty<IRejectedAuthentication>();

    /// <summary>The token of the current assignment; the handle is delivered only once it has one.</summary>
    public IToken Token => AssignedToken!;

    public IToken? AssignedToken { get; private set; }

    public bool IsAborted { get; private set; }

    public bool IsDisposed { get; private set; }

    public void SetCompleted()
    {
        if (IsAborted)
        {
            return;
        }

        _subject?.OnCompleted();
        var completed = _onCompleted;
        Dispose();
        completed?.Invoke();
    }

    public void SetRejected()
    {
        if (IsAborted)
        {
            return;
        }

        _onUnauthorized?.Invoke(this);
    }

    /// <summary>Gives the handle a token; nothing once it is aborted or disposed.</summary>
    public void Authenticate(IToken token, Action onCompleted, Action<Authentication> onUnauthorized)
    {
        if (IsAborted || IsDisposed)
        {
            return;
        }

        AssignedToken = token;
        _onCompleted = onCompleted;
        _onUnauthorized = onUnauthorized;
        _expiredSubject = new Subject<IRejectedAuthentication>();
        WhenRejected = _expiredSubject.ObserveOnMainThread(_scheduler);
        _subject?.OnNext(this);
    }

    /// <summary>Tells the holder that its token was rejected; <paramref name="retry"/> asks for the next one.</summary>
    public void Expire(Action retry)
    {
        if (IsAborted || _expiredSubject is null)
        {
            return;
        }

        var expired = _expiredSubject;
        _expiredSubject = null;
        expired.OnNext(new RejectedAuthentication(retry));
        expired.OnCompleted();
        expired.Dispose();
    }

    /// <summary>The service can no longer serve: the subscribers get <paramref name="error"/>.</summary>
    public void Fail(Exception error)
    {
        if (IsAborted || IsDisposed)
        {
            return;
        }

        _subject?.OnError(error);
        Dispose();
    }

    public override string ToString() => $"Auth_{_id}_{_sourceLine}";

    private void OnFirstSubscription()
    {
        var request = _request;
        _request = null;
        request?.Invoke(this);
    }

    private void Abort()
    {
        IsAborted = true;
        Dispose();
    }

    private void Dispose()
    {
        IsDisposed = true;
        _subject?.Dispose();
        _subject = null;
        _expiredSubject?.Dispose();
        _expiredSubject = null;
        _onCompleted = null;
        _onUnauthorized = null;
        WhenRejected = System.Reactive.Linq.Observable.Empty<IRejectedAuthentication>();
    }
}
