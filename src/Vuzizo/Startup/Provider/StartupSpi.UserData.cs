/*
 * Passes a loaded backend answer on to the game's managers and settles the player's name and
 * avatar for the login in use. ProcessUserData spreads the answer. Each set-up method chooses a
 * name and avatar, leaves a reason in _profileUpdateTrigger, lets SetProfile send the change, and
 * ends in FinishSetup, which syncs the account and announces the data. They work on the same
 * _userData object, which SetProfile edits in place, so later steps see the new profile. The
 * choice of reason and the funnel step depend on IsNewUser, which reads the game states that
 * ProcessUserData refreshes.
 */
using Framework.Core.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Startup.Authentication;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Startup.Provider;

public sealed partial class StartupSpi
{
    public const string SetupUserStep = "setup_user";
    /// <summary>
    /// Sent as the reason when _profileUpdateTrigger is empty, so an update does not go out with an
    /// empty one.
    /// </summary>
    public const string NotSetTrigger = "not_set";

    private SyncConnectionState? _syncConnectionState;

    /// <summary>
    /// Made on first use because the service director is injected only after construction. One
    /// instance must serve a whole attempt, since it keeps the earlier state and the outcome
    /// between the active and the inactive call.
    /// </summary>
    private SyncConnectionState SyncConnection => _syncConnectionState ??= new SyncConnectionState(_serviceDirector);

    private void OnSyncStateChanged(bool active) => SyncConnection.OnSyncStateChanged(active);

    /// <summary>
    /// Hands a freshly loaded answer to the game: the ids, the configuration, the flags, the account, the inventory;
    /// and on the first synchronisation of a user, tells an account made anew after a deletion. Without an answer
    /// there is nothing to hand on, and nothing is touched.
    /// </summary>
    public void ProcessUserData()
    {
        // The pattern fails both for a missing answer and for an answer without a user, so me is
        // non-null below.
        if (_userData?.me is not { } me)
        {
            Log.Error("StartupSpi ## ProcessUserData without user data: nothing is handed to the game");
            return;
        }

        Preference.PelorinId = me.userId ?? string.Empty;
        _localStorage.Save();
        _crashReportManager.OnSynchronizationDone();
        _serviceDirector.Update(_userData);
        _gameStateManager.UpdateGameStates(me.gameStates);
        _featureFlagManager.UpdateFeatures(me.splittests?.features);
        _onboardingFlagsManager.UpdateOnboardingFlags(me.onboardingFlags ?? []);
        _account.SetUserId(me.userId ?? string.Empty);
        _inventoryManager.OnSynchronizationDone(_userData);
        // Must follow UpdateOnboardingFlags, so that the check sees the flags of this answer.
        if (_onboardingFlagsManager.HasFlag(OnboardingFlag.InitialSynchronization))
        {
            return;
        }

        // Set before the bonus check, so the check is not repeated for this user whichever way it
        // turns out.
        _onboardingFlagsManager.AddFlag(OnboardingFlag.InitialSynchronization);
        var welcomeBonus = _serviceDirector.GameConfiguration?.gifting?.WelcomeBonus_FB;
        // All four conditions must hold, and they read the balance and game states refreshed
        // above. With a bonus of 1000, a first-time user on a restored install id matches at a
        // balance of 1000 but not at 1200. The lower bound of 1 rules out a missing or zero bonus,
        // which an empty balance would otherwise equal.
        if (welcomeBonus is >= 1 && _inventoryManager.ChipBalance == welcomeBonus && _gameStateManager.IsFirstTimeUser() && _isRestoredInstallId)
        {
            _analyticsManager.Track("New_Account", 1, new Dictionary<string, object> { ["created_after_account_deletion"] = true }, null, AnalyticFlag.Pelorin);
            _localStorage.Reset(false);
        }
    }

    /// <summary>
    /// Unlike the provider set-ups, this one asks for no account check and leaves the xp manager
    /// alone outside boot. A blank server name is replaced by the localised default.
    /// </summary>
    public void SetupGuestUser(bool isBootSetup)
    {
        var profile = ServerProfile;
        var name = string.IsNullOrWhiteSpace(profile?.name) ? AccountUtils.GetDefaultUserName(_localizationManager) : profile.name;
        // Only a new user without a waiting reason gets this one; a returning guest's update goes
        // out as not_set.
        if (string.IsNullOrEmpty(_profileUpdateTrigger) && IsNewUser())
        {
            _profileUpdateTrigger = "guest_initial";
        }

        SetProfile(name, GuestAvatar(skipServerAvatar: false));
        if (isBootSetup)
        {
            TrackSetupUser("GUEST");
        }

        FinishSetup(isBootSetup, facebook: false);
    }

    public void SetupFacebookUser(bool isBootSetup)
    {
        // Guards the profile only: tracking or reset and the final signals run even when Facebook
        // is not the main provider.
        if (IsFacebookAccount())
        {
            var user = _facebookManager.CurrentUser;
            var profile = ServerProfile;
            // Facebook's name wins when the preference marks the name as coming from Facebook, or
            // when the server has none. Otherwise the server's name stays, so a name chosen
            // elsewhere survives the login. The avatar below is decided separately by the same
            // rule.
            var name = Preference.ProfileTypeName == ProfileTypeId.Facebook || string.IsNullOrWhiteSpace(profile?.name) ? user?.Name : profile!.name;
            var avatar = Preference.ProfileTypeAvatar == ProfileTypeId.Facebook || string.IsNullOrWhiteSpace(profile?.avatarURL) ? user?.AvatarUrl : profile!.avatarURL;
            // Must come before SetProfile, which consumes the reason.
            SetTrigger("facebook_connect_initial", "facebook_connect");
            SetProfile(name, avatar);
        }

        TrackOrReset(isBootSetup, ThirdPartyTokenProvider.Facebook);
        FinishSetup(isBootSetup, facebook: true);
    }

    public void SetupGoogleUser(bool isBootSetup)
    {
        if (IsGoogleAccount())
        {
            var profile = ServerProfile;
            var name = Preference.ProfileTypeName == ProfileTypeId.Google || string.IsNullOrWhiteSpace(profile?.name) ? _googleManager.UserDisplayName : profile!.name;
            var avatar = Preference.ProfileTypeAvatar == ProfileTypeId.Google || string.IsNullOrWhiteSpace(profile?.avatarURL) ? _googleManager.UserImageUrl : profile!.avatarURL;
            SetTrigger("google_connect_initial", "google_connect");
            SetProfile(name, avatar);
        }

        TrackOrReset(isBootSetup, ThirdPartyTokenProvider.Google);
        FinishSetup(isBootSetup, facebook: false);
    }

    public void SetupAppleUser(bool isBootSetup)
    {
        if (IsAppleAccount())
        {
            var profile = ServerProfile;
            // The default name stands in when Apple gives none, so SetProfile receives a usable
            // name here.
            var appleName = string.IsNullOrWhiteSpace(_appleManager.UserDisplayName) ? AccountUtils.GetDefaultUserName(_localizationManager) : _appleManager.UserDisplayName;
            var name = Preference.ProfileTypeName == ProfileTypeId.Apple || string.IsNullOrWhiteSpace(profile?.name) ? appleName : profile!.name;
            SetTrigger("apple_connect_initial", "apple_connect");
            // No picture is read from Apple. When the preference names Apple as the avatar's
            // source, the server's avatar is passed over and the choice starts at the backup.
            SetProfile(name, GuestAvatar(skipServerAvatar: Preference.ProfileTypeAvatar == ProfileTypeId.Apple));
        }

        TrackOrReset(isBootSetup, ThirdPartyTokenProvider.Apple);
        FinishSetup(isBootSetup, facebook: false);
    }

    public void SetupAmazonUser(bool isBootSetup)
    {
        if (IsAmazonAccount())
        {
            var profile = ServerProfile;
            // There is no default here: if Amazon's name is blank too, SetProfile keeps the name
            // the profile already has.
            var name = Preference.ProfileTypeName == ProfileTypeId.Amazon || string.IsNullOrWhiteSpace(profile?.name) ? _amazonManager.UserName : profile!.name;
            SetTrigger("amazon_connect_initial", "amazon_connect");
            SetProfile(name, GuestAvatar(skipServerAvatar: Preference.ProfileTypeAvatar == ProfileTypeId.Amazon));
        }

        TrackOrReset(isBootSetup, ThirdPartyTokenProvider.Amazon);
        FinishSetup(isBootSetup, facebook: false);
    }

    private ProfileResponseData? ServerProfile => _userData?.me?.profile;

    /// <summary>
    /// Sends the profile when it changed, with the reason the chart or the set-up left; the reason is consumed
    /// either way. A blank name keeps the old one.
    /// </summary>
    internal void SetProfile(string? name, string? avatarUrl)
    {
        // Copied and cleared before the early returns, so a reason cannot leak into a later,
        // unrelated update.
        var trigger = string.IsNullOrEmpty(_profileUpdateTrigger) ? NotSetTrigger : _profileUpdateTrigger;
        _profileUpdateTrigger = string.Empty;
        if (ServerProfile is not { } profile)
        {
            return;
        }

        if (profile.name == name && profile.avatarURL == avatarUrl)
        {
            return;
        }

        if (!string.IsNullOrWhiteSpace(name))
        {
            profile.name = name;
        }

        // Unlike a blank name, a null avatar does replace the old one, and is sent as an empty
        // string.
        profile.avatarURL = avatarUrl;
        // The backup follows built-in avatars only. If a player has built-in avatar A and then
        // takes a Facebook picture, the backup stays A, and GuestAvatar can return to it.
        if (AvatarHelper.IsGuestAvatar(avatarUrl))
        {
            profile.avatarUrlBackup = avatarUrl;
        }

        _updateUserProfileProcess.Execute(profile.avatarURL ?? string.Empty, profile.avatarUrlBackup ?? string.Empty, profile.name ?? string.Empty, trigger);
    }

    /// <summary>The funnel step of a new user's set-up, named by the provider's code.</summary>
    internal void TrackSetupUser(string provider)
    {
        if (!IsNewUser())
        {
            return;
        }

        _analyticsManager.Track(Manager.StartupManager.FunnelEvent, 1, new Dictionary<string, object>
        {
            ["install_id"] = _platformManager.InstallId,
            ["provider"] = provider,
            ["step"] = SetupUserStep,
        }, null, AnalyticFlag.Pelorin);
    }

    /// <summary>The server's avatar when it is a built-in one, else the backup when it is, else the first generic avatar.</summary>
    private string? GuestAvatar(bool skipServerAvatar)
    {
        var profile = ServerProfile;
        if (!skipServerAvatar && AvatarHelper.IsGuestAvatar(profile?.avatarURL))
        {
            return profile!.avatarURL;
        }

        return AvatarHelper.IsGuestAvatar(profile?.avatarUrlBackup)
            ? profile!.avatarUrlBackup
            : AvatarHelper.GetGenericAvatar(_userData?.configuration?.avatar?.generic, 0);
    }

    /// <summary>
    /// Keeps a reason that is already waiting, so one given through SetProfileUpdateTrigger takes
    /// precedence over the set-up's own.
    /// </summary>
    private void SetTrigger(string newUserTrigger, string trigger)
    {
        if (string.IsNullOrEmpty(_profileUpdateTrigger))
        {
            _profileUpdateTrigger = IsNewUser() ? newUserTrigger : trigger;
        }
    }

    /// <summary>
    /// At boot the login is a funnel step; later it is a change of login, so the xp manager is
    /// reset before FinishSetup announces the data.
    /// </summary>
    private void TrackOrReset(bool isBootSetup, string provider)
    {
        if (isBootSetup)
        {
            TrackSetupUser(provider);
        }
        else
        {
            _xpManager.Reset();
        }
    }

    private void FinishSetup(bool isBootSetup, bool facebook)
    {
        // Synced before the signals fire, so their subscribers find the account up to date.
        // Without an answer the account is still synced, with null, but SynchronizationDone is not
        // fired.
        _account.SyncWithData(_userData?.me);
        if (facebook)
        {
            _signalBus.Fire(new FacebookManagerDataUpdatedSignal());
        }

        if (_userData is not null)
        {
            _signalBus.Fire(new SynchronizationDone(_userData, isBootSetup));
        }
    }
}
