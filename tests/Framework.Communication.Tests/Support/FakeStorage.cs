/*
 * Keeps the token, client version and third-party token in properties that a test can fill
 * beforehand and inspect afterwards.
 */
using Framework.Communication.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>The authentication storage in memory, with a provider token the test sets.</summary>
internal sealed class FakeStorage : IAuthenticationStorage
{
    public Token? Token { get; set; }

    public int ClientVersion { get; set; }

    public (string Provider, string Text)? Provider { get; set; }

    public (string Provider, string Text)? Cleared { get; private set; }

    public int SavedTokens { get; private set; }

    public void SetToken(Token token)
    {
        Token = token;
        // Counts only saves made through this method; a test that presets the Token property
        // leaves the count alone.
        SavedTokens++;
    }

    public Token? GetToken() => Token;

    public bool HasToken() => Token is not null;

    public void SetClientVersion(int version) => ClientVersion = version;

    public int GetClientVersion() => ClientVersion;

    /// <summary>
    /// Without a provider token this answers "NONE", while the token text is null.
    /// </summary>
    public string GetThirdPartyTokenProvider() => Provider?.Provider ?? "NONE";

    public string? GetThirdPartyTokenString() => Provider?.Text;

    public void ClearThirdPartyToken()
    {
        // The removed pair moves to Cleared for the test to check. A second call finds nothing and
        // leaves Cleared as it was.
        if (Provider is not null)
        {
            Cleared = Provider;
            Provider = null;
        }
    }

    public string GetAndroidId() => "android-5";
}
