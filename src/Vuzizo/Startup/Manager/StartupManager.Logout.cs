/*
 * Logs players out of third-party providers and deletes accounts. Each provider's logout clears
 * its link and token, logs out of the vendor's manager and ends in FinishLogout, which picks a new
 * main provider if needed, saves, and reports the change when given a source id. Logout selects
 * one of them by the held token's provider, and an immediate DeleteAccount runs all four before
 * the backend call.
 */
using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.App.Manager;
using Vuzizo.Startup.Authentication;

namespace Vuzizo.Startup.Manager;

public sealed partial class StartupManager
{
    public const string FacebookDisconnectTrigger = "fb_disconnect";

    public override void LogoutAmazon(string? executor)
    {
        Preference.AmazonLinkedToPelorinUserId = string.Empty;
        Tokens.SetAmazonToken(null);
        _amazonManager.Logout(null, null);
        // The query is evaluated before FinishLogout rewrites the main provider, but after the
        // manager's logout.
        FinishLogout(IsAmazonAccount(), executor, ThirdPartyTokenProvider.Amazon);
    }

    public override void LogoutApple(string? executor)
    {
        Preference.SetAppleUser(string.Empty, string.Empty);
        Preference.AppleLinkedToPelorinUserId = string.Empty;
        Tokens.SetAppleToken(null);
        _appleManager.Logout();
        FinishLogout(IsAppleAccount(), executor, ThirdPartyTokenProvider.Apple);
    }

    /// <summary>The preference record's Facebook link id is kept: the Facebook manager's own link and the cloud backup go.</summary>
    public override void LogoutFacebook(string? executor)
    {
        // Must be asked before the manager logs out below; a player who was not logged in sets no
        // disconnect trigger.
        if (_facebookManager.IsLoggedIn)
        {
            Spi.SetProfileUpdateTrigger(FacebookDisconnectTrigger);
        }

        _facebookManager.PelorinId = string.Empty;
        _facebookManager.SetCloudBackup(null, null, null);
        Tokens.SetFacebookToken(null);
        _facebookManager.Logout();
        FinishLogout(IsFacebookAccount(), executor, ThirdPartyTokenProvider.Facebook);
    }

    public override void LogoutGoogle(string? executor)
    {
        Preference.GoogleLinkedToPelorinUserId = string.Empty;
        Tokens.SetGoogleToken(null);
        _googleManager.Logout();
        FinishLogout(IsGoogleAccount(), executor, ThirdPartyTokenProvider.Google);
    }

    /// <summary>Logs out of the held token's provider; Amazon without the source id, so no change is reported for it.</summary>
    public override void Logout(string? executor)
    {
        var provider = Tokens.GetThirdPartyTokenProvider();
        switch (provider)
        {
            case ThirdPartyTokenProvider.Amazon:
                LogoutAmazon(null);
                break;
            case ThirdPartyTokenProvider.Apple:
                LogoutApple(executor);
                break;
            case ThirdPartyTokenProvider.Facebook:
                LogoutFacebook(executor);
                break;
            case ThirdPartyTokenProvider.Google:
                LogoutGoogle(executor);
                break;
            default:
                // With no provider held, or None, nothing is logged out or saved.
                Log.Warn("StartupManager ## Unknown 3rd party token provider for logout! Name: " + provider);
                break;
        }
    }

    /// <summary>
    /// Prepares the device and has the provider delete the account on the backend, or mark it for deletion. An
    /// immediate deletion first logs out of every provider and resets the player's settings.
    /// </summary>
    public override IEnumerator DeleteAccount(bool isDelayed, IFsmEvent evError)
    {
        // This is an iterator, so a null event throws when the routine is first stepped, not when
        // DeleteAccount is called.
        ArgumentNullException.ThrowIfNull(evError);
        yield return null;
        _appManager.State = AppState.Loading;
        if (!isDelayed)
        {
            // The logouts each save the local storage, so they come before its reset. A delayed
            // deletion skips this whole block and keeps logins and settings.
            LogoutAmazon(null);
            LogoutApple(null);
            LogoutFacebook(null);
            LogoutGoogle(null);
            _localStorage.Reset(false);
            // The variant is read after the reset, so the app takes the value the preferences hold
            // then, not the one from before.
            _appManager.SetGameVariant(Preference.GameVariant, false);
            _activation.InitializeSettings();
        }

        yield return null;
        yield return Spi.DeleteAccount(isDelayed, () => evError.Trigger());
    }

    private void FinishLogout(bool wasMainProvider, string? executor, string provider)
    {
        // Runs after the manager's logout so that the search sees the new state. If Amazon was
        // main and only Google is still connected and logged in, Google becomes main; logging out
        // of a secondary provider leaves main untouched.
        if (wasMainProvider)
        {
            Preference.MainThirdPartyProvider = GetActiveThirdPartyProvider();
        }

        // Saved in either case, since the callers have already changed preferences and tokens.
        _localStorage.Save();
        if (!string.IsNullOrEmpty(executor))
        {
            TrackAccountConnectChange(executor, provider);
        }
    }
}
