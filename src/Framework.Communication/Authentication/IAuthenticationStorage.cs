namespace Framework.Communication.V1;

/// <summary>Where the app keeps the backend token, the client version it was issued for and the login-provider token.</summary>
public interface IAuthenticationStorage
{
    /// <summary>Stores the token under the current device id and saves at once.</summary>
    void SetToken(Token token);

    /// <summary>The token stored under the current device id, or null.</summary>
    Token? GetToken();

    bool HasToken();

    void SetClientVersion(int version);

    /// <summary>The client version the stored token was issued for; 0 until written once.</summary>
    int GetClientVersion();

    /// <summary>"AMAZON", "APPLE", "FB", "GOOGLE", or "NONE" when no provider token is held.</summary>
    string GetThirdPartyTokenProvider();

    /// <summary>The provider's token text, or null.</summary>
    string? GetThirdPartyTokenString();

    /// <summary>Moves the held provider token aside, so that none is sent.</summary>
    void ClearThirdPartyToken();

    string GetAndroidId();
}
