/*
 * Walks the chart through its Synchronizing state and the ways out of it: connection changes,
 * restoring or choosing a login provider, user setup, bans, an outdated app and the prompts of a
 * first-time user. A test sets guards and scripts outcomes on the manager, boots, and compares the
 * recorded calls and entered states in order. Answer prepares the reply to an activity before it
 * is shown, while Reply answers one that is already open and moves the chart at once. Where only a
 * stretch of the boot matters, BootTests.Between cuts it out, both ends included.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class SynchronizingTests
{
    private const string Selector = "Synchronizing/Selecting account";

    [Fact]
    public void ConnectionLostAndBackWhileTheSignInChoiceIsShown_ChangesNothing()
    {
        var bed = new StartupChartBed();
        bed.BootToAccountSelector();

        // The sign-in choice holds network events back instead of rejecting them, which is why
        // Rejected stays empty. As the connection is back before the choice is made, the setup
        // runs through to the main menu.
        bed.GoOnline(false);
        bed.GoOnline(true);
        bed.Manager.Reply("ShowAccountSelector", "evGuestUser");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Synchronizing/Initialize AssetManager", "Synchronizing/Initialize LocalizationManager", "Synchronizing/Complete Account Setup", "In main menu"], bed.Path.Take(4));
        Assert.Equal(["ShowPreloader", "StartGuestAccount", "AssetManagerInitialize(True)"], bed.Calls.Take(3));
        Assert.Empty(bed.Rejected);
    }

    [Fact]
    public void ConnectionStillLostWhenTheChoiceIsMade_TakesEffectAtTheFirstStateThatDoesNotHoldItBack()
    {
        var bed = new StartupChartBed();
        bed.BootToAccountSelector();

        bed.GoOnline(false);
        bed.Manager.Reply("ShowAccountSelector", "evGuestUser");
        // The lost connection does not interrupt the two initialisations. Complete Account Setup
        // is entered and makes its call, and only then does the chart leave for the offline menu.
        bed.Frames(10);

        Assert.Equal(
            ["Synchronizing/Initialize AssetManager", "Synchronizing/Initialize LocalizationManager", "Synchronizing/Complete Account Setup", "Incomplete sync", "Incomplete sync/In main menu"],
            bed.Path);
        Assert.Equal(["CompleteAccountSetup", "SetSynchronizing(False)", "HidePreloader", "EnableMainMenuForOffline"], bed.Calls.TakeLast(4));
    }

    [Fact]
    public void ConnectionLostDuringTheLoad_LeavesForTheOfflineMenu_AndTheLoadRunsAgainThroughTheHistory()
    {
        var bed = new StartupChartBed();
        // Only the first load hangs; the one after the reconnection completes and lets the chart
        // reach the main menu.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Hang);
        bed.Start();
        bed.RunUntil("Synchronizing/Load User Data");
        bed.Clear();

        bed.GoOnline(false);
        Assert.Equal(["Incomplete sync", "Incomplete sync/In main menu"], bed.Path);
        Assert.Equal(["SetSynchronizing(False)", "HidePreloader", "EnableMainMenuForOffline"], bed.Calls);
        bed.Clear();

        bed.GoOnline(true);
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Synchronizing", "Synchronizing/Load User Data", "Synchronizing/Request In App Update Status"], bed.Path.Take(3));
        Assert.Equal(["SetSynchronizing(True)", "ShowPreloader", "LoadUserData", "ProcessUserData"], bed.Calls.Take(4));
        // The history leads back to the interrupted load itself, so the version check that had
        // already passed is not repeated.
        Assert.DoesNotContain("CheckVersion", bed.Calls);
    }

    [Fact]
    public void RestoreLoop_TriesApple_Facebook_Google_AmazonOnceEach_LoggingFailuresOutWithBoot()
    {
        var bed = new StartupChartBed();
        // A guard holds until its provider's PrepareRestore call is recorded, so a provider is
        // offered once and the loop comes to an end. The guards read the live call list: clearing
        // the bed in the middle of the boot would make them true again.
        foreach (var provider in new[] { "Apple", "Facebook", "Google", "Amazon" })
        {
            bed.Manager.Set($"CanRestore{provider}Account", () => !bed.Calls.Contains($"PrepareRestore{provider}Account"));
        }

        // Cancelling and failing alternate to show that both end in the same logout and token
        // clearing, after which the next provider gets its turn.
        bed.Manager.Answer("StartAppleAccount", "evCanceled");
        bed.Manager.Answer("StartFacebookAccount", "evError");
        bed.Manager.Answer("StartGoogleAccount", "evCanceled");
        bed.Manager.Answer("StartAmazonAccount", "evError");

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal(
            [
                "RestoreThirdPartyData",
                "PrepareRestoreAppleAccount", "StartAppleAccount(True)", "LogoutApple(boot)", "ClearThirdPartyToken",
                "PrepareRestoreFacebookAccount", "StartFacebookAccount(True)", "LogoutFacebook(boot)", "ClearThirdPartyToken",
                "PrepareRestoreGoogleAccount", "StartGoogleAccount(True)", "LogoutGoogle(boot)", "ClearThirdPartyToken",
                "PrepareRestoreAmazonAccount", "StartAmazonAccount(True)", "LogoutAmazon(boot)", "ClearThirdPartyToken",
                "RefreshMainThirdPartyProvider", "RefreshProfileType",
            ],
            BootTests.Between(bed.Calls, "RestoreThirdPartyData", "RefreshProfileType"));
        // The outer state is entered anew for each provider, so its name comes before each inner
        // one. The list ends with Amazon because no guard holds any more by then.
        Assert.Equal(
            [
                "Synchronizing/Restore 3rd Party Account", "Synchronizing/Restore 3rd Party Account/Apple",
                "Synchronizing/Restore 3rd Party Account", "Synchronizing/Restore 3rd Party Account/Facebook",
                "Synchronizing/Restore 3rd Party Account", "Synchronizing/Restore 3rd Party Account/Google",
                "Synchronizing/Restore 3rd Party Account", "Synchronizing/Restore 3rd Party Account/Amazon",
            ],
            bed.Path.Where(s => s.StartsWith("Synchronizing/Restore 3rd", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A row holds the outcome of the token refresh, whether a third-party token is held, and the
    /// calls that follow. Success backs up the provider's data. An account that cannot be linked is
    /// overridden and its user data loaded before that backup. A refused or failed refresh puts the
    /// earlier token back, and only the refused row logs out.
    /// </summary>
    public static TheoryData<string, bool, string[]> RestoredLogins => new()
    {
        { "done", false, ["RefreshToken", "BackUpThirdPartyData", "ClearThirdPartyToken"] },
        { "evNotLinkable", false, ["RefreshToken", "OverrideAccount(False)", "LoadUserData", "ProcessUserData", "BackUpThirdPartyData", "ClearThirdPartyToken"] },
        { "evForbidden", true, ["RefreshToken", "RestoreThirdPartyToken", "Logout(boot)", "ClearThirdPartyToken"] },
        { "evError", false, ["RefreshToken", "RestoreThirdPartyToken", "ClearThirdPartyToken"] },
    };

    [Theory]
    [MemberData(nameof(RestoredLogins))]
    public void RestoredLogin_RefreshesTheToken_OverridesWhenNotLinkable_AndLogsOutWhenRefused(string refresh, bool tokenHeld, string[] calls)
    {
        var bed = new StartupChartBed();
        // True until the restore has been prepared once, so the boot tries Google a single time.
        bed.Manager.Set("CanRestoreGoogleAccount", () => !bed.Calls.Contains("PrepareRestoreGoogleAccount"));
        bed.Manager.Set("HasThirdPartyToken", tokenHeld);
        bed.Manager.Answer("StartGoogleAccount", "evSuccess");
        bed.Manager.Script("RefreshToken", RoutineOutcome.Of(refresh));

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal(["StartGoogleAccount(True)", .. calls, "RefreshMainThirdPartyProvider"], BootTests.Between(bed.Calls, "StartGoogleAccount(True)", "RefreshMainThirdPartyProvider"));
    }

    [Fact]
    public void NewUserWhoCancelsALogin_SeesTheNotice_AndTheChoiceAgain_WithoutAReportedLogout()
    {
        var bed = new StartupChartBed();
        bed.BootToAccountSelector();

        // An activity opens only after the reply before it, so these three must keep their order.
        // No frames are needed in between, because a reply moves the chart before it returns.
        bed.Manager.Reply("ShowAccountSelector", "evAppleUser");
        bed.Manager.Reply("StartAppleAccount", "evCanceled");
        bed.Manager.Reply("ShowAppleWarning", "evContinue");

        Assert.Equal(
            [
                "Synchronizing/Starting 3rd party account", "Synchronizing/Starting 3rd party account/Apple",
                "Synchronizing/3rd party account canceled", "Synchronizing/3rd party account canceled/Apple", Selector,
            ],
            bed.Path);
        // The logout gets null here, where the restore during boot passes "boot". The choice is
        // then shown a second time.
        Assert.Equal(
            ["ShowPreloader", "StartAppleAccount(True)", "LogoutApple(null)", "HidePreloader", "ShowAppleWarning", "ShowPreloader", "HidePreloader", "ShowAccountSelector"],
            bed.Calls);
    }

    /// <summary>
    /// Compared with a restored login, the override gets True, and the user data is loaded after
    /// the backup and CompleteThirdPartyLogin, not before the backup. The two rows that fail end at
    /// the sign-in choice instead of going on to the AssetManager.
    /// </summary>
    public static TheoryData<string, bool, string[], string> NewUserLogins => new()
    {
        { "done", false, ["RefreshToken", "BackUpThirdPartyData", "CompleteThirdPartyLogin(boot_initial)", "LoadUserData", "ProcessUserData"], "Synchronizing/Initialize AssetManager" },
        { "evNotLinkable", false, ["RefreshToken", "OverrideAccount(True)", "BackUpThirdPartyData", "CompleteThirdPartyLogin(boot_initial)", "LoadUserData", "ProcessUserData"], "Synchronizing/Initialize AssetManager" },
        { "evForbidden", true, ["RefreshToken", "RestoreThirdPartyToken", "Logout(null)", "ClearThirdPartyToken", "HidePreloader", "ShowAccountSelector"], Selector },
        { "evError", false, ["RefreshToken", "RestoreThirdPartyToken", "ClearThirdPartyToken", "HidePreloader", "ShowAccountSelector"], Selector },
    };

    [Theory]
    [MemberData(nameof(NewUserLogins))]
    public void NewUserLogin_ExchangesTheProviderToken_OrShowsTheChoiceAgain(string refresh, bool tokenHeld, string[] calls, string next)
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("HasThirdPartyToken", tokenHeld);
        // Queued before the boot but used only after the provider login, since the way to the
        // sign-in choice does not run RefreshToken.
        bed.Manager.Script("RefreshToken", RoutineOutcome.Of(refresh));
        bed.BootToAccountSelector();

        bed.Manager.Reply("ShowAccountSelector", "evFacebookUser");
        bed.Manager.Reply("StartFacebookAccount", "evSuccess");
        // Looks through the whole path, because a successful login only passes through its state.
        // For the failing rows the selector counts only when entered again, as
        // BootToAccountSelector has cleared its first entry.
        bed.Host.RunUntil(() => bed.Path.Contains(next), 20);

        // The 2 stands for the preloader and the provider login that come before the row's own
        // calls. For "done" that makes 5 + 2 = 7 calls, and whatever the chart did afterwards is
        // left out.
        Assert.Equal(["ShowPreloader", "StartFacebookAccount(True)", .. calls], bed.Calls.Take(calls.Length + 2));
    }

    /// <summary>
    /// A row holds the guards that are true, whether loading the Facebook data fails, and the
    /// expected setup. Google goes before Amazon when both are set. A connected Facebook account is
    /// set up after the main provider, or logged out if its data fails to load. An account with
    /// Facebook alone then falls back to the guest setup, as does one with no provider.
    /// </summary>
    public static TheoryData<string[], bool, string[]> UserSetups => new()
    {
        { ["IsFacebookAccount"], false, ["SetupFacebookUser(True)"] },
        { ["IsAppleAccount"], false, ["SetupAppleUser(True)"] },
        { ["IsAppleAccount", "IsFacebookConnected"], false, ["SetupAppleUser(True)", "SetupFacebookUser(True)"] },
        { ["IsGoogleAccount", "IsAmazonAccount"], false, ["SetupGoogleUser(True)"] },
        { ["IsAmazonAccount", "IsFacebookConnected"], true, ["SetupAmazonUser(True)", "LogoutFacebook(boot)"] },
        { ["IsFacebookAccount"], true, ["LogoutFacebook(boot)", "SetupGuestUser(True)"] },
        { [], false, ["SetupGuestUser(True)"] },
    };

    [Theory]
    [MemberData(nameof(UserSetups))]
    public void UserSetup_FollowsTheAccountsProviders(string[] guards, bool facebookDataFails, string[] setup)
    {
        var bed = new StartupChartBed();
        foreach (var guard in guards)
        {
            bed.Manager.Set(guard, true);
        }

        // A provider login other than Facebook keeps the account a third-party one after Facebook is logged out.
        bed.Manager.Set("IsThirdPartyAccount", guards.Any(g => g is "IsAppleAccount" or "IsGoogleAccount" or "IsAmazonAccount"));
        if (facebookDataFails)
        {
            bed.Manager.Answer("LoadFacebookData", "evError");
        }

        bed.StartUntil(StartupChartBed.MainMenu);

        var made = BootTests.Between(bed.Calls, "LocalizationManagerInitialize", "CompleteAccountSetup");
        // Keeps just the setup and logout calls, dropping others such as the Facebook data load.
        // CompleteAccountSetup, the end of the stretch, drops out too because it does not begin
        // with "Setup".
        Assert.Equal(setup, made.Where(call => call.StartsWith("Setup", StringComparison.Ordinal) || call.StartsWith("Logout", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Both bans first close the synchronisation with SetSynchronizing(False) and HidePreloader.
    /// The deletion ban also sets its own preloader and deletes the token before its alert is
    /// shown.
    /// </summary>
    public static TheoryData<string, string, string[]> LoadOutcomes => new()
    {
        { "evBanned", "Warning Banned", ["LoadUserData", "SetSynchronizing(False)", "HidePreloader", "ShowBannedWarning"] },
        { "evBannedDeletion", "Banned Deletion/Show Banned Deletion", ["LoadUserData", "SetSynchronizing(False)", "HidePreloader", "SetPreloader(accountDeleteRevoke)", "DeleteToken", "ShowBannedDeletion"] },
    };

    [Theory]
    [MemberData(nameof(LoadOutcomes))]
    public void BannedAccounts_LeaveTheSynchronisation(string outcome, string state, string[] calls)
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises(outcome));

        bed.StartUntil(state);

        Assert.Equal(calls, bed.Calls.SkipWhile(c => c != "LoadUserData"));
    }

    [Fact]
    public void ClosingTheBanAlert_QuitsTheApp_AndFinishesTheChart()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evBanned"));
        var finished = false;
        bed.StartUntil("Warning Banned");
        bed.Manager.Fsm.FinishEvent += (_, _) => finished = true;

        // No frames are run after this reply, so the chart must quit and finish within the call
        // itself.
        bed.Manager.Reply("ShowBannedWarning", ScriptedStartupManager.CompleteActivity);

        Assert.Equal("QuitApp", bed.Calls[^1]);
        Assert.True(finished);
    }

    [Fact]
    public void OutdatedApp_ShowsTheUpdate_AndSynchronisesAgainOnceAccepted()
    {
        var bed = new StartupChartBed();
        // Only the first check reports an outdated app; the one after the accepted update passes,
        // so the second synchronisation can reach the main menu.
        bed.Manager.Script("CheckVersion", RoutineOutcome.Raises("evOutdated"));
        bed.StartUntil("Show App Update");
        bed.Clear();

        bed.Manager.Reply("ShowAppUpdate", "evAccepted");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Synchronizing", "Synchronizing/Checking version"], bed.Path.Take(2));
    }

    [Fact]
    public void FirstTimeUser_AcceptsTheTerms_AllowsNotifications_GetsTheUpdateAndTheProfileEditor()
    {
        var bed = new StartupChartBed();
        // These guards open the optional steps of the boot: the terms are shown because they are
        // not yet accepted, the other three because their guard is true.
        bed.Manager.Set("HasTermsAndConditionsAccepted", false);
        bed.Manager.Set("CanShowNotificationPermissionRequest", true);
        bed.Manager.Set("HasInAppUpdateAvailable", true);
        bed.Manager.Set("CanShowProfileEditor", true);
        // Prepared in advance because the boot below runs to the main menu in one go, leaving no
        // point at which to reply to an open activity.
        bed.Manager.Answer("ShowTermsAndConditions", "evAccepted");
        bed.Manager.Answer("ShowNotificationPermissionRequest", "evAccepted");
        // An error from the profile editor does not stop the boot: the preloader comes back and
        // the synchronisation finishes.
        bed.Manager.Answer("ShowProfileEditor", "evError");

        bed.StartUntil(StartupChartBed.MainMenu);

        // The in-app update comes before the terms, the terms flag is set only after they are
        // shown, and the tracking permission is asked for last.
        Assert.Equal(
            [
                "ProcessUserData", "RequestInAppUpdateStatus", "RequestInAppUpdate", "ShowTermsAndConditions", "SetTermsAndConditionsFlag",
                "ShowNotificationPermissionRequest", "RequestPermissionTracking",
            ],
            BootTests.Between(bed.Calls, "ProcessUserData", "RequestPermissionTracking"));
        Assert.Equal(["CompleteAccountSetup", "ShowProfileEditor", "ShowPreloader", "FinishSynchronization"], BootTests.Between(bed.Calls, "CompleteAccountSetup", "FinishSynchronization"));
    }
}
