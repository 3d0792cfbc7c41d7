/*
 * Plays the authentication service without any server: each subscription gets its own handle,
 * which is given a token during the subscribe call itself. A user that reports a rejection
 * receives a retry object, and calling it makes the same handle take the next token and be
 * delivered again. The counters live on the service and are shared by all handles, so token
 * numbers run on across subscribers.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Framework.Communication.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>
/// Hands out "token-1", "token-2"… at once, a new one after each retry of a rejection; counts what its users report.
/// </summary>
internal sealed class FakeAuthenticationService : IAuthenticationService
{
    public int Issued { get; private set; }

    public int Completed { get; private set; }

    public int Rejected { get; private set; }

    public int Subscriptions { get; private set; }

    /// <summary>Subscriptions not disposed yet.</summary>
    public int OpenSubscriptions { get; private set; }

    /// <summary>
    /// Nothing is counted until somebody subscribes, and the sequence never completes by itself;
    /// disposing the subscription lowers only the open count.
    /// </summary>
    public IObservable<IAuthentication> Authenticate(string sourceFilePath, int sourceLineNumber) =>
        Observable.Create<IAuthentication>(observer =>
        {
            Subscriptions++;
            OpenSubscriptions++;
            new Handle(this, observer).Assign();
            return Disposable.Create(() => OpenSubscriptions--);
        });

    private sealed class Handle(FakeAuthenticationService service, IObserver<IAuthentication> observer) : IAuthentication
    {
        private Subject<IRejectedAuthentication> _rejections = new();

        public IObservable<IRejectedAuthentication> WhenRejected => _rejections;

        public IToken Token { get; private set; } = null!;

        /// <summary>
        /// The token and a fresh rejection subject are in place before the observer is called, so
        /// it can read both at once. After a retry the observer must subscribe to WhenRejected
        /// again, since the earlier subject gets no more events. With Issued at 1, a retry makes it
        /// 2 and hands out "token-2".
        /// </summary>
        public void Assign()
        {
            service.Issued++;
            Token = new FakeToken("Bearer", "token-" + service.Issued, "user/7");
            _rejections = new Subject<IRejectedAuthentication>();
            observer.OnNext(this);
        }

        public void SetCompleted() => service.Completed++;

        /// <summary>
        /// Rejecting alone issues no token; that happens only when a listener calls Retry.
        /// </summary>
        public void SetRejected()
        {
            service.Rejected++;
            _rejections.OnNext(new Rejection(Assign));
        }
    }

    private sealed class Rejection(Action retry) : IRejectedAuthentication
    {
        public void Retry() => retry();
    }

    private sealed record FakeToken(string? Authorization, string? Data, string? ServerUserId) : IToken
    {
        public float Lifetime => 3600;

        public long CreationTs => 0;

        public AccessToken? AccessToken => null;

        public long InvalidAfter => 3600;
    }
}
