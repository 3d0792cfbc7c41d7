/*
 * Checks what the chart does once the main menu is reached: refreshing on return to the
 * foreground, playing a game, losing the connection, logging out with the restore that follows,
 * and leaving the menu. Each test boots a fresh bed to the menu, then sets guards and scripts,
 * raises a published event and advances the bed to a named state. It then compares the entered
 * states in Path and the manager calls in Calls. Guards are changed after the boot so that the
 * boot itself runs on the defaults.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class MainMenuTests
{
    /// <summary>
    /// The state in which StartGoogleAccount waits for its answer; running until here stops a test
    /// in the middle of a restore.
    /// </summary>
    private const string RestoreGoogle = "In main menu/Restore/Restore Third Party Account/Start Google Account";

    /// <summary>
    /// Columns are the CanReloadUserData answer, the IsVersionCheckNeeded answer and the expected
    /// calls. The badge is reset last in all three rows, and the user is set up as a guest because
    /// no account guard is set.
    /// </summary>
    public static TheoryData<bool, bool, string[]> Foregrounds => new()
    {
        { false, false, ["ResetApplicationBadge"] },
        { false, true, ["CheckVersion", "VersionCheckCompleted", "ResetApplicationBadge"] },
        { true, false, ["SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "ProcessUserData", "SetupGuestUser(False)", "ResetApplicationBadge"] },
    };

    [Theory]
    [MemberData(nameof(Foregrounds))]
    public void ReturnToTheForeground_RefreshesTheMenu_ReloadingOnlyWhenAllowed(bool canReload, bool versionCheckDue, string[] calls)
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("CanReloadUserData", canReload);
        bed.Manager.Set("IsVersionCheckNeeded", versionCheckDue);

        bed.Manager.Raise("evForeground");
        bed.RunUntil(StartupChartBed.MainMenu);

        // Only the first two states are compared, since a reload or a version check enters further
        // ones that differ between the rows.
        Assert.Equal(["In main menu/Active", StartupChartBed.MainMenu], bed.Path.Take(2));
        Assert.Equal(calls, bed.Calls);

        // The reload flag is cleared by the refresh that reloaded.
        bed.Clear();
        // The scripted guards keep their answers until changed, so the test has to clear them by
        // hand. No frames are run after the second event, so the badge must be reset within the
        // trigger itself.
        bed.Manager.Set("CanReloadUserData", false);
        bed.Manager.Set("IsVersionCheckNeeded", false);
        bed.Manager.Raise("evForeground");
        Assert.Equal(["ResetApplicationBadge"], bed.Calls);
    }

    /// <summary>
    /// CanReloadUserData stays false in both rows, so the reload in the first row follows from the
    /// game having started online, not from that guard.
    /// </summary>
    public static TheoryData<bool, string[]> Games => new()
    {
        { true, ["EnableMainMenu", "SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "ProcessUserData", "SetupGuestUser(False)", "ResetApplicationBadge"] },
        { false, ["EnableMainMenu", "ResetApplicationBadge"] },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void GameEndedOffline_ShowsTheOfflineMenu_AndTheReturnOnlineReloadsOnlyAfterAnOnlineStart(bool startedOnline, string[] callsOnline)
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        // Going offline first makes the game start from the offline menu.
        if (!startedOnline)
        {
            bed.GoOnline(false);
        }

        bed.Manager.Raise("evGameStarted");
        Assert.Equal("Playing game", bed.Current);
        // Changes only the guard and raises no event, so the chart meets the lost connection when
        // the game ends.
        bed.Manager.Set("IsOnline", false);
        bed.Manager.Raise("evGameEnded");
        Assert.Equal("In offline main menu", bed.Current);
        bed.Clear();

        bed.GoOnline(true);
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(callsOnline, bed.Calls);
    }

    [Fact]
    public void FailingReload_IsRetriedAfterASecondThroughTheHistory_WhileTheMenuStaysUsable()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("CanReloadUserData", true);
        // One failure is queued, so the second LoadUserData runs past the queue and ends normally.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evError"));

        bed.Manager.Raise("evForeground");
        bed.Frames(2);
        Assert.Equal("In main menu/Active/Error", bed.Current);
        // The retry waits 1000 ms: after 0.9 s the error state must still hold, and the further
        // 0.2 s brings the total to 1.1 s, past the limit.
        bed.Seconds(0.9f);
        Assert.Equal("In main menu/Active/Error", bed.Current);
        bed.Seconds(0.2f);
        bed.RunUntil(StartupChartBed.MainMenu);

        // The loading state shows up again straight after the menu state, which proves that the
        // retry resumes the interrupted step.
        Assert.Equal(
            [
                "In main menu/Active", StartupChartBed.MainMenu, StartupChartBed.MainMenu + "/Loading user data", "In main menu/Active/Error",
                StartupChartBed.MainMenu, StartupChartBed.MainMenu + "/Loading user data",
            ],
            bed.Path);
        // The first eight calls span both attempts. Synchronizing is switched off after the
        // failure too, before the wait.
        Assert.Equal(
            ["SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "Wait(1000)", "SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "ProcessUserData"],
            bed.Calls.Take(8));
    }

    [Fact]
    public void Logout_RestoresTheOtherProvider_ThenReloadsAndSetsTheUserUpAgain()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        // True until the restore has been prepared, then false, so the provider is offered once; a
        // constant true would keep offering it.
        bed.Manager.Set("CanRestoreGoogleAccount", () => !bed.Calls.Contains("PrepareRestoreGoogleAccount"));
        bed.Manager.Set("IsGoogleAccount", true);
        bed.Manager.Answer("StartGoogleAccount", "evSuccess");

        // The payload comes back as the executor in "LogoutFacebook(settings)".
        bed.Manager.Raise("evLogoutFacebook", "settings");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(
            [
                "LogoutFacebook(settings)", "ResetAccountRestore", "PrepareRestoreGoogleAccount", "SetSynchronizing(True)",
                "StartGoogleAccount(False)", "RefreshToken", "BackUpThirdPartyData", "ClearThirdPartyToken", "SetSynchronizing(False)",
                "BlockAccountRestore", "RefreshMainThirdPartyProvider", "RefreshProfileType",
                "SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "ProcessUserData", "SetupGoogleUser(False)",
                "ResetApplicationBadge",
            ],
            bed.Calls);
        Assert.Equal("In main menu/Restore", bed.Path[0]);
    }

    /// <summary>
    /// Accepting overrides the account and backs its data up; declining puts the old token back and
    /// logs out. Both clear the third-party token at the end.
    /// </summary>
    public static TheoryData<string, string[]> Conflicts => new()
    {
        { "evAccepted", ["ShowAccountOverwriteConfirmation", "OverrideAccount(False)", "BackUpThirdPartyData", "ClearThirdPartyToken"] },
        { "evDeclined", ["ShowAccountOverwriteConfirmation", "RestoreThirdPartyToken", "Logout(restore)", "ClearThirdPartyToken"] },
    };

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void NotLinkableDuringARestore_AsksFirst(string answer, string[] calls)
    {
        var bed = RestoreAskingToOverwrite();

        bed.Manager.Reply("ShowAccountOverwriteConfirmation", answer);
        bed.RunUntil(StartupChartBed.MainMenu);

        // The expected list includes both boundary calls. Whatever the answer, synchronizing ends
        // and further restores are blocked.
        Assert.Equal(["RefreshToken", .. calls, "SetSynchronizing(False)", "BlockAccountRestore"], BootTests.Between(bed.Calls, "RefreshToken", "BlockAccountRestore"));
    }

    [Fact]
    public void ConnectionLostWhileTheOverwriteQuestionIsOpen_TakesEffectOnceItIsAnswered()
    {
        var bed = RestoreAskingToOverwrite();
        bed.Clear();

        bed.GoOnline(false);
        // The same state and an empty path show that the lost connection has not moved the chart
        // while the question is open.
        Assert.Equal("In main menu/Restore/Resolving Conflict", bed.Current);
        Assert.Empty(bed.Path);
        bed.Manager.Reply("ShowAccountOverwriteConfirmation", "evAccepted");

        // No frames are run after the reply, so the override state is entered and left within the
        // trigger. Its routine is called but not finished, hence no BackUpThirdPartyData in the
        // log.
        Assert.Equal(["In main menu/Restore/Override Account Restore", "In offline main menu"], bed.Path);
        Assert.Equal(["OverrideAccount(False)", "SetSynchronizing(False)", "EnableMainMenuForOffline"], bed.Calls);
    }

    [Fact]
    public void LogoutAskedForDuringARestore_IsKept_AndCarriedOutWhenTheRestoreEnds()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("CanRestoreGoogleAccount", () => !bed.Calls.Contains("PrepareRestoreGoogleAccount"));
        bed.Manager.Raise("evLogoutFacebook", "settings");
        // No answer is queued for StartGoogleAccount, so the restore stays open here and the
        // second logout arrives in the middle of it.
        bed.RunUntil(RestoreGoogle);

        bed.Manager.Raise("evLogoutApple", "settings");
        Assert.DoesNotContain("LogoutApple(settings)", bed.Calls);
        bed.Manager.Reply("StartGoogleAccount", "evCanceled");
        bed.RunUntil(StartupChartBed.MainMenu);

        // The reload that follows the restore is interrupted by the kept logout, whose own restore reloads at its end.
        Assert.Empty(bed.Rejected);
        // The synchronizing calls are filtered out to keep the order of the remaining steps
        // readable. LoadUserData is followed directly by LogoutApple, without ProcessUserData,
        // because the kept logout cuts the reload short.
        Assert.Equal(
            [
                "LogoutGoogle(restore)", "ClearThirdPartyToken", "BlockAccountRestore", "RefreshMainThirdPartyProvider",
                "RefreshProfileType", "LoadUserData", "LogoutApple(settings)", "ResetAccountRestore",
            ],
            BootTests.Between(bed.Calls.Where(c => !c.StartsWith("SetSynchronizing", StringComparison.Ordinal)), "LogoutGoogle(restore)", "ResetAccountRestore"));
        // Once for the cancelled Google restore and once for the restore after the Apple logout.
        Assert.Equal(2, bed.Calls.Count(c => c == "BlockAccountRestore"));
        Assert.Equal(["RefreshProfileType", "SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "ProcessUserData", "SetupGuestUser(False)", "ResetApplicationBadge"], bed.Calls.TakeLast(7));
    }

    [Fact]
    public void ConnectionLost_InTheMenu_ShowsTheOfflineMenu_AndBackOnline_TheOnlineOne()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();

        bed.GoOnline(false);
        bed.GoOnline(true);

        // Coming back enters the menu from its outer state inwards, and the calls below show no
        // user data being reloaded.
        Assert.Equal(["In offline main menu", "In main menu", "In main menu/Active", StartupChartBed.MainMenu], bed.Path);
        Assert.Equal(["EnableMainMenuForOffline", "EnableMainMenu", "ResetApplicationBadge"], bed.Calls);
    }

    /// <summary>
    /// Brings a bed to the open overwrite question: a Google logout offers the Apple account, its
    /// sign-in succeeds at once, and the token refresh reports evNotLinkable.
    /// ShowAccountOverwriteConfirmation is left unanswered for the caller to reply to.
    /// </summary>
    private static StartupChartBed RestoreAskingToOverwrite()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("CanRestoreAppleAccount", () => !bed.Calls.Contains("PrepareRestoreAppleAccount"));
        bed.Manager.Set("HasThirdPartyToken", true);
        bed.Manager.Answer("StartAppleAccount", "evSuccess");
        bed.Manager.Script("RefreshToken", RoutineOutcome.Raises("evNotLinkable"));
        bed.Manager.Raise("evLogoutGoogle", "settings");
        bed.RunUntil("In main menu/Restore/Resolving Conflict");
        return bed;
    }

    /// <summary>
    /// Pairs the event that a refresh routine raises with the state the chart must reach outside
    /// the menu.
    /// </summary>
    public static TheoryData<string, string> MenuExits => new()
    {
        { "evOutdated", "Show App Update" },
        { "evBanned", "Warning Banned" },
        { "evBannedDeletion", "Banned Deletion/Show Banned Deletion" },
    };

    [Theory]
    [MemberData(nameof(MenuExits))]
    public void RefreshThatFindsTheAppOutdatedOrTheUserBanned_LeavesTheMenu(string outcome, string state)
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("IsVersionCheckNeeded", true);
        bed.Manager.Set("CanReloadUserData", true);
        // The outcome has to go to the routine that is given the event: evOutdated belongs to
        // CheckVersion, both ban events to LoadUserData. Scripted on the other one, the run would
        // throw for an unknown event.
        bed.Manager.Script(outcome == "evOutdated" ? "CheckVersion" : "LoadUserData", RoutineOutcome.Raises(outcome));

        bed.Manager.Raise("evForeground");
        bed.RunUntil(state);

        // Checks the outer state, so no state nested in the menu may remain active either.
        Assert.False(bed.IsActive("In main menu"));
    }
}
