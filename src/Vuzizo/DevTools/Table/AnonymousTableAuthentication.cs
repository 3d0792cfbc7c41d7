using System.Reactive.Linq;
using System.Reactive.Subjects;
using Framework.Communication.V1;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The development table's sockets without a login: they carry an empty token, which the local game server it is
/// pointed at does not ask for. The composition's authentication service takes its place once the start-up logs in.
/// </summary>
public sealed class AnonymousTableAuthentication : IAuthenticationService
{
    public IObservable<IAuthentication> Authenticate(string sourceFilePath, int sourceLineNumber) =>
        Observable.Return<IAuthentication>(new Handle());

    private sealed class Handle : IAuthentication
    {
        public IObservable<IRejectedAuthentication> WhenRejected { get; } = new Subject<IRejectedAuthentication>();

        public IToken Token { get; } = new NoToken();

        public void SetCompleted()
        {
        }

        public void SetRejected()
        {
        }
    }

    private sealed class NoToken : IToken
    {
        public string? Authorization => null;

        public string? Data => null;

        public string? ServerUserId => null;

        public float Lifetime => 0;

        public long CreationTs => 0;

        public AccessToken? AccessToken => null;

        public long InvalidAfter => 0;
    }
}
