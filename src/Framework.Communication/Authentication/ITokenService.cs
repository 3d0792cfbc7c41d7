using System.Reactive;

namespace Framework.Communication.V1;

/// <summary>Forced token refreshes, and a bounded wait for a token.</summary>
public interface ITokenService
{
    /// <summary>
    /// Starts a refresh at the first subscription; emits once and completes when the next refresh succeeds, fails
    /// with <see cref="RefreshTokenException{TTokenResponse}"/> when it fails. With <paramref name="forceAccountLinking"/>
    /// the backend is asked to link the account with the held provider token.
    /// </summary>
    IObservable<IRefreshedToken> RefreshToken(bool forceAccountLinking);

    /// <summary>
    /// Emits once and completes when a token is held: at once when one is. Fails with a
    /// <see cref="TimeoutException"/> at once when no token is held and the last refresh failed, when the refresh
    /// running or next to run fails, or when no token came within <paramref name="limit"/>. The service's own
    /// refreshes and retries go on either way: a token that comes later is kept for the next request.
    /// </summary>
    IObservable<Unit> WaitForToken(TimeSpan limit);
}
