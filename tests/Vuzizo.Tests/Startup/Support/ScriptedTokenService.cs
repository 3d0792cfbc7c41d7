using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>A token service whose refreshes answer as scripted, and an account whose user id the test sets.</summary>
internal sealed class ScriptedTokenService : ITokenService, IAccountService
{
    private readonly Property _account = new();

    /// <summary>The answer of each refresh: none succeeds at once, an exception fails it.</summary>
    public Func<bool, Exception?> Answer { get; set; } = _ => null;

    /// <summary>The force-linking flag of each refresh asked for, in order.</summary>
    public List<bool> Refreshes { get; } = [];

    /// <summary>The user id the next successful refresh makes the account's.</summary>
    public string UserIdAfterRefresh { get; set; } = "user-after-refresh";

    public IObservable<bool> HasAccount => Observable.Return(true);

    public IObservableProperty<IAccount> Account => _account;

    public string? UserId
    {
        get => _account.Value.UserId;
        set => _account.Value = new UserAccount(value);
    }

    public IObservable<IRefreshedToken> RefreshToken(bool forceAccountLinking)
    {
        Refreshes.Add(forceAccountLinking);
        if (Answer(forceAccountLinking) is { } error)
        {
            return Observable.Throw<IRefreshedToken>(error);
        }

        UserId = UserIdAfterRefresh;
        return Observable.Return<IRefreshedToken>(new Refreshed());
    }

    /// <summary>A token is always held.</summary>
    public IObservable<Unit> WaitForToken(TimeSpan limit) => Observable.Return(Unit.Default);

    private sealed record UserAccount(string? UserId) : IAccount;

    private sealed class Refreshed : IRefreshedToken
    {
    }

    private sealed class Property : IObservableProperty<IAccount>
    {
        private readonly Subject<IAccount> _changes = new();
        private IAccount _value = new UserAccount("user-before");

        public IAccount Value
        {
            get => _value;
            set
            {
                _value = value;
                _changes.OnNext(value);
            }
        }

        public IObservable<IAccount> Observe() => _changes;
    }
}
