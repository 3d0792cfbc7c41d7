/*
 * Deletes an account from the main menu and checks how the startup chart reacts, by the routines
 * it calls and the states it enters. A bed boots the chart to the menu with empty records; the
 * test then scripts outcomes, raises a deletion event and runs frames until a named state. An
 * outcome has to be scripted before the event that leads to its routine. BannedDeletion carries on
 * to the revoke prompt for the two tests that answer it, and Between from BootTests cuts the
 * compared stretch out of the calls.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class AccountDeletionTests
{
    [Fact]
    public void ImmediateDeletion_MarksTheUserNew_AndRerunsTheBootFromTheInstallId()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        // The guard is a function, so it reads false until the chart has called MarkAsNewUser and
        // true from then on; one fixed value could not fit both halves of the run.
        bed.Manager.Set("IsNewUser", () => bed.Calls.Contains("MarkAsNewUser"));

        bed.Manager.Raise("evDeleteAccount");
        bed.RunUntil("Synchronizing/Selecting account");

        Assert.Equal(
            [
                "ShowPreloader", "SetPreloader(accountDelete)", "DeleteAccount(False)", "MarkAsNewUser", "RefreshToken",
                "MarkAsRestoredInstallId", "RefreshInstallIdBackup", "ActivateAnonymousTracking", "ActivateCommunication", "StartApp",
            ],
            BootTests.Between(bed.Calls, "ShowPreloader", "StartApp"));
        // Entering a nested state records the parent and then the child, so the two deletion steps
        // make three entries before the boot begins again.
        Assert.Equal(
            ["Account Deletion", "Account Deletion/Delete Account", "Account Deletion/Refresh Token", "InstallId Initialization"],
            bed.Path.Take(4));
    }

    [Fact]
    public void DelayedDeletion_OnlyMarksTheAccount_AndTheNextLoadOffersToRevokeIt()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evBannedDeletion"));

        bed.Manager.Raise("evDeleteAccountDelayed");
        bed.RunUntil("Banned Deletion/Show Banned Deletion");

        Assert.Equal(["ShowPreloader", "SetPreloader(accountDelete)", "DeleteAccount(True)", "MarkAsRestoredInstallId"], bed.Calls.Take(4));
        // The first four calls say nothing about later ones; these two checks cover the whole run
        // up to the prompt.
        Assert.DoesNotContain("MarkAsNewUser", bed.Calls);
        Assert.DoesNotContain("RefreshToken", bed.Calls);
    }

    /// <summary>
    /// The event raised, the routine that fails, and its outcome. RefreshToken has no delayed row
    /// because a delayed deletion does not call it.
    /// </summary>
    public static TheoryData<string, string, string> Failures => new()
    {
        { "evDeleteAccount", "DeleteAccount", "evError" },
        { "evDeleteAccount", "RefreshToken", "evForbidden" },
        { "evDeleteAccount", "RefreshToken", "evError" },
        { "evDeleteAccountDelayed", "DeleteAccount", "evError" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailedDeletion_SwitchesThePreloaderToMinimum_AndRestartsTheChart(string request, string routine, string outcome)
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Script(routine, RoutineOutcome.Of(outcome));

        bed.Manager.Raise(request);
        bed.Frames(3);

        Assert.Equal(["SetPreloader(minimum)", "EngineServicesManagerInitialize"], BootTests.Between(bed.Calls, "SetPreloader(minimum)", "EngineServicesManagerInitialize"));
        // One retry is spent: the budget is still 10 after a deletion that completes, and 9 after
        // this failure.
        Assert.Equal(9, bed.Supervisor.RetryBudget);
    }

    [Fact]
    public void NotLinkableRefreshAfterADeletion_IsRejected_AndTheDeletionCompletes()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Script("RefreshToken", RoutineOutcome.Raises("evNotLinkable"));

        bed.Manager.Raise("evDeleteAccount");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["evNotLinkable"], bed.Rejected);
        Assert.Contains("InstallId Initialization", bed.Path);
        Assert.Equal(10, bed.Supervisor.RetryBudget);
    }

    [Fact]
    public void RefusingToRevokeABannedDeletion_QuitsTheApp()
    {
        var bed = BannedDeletion();
        var finished = false;
        // Subscribed before the reply, because the chart finishes within Reply itself: no frame is
        // run before the assertions.
        bed.Manager.Fsm.FinishEvent += (_, _) => finished = true;

        bed.Manager.Reply("ShowBannedDeletion", "evCanceled");

        Assert.Equal(["HidePreloader", "QuitApp"], bed.Calls);
        Assert.True(finished);
    }

    public static TheoryData<string, string[]> Revokes => new()
    {
        { "done", ["ShowPreloader", "RefreshToken", "RevokeAccountDeletion", "HidePreloader", "SetSynchronizing(True)", "ShowPreloader", "CheckVersion"] },

        // Without a token the revoke is skipped and the synchronisation runs anyway.
        { "evError", ["ShowPreloader", "RefreshToken", "HidePreloader", "SetSynchronizing(True)", "ShowPreloader", "CheckVersion"] },
    };

    [Theory]
    [MemberData(nameof(Revokes))]
    public void AcceptingToRevokeABannedDeletion_RevokesIt_AndSynchronisesAfresh(string refresh, string[] calls)
    {
        var bed = BannedDeletion();
        bed.Manager.Script("RefreshToken", RoutineOutcome.Of(refresh));

        bed.Manager.Reply("ShowBannedDeletion", "evAccepted");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(calls, bed.Calls.Take(calls.Length));
    }

    /// <summary>
    /// Leaves the chart at the revoke prompt, still unanswered. With CanReloadUserData set,
    /// evForeground makes the chart load the user data again, and the scripted load raises
    /// evBannedDeletion. The records are cleared at the end, so a caller's first recorded call is
    /// the one that follows its reply.
    /// </summary>
    private static StartupChartBed BannedDeletion()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("CanReloadUserData", true);
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evBannedDeletion"));
        bed.Manager.Raise("evForeground");
        bed.RunUntil("Banned Deletion/Show Banned Deletion");
        Assert.Equal(["SetPreloader(accountDeleteRevoke)", "DeleteToken", "ShowBannedDeletion"], bed.Calls.TakeLast(3));
        bed.Clear();
        return bed;
    }
}
