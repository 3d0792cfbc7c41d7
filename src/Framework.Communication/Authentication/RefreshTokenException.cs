namespace Framework.Communication.V1;

/// <summary>A forced token refresh failed; <see cref="TokenResponse"/> is the answer, absent when none could be read.</summary>
public sealed class RefreshTokenException<TTokenResponse> : Exception
    where TTokenResponse : TokenResponse
{
    public RefreshTokenException(TTokenResponse? tokenResponse, string message)
        : base(message)
    {
        TokenResponse = tokenResponse;
    }

    public TTokenResponse? TokenResponse { get; }
}
