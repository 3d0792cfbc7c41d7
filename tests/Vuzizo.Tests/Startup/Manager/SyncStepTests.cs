using Framework.Fsm.V1;
using Vuzizo.App.Flags;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

public class SyncStepTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void AVersionCheck_IsNeededAtStart_AndAgainOnlyOnceStrictlyMoreThanAnHourHasPassed()
    {
        using var unit = new StartupUnit(backend.Backend);
        var manager = unit.Manager;
        Assert.True(manager.IsVersionCheckNeeded());

        manager.VersionCheckCompleted();
        Assert.False(manager.IsVersionCheckNeeded());

        // Exactly one hour is not yet enough, because the limit is strict. The extra millisecond
        // below makes the check due again.
        unit.Bed.Host.AdvanceWall(TimeSpan.FromHours(1));
        Assert.False(manager.IsVersionCheckNeeded());

        unit.Bed.Host.AdvanceWall(TimeSpan.FromMilliseconds(1));
        Assert.True(manager.IsVersionCheckNeeded());
    }

    [Fact]
    public void AnInAppUpdate_IsOfferedWhenAllowedAndAvailable_AndNotAgainWithin24Hours()
    {
        using var unit = new StartupUnit(backend.Backend);
        var manager = unit.Manager;
        // Availability on the platform is not enough by itself; the feature flag set below has to
        // allow the offer as well.
        unit.Bed.Platform.HasInAppUpdateAvailable = true;
        Assert.False(manager.HasInAppUpdateAvailable());

        unit.Bed.EnableFeatures(FeatureKeys.InAppUpdatePreloadEnabled);
        Assert.True(manager.HasInAppUpdateAvailable());

        // The request starts the 24 hour pause. After exactly 24 hours the offer is still held
        // back, and one second later it returns.
        manager.RequestInAppUpdate(new RecordedEvent("evSuccess"));
        unit.Bed.Host.AdvanceWall(TimeSpan.FromHours(24));
        Assert.False(manager.HasInAppUpdateAvailable());

        unit.Bed.Host.AdvanceWall(TimeSpan.FromSeconds(1));
        Assert.True(manager.HasInAppUpdateAvailable());

        // The flag is on and the pause is over, so this shows that the platform's answer is still
        // needed for an offer.
        unit.Bed.Platform.HasInAppUpdateAvailable = false;
        Assert.False(manager.HasInAppUpdateAvailable());
    }

    /// <summary>
    /// The columns are main provider, enabled flags, new user, name, avatar and expected answer. A
    /// new player depends on the post-login flag, and his name and avatar do not matter. A
    /// returning one needs the post-preload flag and either a guest name or the default avatar:
    /// "Invité" with an own picture is enough, and so is "Marie" with Generic_1.png. The GOOGLE and
    /// FB rows are refused although their flag is on, while APPLE is accepted.
    /// </summary>
    public static TheoryData<string, string[], bool, string, string, bool> ProfileEditorCases() => new()
    {
        { "GOOGLE", [FeatureKeys.EnablePostLoginProfileEdit, FeatureKeys.EnablePostPreloadProfileEdit], true, "Guest", "Generic_1.png", false },
        { "FB", [FeatureKeys.EnablePostPreloadProfileEdit], false, "Guest", "Generic_1.png", false },
        { "NONE", [FeatureKeys.EnablePostLoginProfileEdit], true, "Marie", "app_img_avatar_3", true },
        { "NONE", [], true, "Guest", "Generic_1.png", false },
        { "NONE", [FeatureKeys.EnablePostPreloadProfileEdit], true, "Guest", "Generic_1.png", false },
        { "NONE", [FeatureKeys.EnablePostPreloadProfileEdit], false, "Invité", "app_img_avatar_3", true },
        { "APPLE", [FeatureKeys.EnablePostPreloadProfileEdit], false, "Marie", "Generic_1.png", true },
        { "NONE", [FeatureKeys.EnablePostPreloadProfileEdit], false, "Marie", "app_img_avatar_3", false },
        { "NONE", [], false, "Guest", "Generic_1.png", false },
    };

    [Theory]
    [MemberData(nameof(ProfileEditorCases))]
    public void TheProfileEditor_IsOfferedToNewPlayersWhereAllowed_AndToReturningOnesWithAGuestNameOrTheDefaultAvatar(
        string provider, string[] flags, bool isNew, string name, string avatar, bool expected)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Preference.MainThirdPartyProvider = provider;
        unit.Bed.EnableFeatures([.. flags]);
        unit.Bed.Spi.SetIsNewUser(isNew);
        unit.Bed.Account.Name = name;
        unit.Bed.Account.AvatarUrl = avatar;

        Assert.Equal(expected, unit.Manager.CanShowProfileEditor());
    }

    /// <summary>
    /// The "complete" step depends on the same mark that this call clears, so the mark must be read
    /// before it is reset. For a returning user there is no step and the mark simply stays false.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "complete" })]
    [InlineData(false, new string[0])]
    public void FinishingTheSynchronisation_EndsTheFunnelOfANewUserOnly_AndClearsTheMark(bool isNew, string[] steps)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Spi.SetIsNewUser(isNew);

        unit.Manager.FinishSynchronization();

        Assert.Equal(steps, unit.Bed.Analytics.FunnelSteps());
        Assert.False(unit.Bed.Spi.IsNewUser());
    }

    [Fact]
    public void TheTrackingPermission_EndsAfterOneFrame_WithoutAskingThePlatform()
    {
        using var unit = new StartupUnit(backend.Backend);
        // The flag is on and the authorization is undetermined, the state in which a question to
        // the player would be possible. The step still ends without a platform request or a popup.
        unit.Bed.EnableFeatures(FeatureKeys.PreIdfaPopupPreloaderEnabled);
        unit.Bed.Platform.TrackingAuthorizationStatus = Vuzizo.Integrations.Platform.TrackingAuthorizationId.NotDetermined;

        // Run returns how many frames the step took, so this fixes the length at one.
        Assert.Equal(1, unit.Run(unit.Manager.RequestPermissionTracking()));
        Assert.DoesNotContain("RequestPermissionTracking", unit.Bed.Platform.Calls);
        Assert.Equal(0, unit.Bed.Views.PreIdfaPopups);
    }

    [Fact]
    public void TheBannedAlert_OpensSupportAndComesBackOnConfirm_AndOnlyCancellingGoesOn()
    {
        using var unit = new StartupUnit(backend.Backend);
        var args = new ActivityArgs();

        unit.Manager.ShowBannedWarning(args);
        // Confirming shows a new alert, so the last entry has to be looked up again before each
        // press.
        unit.Bed.Dialogs.Alerts[^1].OnConfirmAction!();
        unit.Bed.Dialogs.Alerts[^1].OnConfirmAction!();

        Assert.Equal([ViewPresetId.UserBanned, ViewPresetId.UserBanned, ViewPresetId.UserBanned], unit.Bed.Dialogs.Alerts.Select(a => a.Preset));
        // One alert from the call and one after each of the two confirms make three. Support is
        // logged in to once per alert, and the feedback form opens once per confirm.
        Assert.Equal((3, 2), (unit.Bed.Helpshift.Logins, unit.Bed.Helpshift.FeedbackForms));
        // The activity must stay open after confirming, or startup would go on for a banned
        // player; cancelling is what completes it.
        Assert.False(args.Activity.IsCompleted);

        unit.Bed.Dialogs.Alerts[^1].OnCancelAction!();
        Assert.True(args.Activity.IsCompleted);
    }

    [Fact]
    public void TheSyncAlert_CompletesOnConfirm_AndCancellingTriggersItsEvent()
    {
        using var unit = new StartupUnit(backend.Backend);
        var confirmed = new ActivityArgs();
        var canceled = new RecordedEvent("evCanceled");

        unit.Manager.ShowSyncWarning(confirmed, canceled);
        unit.Bed.Dialogs.Alerts[^1].OnConfirmAction!();
        unit.Manager.ShowSyncWarning(new ActivityArgs(), canceled);
        // Closing the second alert stands for cancelling it, so the one trigger counted below
        // comes from the close action.
        unit.Bed.Dialogs.Alerts[^1].OnCloseAction!();

        Assert.Equal(ViewPresetId.SyncAccount, unit.Bed.Dialogs.Alerts[0].Preset);
        Assert.True(confirmed.Activity.IsCompleted);
        Assert.Single(canceled.Triggers);
    }

    [Fact]
    public void TheApplicationBadge_IsResetOnlyUnderItsFlag()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Manager.ResetApplicationBadge();
        unit.Bed.EnableFeatures(FeatureKeys.IosNotificationBadgeReset);
        // The same call is made before and after enabling the flag. Finding exactly one platform
        // call shows that the first did nothing.
        unit.Manager.ResetApplicationBadge();

        Assert.Single(unit.Bed.Platform.Calls, "ResetApplicationBadge");
    }

    /// <summary>
    /// One open view is enough to stop the reload, so the wheel and the shop are tried separately.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void UserData_IsReloadedOnlyWhileNeitherTheWheelNorTheShopIsOpen(bool wheel, bool shop, bool expected)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Views.IsFortuneWheelOpen = wheel;
        unit.Bed.Views.IsShopOpen = shop;

        Assert.Equal(expected, unit.Manager.CanReloadUserData());
    }
}
