using Framework.Communication.V1;
using Vuzizo.App.Storage;

namespace Vuzizo.Startup.Authentication;

/// <summary>
/// The game's authentication storage: the backend token by install id and its client version in the preference
/// record (whose tokens the storage manager keeps in the credential store), the login provider's token in memory
/// only, apart from the Facebook token that the record keeps too.
/// </summary>
public class AuthenticationStorage : IAuthenticationStorage
{
    public const string NoProvider = ThirdPartyTokenProvider.None;

    private readonly ILocalStorageManager _storage;
    private readonly AccountUtils _accountUtils;
    private ThirdPartyTokenInfo? _thirdPartyToken;
    private ThirdPartyTokenInfo? _clearedThirdPartyToken;

    public AuthenticationStorage(ILocalStorageManager storage, AccountUtils accountUtils)
    {
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(accountUtils);
        _storage = storage;
        _accountUtils = accountUtils;
    }

    public virtual void SetToken(Token token)
    {
        ArgumentNullException.ThrowIfNull(token);
        var preference = _storage.Preference;
        preference.tokenRegistry.SetToken(preference.DeviceId, token);
        _storage.Save();
    }

    public virtual Token? GetToken()
    {
        var preference = _storage.Preference;
        return preference.tokenRegistry.GetToken(preference.DeviceId);
    }

    public virtual bool HasToken() => GetToken() is not null;

    public virtual void SetClientVersion(int version)
    {
        _storage.Preference.ClientVersion = version;
        _storage.Save();
    }

    public virtual int GetClientVersion() => _storage.Preference.ClientVersion;

    public virtual string GetThirdPartyTokenProvider() => _thirdPartyToken?.Provider ?? NoProvider;

    public virtual string? GetThirdPartyTokenString() => _thirdPartyToken?.Token;

    public virtual void ClearThirdPartyToken()
    {
        if (_thirdPartyToken is not null)
        {
            _clearedThirdPartyToken = _thirdPartyToken;
            _thirdPartyToken = null;
        }
    }

    public virtual string GetAndroidId() => _accountUtils.GetAndroidId();

    /// <summary>Puts the token taken by the last clear back, when no provider token is held meanwhile.</summary>
    public void RestoreClearedThirdPartyToken()
    {
        if (_thirdPartyToken is null && _clearedThirdPartyToken is not null)
        {
            _thirdPartyToken = _clearedThirdPartyToken;
            _clearedThirdPartyToken = null;
        }
    }

    public void SetAmazonToken(string? token) => SetProviderToken(token, ThirdPartyTokenProvider.Amazon);

    public void SetAppleToken(string? token) => SetProviderToken(token, ThirdPartyTokenProvider.Apple);

    public void SetGoogleToken(string? token) => SetProviderToken(token, ThirdPartyTokenProvider.Google);

    /// <summary>Holds the Facebook token and keeps it (or none) in the preference record.</summary>
    public void SetFacebookToken(FacebookAccessToken? accessToken)
    {
        SetProviderToken(accessToken?.TokenString, ThirdPartyTokenProvider.Facebook);
        _storage.Preference.SetFacebookToken(accessToken);
        _storage.Save();
    }

    private void SetProviderToken(string? token, string provider)
    {
        if (token is not null)
        {
            _thirdPartyToken = new ThirdPartyTokenInfo(token, provider);
        }
        else if (_thirdPartyToken?.Provider == provider)
        {
            _thirdPartyToken = null;
        }
    }
}
