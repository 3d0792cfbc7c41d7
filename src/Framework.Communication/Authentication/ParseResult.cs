namespace Framework.Communication.V1;

/// <summary>What one parse of a token answer gave: its status, the answer record and, on success, the token.</summary>
public sealed class ParseResult<TTokenResponse>
    where TTokenResponse : TokenResponse
{
#pragma warning disable IDE1006 // The names the listeners read.
    public ResponseStatus status;

    /// <summary>The answer record; absent when the text was empty or could not be read.</summary>
    public TTokenResponse? response;

    /// <summary>The new token, only when <see cref="success"/>.</summary>
    public Token? token;

    public bool success;
#pragma warning restore IDE1006
}
