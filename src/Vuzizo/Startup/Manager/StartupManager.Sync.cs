using System.Collections;
using Framework.Fsm.V1;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Startup.Manager;

public sealed partial class StartupManager
{
    public const string FunnelEvent = "Startup_Funnel";
    public const string CompleteStep = "complete";

    /// <summary>Frames the tracking permission may take before the synchronisation goes on without its answer.</summary>
    public const int PermissionTrackingFrameLimit = 240;

    private DateTime? _lastVersionCheck;

    /// <summary>None so far in this run, or the last one strictly more than an hour ago.</summary>
    public override bool IsVersionCheckNeeded() =>
        _lastVersionCheck is not { } last || _dateTimeProvider.UtcNow - last > _versionCheckExpiration;

    /// <summary>Allowed by its flag, not asked for in the last 24 hours (either way, against a clock that moved), and offered by the store.</summary>
    public override bool HasInAppUpdateAvailable() =>
        _featureFlagManager.HasFeatureFlag(FeatureKeys.InAppUpdatePreloadEnabled)
        && Math.Abs(_dateTimeProvider.TimestampNow.TotalSeconds - Preference.LastInAppUpdateTs) > TimeSpan.FromHours(24).TotalSeconds
        && _platformManager.HasInAppUpdateAvailable;

    public override bool CanShowNotificationPermissionRequest() =>
        _featureFlagManager.HasFeatureFlag(FeatureKeys.PermissionNotificationPreloaderEnabled);

    /// <summary>The profile editor after a synchronisation: for a new user where allowed, and for a returning one who still has a guest name or the default avatar.</summary>
    public override bool CanShowProfileEditor()
    {
        if (IsFacebookAccount() || IsGoogleAccount())
        {
            return false;
        }

        if (_featureFlagManager.HasFeatureFlag(FeatureKeys.EnablePostLoginProfileEdit) && IsNewUser())
        {
            return true;
        }

        if (!_featureFlagManager.HasFeatureFlag(FeatureKeys.EnablePostPreloadProfileEdit) || IsNewUser())
        {
            return false;
        }

        return AccountUtils.HasGuestUserName(_account.Name)
            || string.Equals(_account.AvatarUrl, AccountUtils.GetDefaultUserAvatarUrl(), StringComparison.Ordinal);
    }

    public override bool CanReloadUserData() => !_viewManager.IsFortuneWheelOpen && !_viewManager.IsShopOpen;

    public override void VersionCheckCompleted() => _lastVersionCheck = _dateTimeProvider.UtcNow;

    /// <summary>The synchronised tracking settings replace those of the activation; then the provider hands the data to the game.</summary>
    public override void ProcessUserData()
    {
        if (Spi.GetUserData()?.configuration is { } configuration)
        {
            _trackingService.Configure(configuration.tracking_config);
        }

        Spi.ProcessUserData();
    }

    public override void RequestInAppUpdate(IFsmEvent evSuccess)
    {
        Preference.LastInAppUpdateTs = _dateTimeProvider.TimestampNow.TotalSeconds;
        _platformManager.RequestInAppUpdate(() => evSuccess.Trigger());
    }

    public override void RequestInAppUpdateStatus(IFsmEvent evSuccess) =>
        _platformManager.RequestInAppUpdateStatus(() => evSuccess.Trigger());

    /// <summary>Asks for the tracking permission where it is enabled; a permission that never answers holds the synchronisation 240 frames at most.</summary>
    public override IEnumerator RequestPermissionTracking()
    {
        yield return null;
        if (!_featureFlagManager.HasFeatureFlag(FeatureKeys.PermissionTrackingPreloadEnabled)
            || _platformManager.TrackingAuthorizationStatus != TrackingAuthorizationId.NotDetermined)
        {
            yield break;
        }

        var done = false;
        if (_featureFlagManager.HasFeatureFlag(FeatureKeys.PreIdfaPopupPreloaderEnabled))
        {
            _viewManager.OpenPreIdfaPopup(() => _platformManager.RequestPermissionTracking(() => done = true), _ => done = true);
        }
        else
        {
            _platformManager.RequestPermissionTracking(() => done = true);
        }

        for (var frames = 0; !done && frames < PermissionTrackingFrameLimit; frames++)
        {
            yield return null;
        }
    }

    public override void FinishSynchronization()
    {
        if (IsNewUser())
        {
            TrackFunnel(CompleteStep);
        }

        Spi.SetIsNewUser(false);
    }

    public override void ResetApplicationBadge()
    {
        if (_featureFlagManager.HasFeatureFlag(FeatureKeys.IosNotificationBadgeReset))
        {
            _platformManager.ResetApplicationBadge();
        }
    }

    public override void ShowSyncWarning(IFsmDoDelegateArgs args, IFsmEvent evCanceled)
    {
        ArgumentNullException.ThrowIfNull(args);
        Spi.ShowWarning(ViewPresetId.SyncAccount, args.Activity.Complete, () => evCanceled.Trigger());
    }

    /// <summary>Confirming opens the support form and shows the alert again, as often as the player likes; only cancelling goes on.</summary>
    public override void ShowBannedWarning(IFsmDoDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        _helpshiftManager.Login();
        Spi.ShowWarning(ViewPresetId.UserBanned, () =>
        {
            _helpshiftManager.OpenFeedbackForm();
            ShowBannedWarning(args);
        }, args.Activity.Complete);
    }

    /// <summary>A step of the new user's funnel, with the install id.</summary>
    private void TrackFunnel(string step) =>
        _analyticsManager.Track(FunnelEvent, 1, new Dictionary<string, object>
        {
            ["install_id"] = _platformManager.InstallId,
            ["step"] = step,
        }, null, AnalyticFlag.Pelorin);
}
