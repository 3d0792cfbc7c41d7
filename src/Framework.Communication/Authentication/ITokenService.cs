namespace Framework.Communication.V1;

/// <summary>Forced token refreshes.</summary>
public interface ITokenService
{
    /// <summary>
    /// Starts a refresh at the first subscription; emits once and completes when the next refresh succeeds, fails
    /// with <see cref="RefreshTokenException{TTokenResponse}"/> when it fails. With <paramref name="forceAccountLinking"/>
    /// the backend is asked to link the account with the held provider token.
    /// </summary>
    IObservable<IRefreshedToken> RefreshToken(bool forceAccountLinking);
}
