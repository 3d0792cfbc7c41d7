using System.Collections;
using Framework.Communication.V1;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Startup.Authentication;

namespace Vuzizo.Startup.Manager;

public sealed partial class StartupManager
{
    public const string AccountsNotLinkable = "ACCOUNTS_NOT_LINKABLE";
    public const string Forbidden = "FORBIDDEN";

    /// <summary>
    /// Exchanges the held provider token for a backend token. The backend's refusals become their events; any other
    /// failure is the error event with the error. Without a token no request is made: the account's id is recorded
    /// and nothing is linked, since a provider without a token has not proven the login.
    /// </summary>
    public override IEnumerator RefreshToken(IFsmEvent evNotLinkable, IFsmEvent evForbidden, IFsmEvent evError)
    {
        yield return null;
        var provider = Tokens.GetThirdPartyTokenProvider();
        if (string.IsNullOrEmpty(Tokens.GetThirdPartyTokenString()))
        {
            UpdateThirdPartyAccounts(ThirdPartyTokenProvider.None);
            Tokens.ClearThirdPartyToken();
            yield break;
        }

        var refresh = new PendingAnswer<IRefreshedToken>(_tokenService.Value.RefreshToken(false));
        while (!refresh.IsDone)
        {
            yield return null;
        }

        if (refresh.Error is { } error)
        {
            var status = (error as RefreshTokenException<ZurUzeviZodedodu>)?.TokenResponse?.status;
            switch (status)
            {
                case AccountsNotLinkable:
                    evNotLinkable.Trigger();
                    break;
                case Forbidden:
                    evForbidden.Trigger();
                    break;
                default:
                    evError.Trigger(error);
                    break;
            }

            yield break;
        }

        // The token stays held: the chart sets it aside when it completes the login.
        UpdateThirdPartyAccounts(provider);
    }

    /// <summary>
    /// Switches to the account the provider login belongs to: a refresh with forced linking, then the other providers
    /// logged out and the links recorded. Only the replacement of an empty account is reported.
    /// </summary>
    public override IEnumerator OverrideAccount(IFsmEvent evError, bool isEmptyAccount)
    {
        yield return null;
        var oldUserId = _accountService.Value.Account.Value?.UserId ?? string.Empty;
        Tokens.RestoreClearedThirdPartyToken();
        var provider = Tokens.GetThirdPartyTokenProvider();
        var refresh = new PendingAnswer<IRefreshedToken>(_tokenService.Value.RefreshToken(true));
        while (!refresh.IsDone)
        {
            yield return null;
        }

        if (refresh.Error is { } error)
        {
            if (isEmptyAccount)
            {
                yield return TrackAccountOverride(oldUserId, false);
            }

            evError.Trigger(error);
            yield break;
        }

        Action<string?>[]? logouts = provider switch
        {
            ThirdPartyTokenProvider.Amazon => [LogoutApple, LogoutFacebook, LogoutGoogle],
            ThirdPartyTokenProvider.Apple => [LogoutAmazon, LogoutFacebook, LogoutGoogle],
            ThirdPartyTokenProvider.Facebook => [LogoutApple, LogoutAmazon, LogoutGoogle],
            ThirdPartyTokenProvider.Google => [LogoutApple, LogoutAmazon, LogoutFacebook],
            _ => null,
        };
        if (logouts is null)
        {
            yield return TrackAccountOverride(oldUserId, false);
            evError.Trigger(new InvalidOperationException("Unsupported account override! Provider: " + provider));
            yield break;
        }

        foreach (var logout in logouts)
        {
            logout(null);
        }

        Preference.MainThirdPartyProvider = provider;
        _localStorage.Save();
        UpdateThirdPartyAccounts(provider);
        if (isEmptyAccount)
        {
            yield return TrackAccountOverride(oldUserId, true);
        }
    }

    /// <summary>Records the account in use as this device's, and as the one the provider's login is linked to.</summary>
    private void UpdateThirdPartyAccounts(string tokenProvider)
    {
        var userId = _accountService.Value.Account.Value?.UserId ?? string.Empty;
        Preference.PelorinId = userId;
        switch (tokenProvider)
        {
            case ThirdPartyTokenProvider.Amazon:
                Preference.AmazonLinkedToPelorinUserId = userId;
                break;
            case ThirdPartyTokenProvider.Apple:
                Preference.AppleLinkedToPelorinUserId = userId;
                break;
            case ThirdPartyTokenProvider.Google:
                Preference.GoogleLinkedToPelorinUserId = userId;
                break;
            case ThirdPartyTokenProvider.Facebook:
                _facebookManager.PelorinId = userId;
                break;
            case ThirdPartyTokenProvider.None:
                break;
            default:
                Log.Error("StartupManager ## Unknown 3rd party token provider for account update! Name: " + tokenProvider);
                break;
        }

        _localStorage.Save();
    }

    private IEnumerator TrackAccountOverride(string oldPlUserId, bool wasSuccess)
    {
        var advertisingId = string.Empty;
        yield return GetAdvertisingId(id => advertisingId = id);
        _analyticsManager.Track("Overwrite_Account", 3, new Dictionary<string, object>
        {
            ["overwritten_pl_user_id"] = oldPlUserId,
            ["ifa"] = advertisingId,
            ["ifv"] = _platformManager.VendorId,
            ["apple_connect"] = _appleManager.IsConnected,
            ["fb_connect"] = _facebookManager.IsConnected,
            ["google_connect"] = _googleManager.IsConnected,
            ["overwrite_successful"] = wasSuccess,
        }, null, AnalyticFlag.Pelorin);
    }
}
