/*
 * Covers failures of the version check and of the user data load during synchronisation. Online, a
 * failed step is repeated after pauses of 1, 2, 4 and 8 seconds, and a fifth failure opens the
 * warning; a check that fails offline leaves for the offline menu instead. The tests queue
 * outcomes with Script before the step runs, let time pass in frames of a sixtieth of a second,
 * and read the pauses from the recorded Wait calls.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class RetryTests
{
    /// <summary>
    /// A row holds the routine, the state that runs it and the calls expected after its first
    /// failure. The load refreshes the token before each new try, while the version check is simply
    /// run again.
    /// </summary>
    public static TheoryData<string, string, string[]> StepsThatKeepFailing => new()
    {
        {
            "LoadUserData",
            "Synchronizing/Load User Data",
            [
                "Wait(1000)", "RefreshToken", "LoadUserData", "Wait(2000)", "RefreshToken", "LoadUserData",
                "Wait(4000)", "RefreshToken", "LoadUserData", "Wait(8000)", "RefreshToken", "LoadUserData",
            ]
        },
        {
            "CheckVersion",
            "Synchronizing/Checking version",
            ["Wait(1000)", "CheckVersion", "Wait(2000)", "CheckVersion", "Wait(4000)", "CheckVersion", "Wait(8000)", "CheckVersion"]
        },
    };

    [Theory]
    [MemberData(nameof(StepsThatKeepFailing))]
    public void StepThatKeepsFailingOnline_IsRetriedAfterGrowingPauses_ThenShowsTheWarning(string routine, string state, string[] retries)
    {
        var bed = new StartupChartBed();
        // One first try and four retries: the fifth failure finds no pause left.
        bed.Manager.Script(routine, Enumerable.Repeat(RoutineOutcome.Raises("evError"), 5).ToArray());
        bed.Start();
        bed.RunUntil(state);
        // The first try is already recorded when the state is entered, so clearing here makes the
        // expected calls begin with Wait(1000).
        bed.Clear();

        // The pauses add up to 1 + 2 + 4 + 8 = 15 seconds, or 900 frames. This runs 894 of them,
        // so the warning must not be up yet.
        bed.Seconds(14.9f);
        Assert.NotEqual("Warning Error", bed.Current);
        bed.RunUntil("Warning Error", 30);

        Assert.Equal([.. retries, "SetSynchronizing(False)", "HidePreloader", "ShowSyncWarning"], bed.Calls);
        Assert.DoesNotContain("Incomplete sync", bed.Path);
        Assert.DoesNotContain("VersionCheckCompleted", bed.Calls);
        Assert.DoesNotContain("ProcessUserData", bed.Calls);
    }

    [Fact]
    public void LoadThatRecovers_GoesOn_AndALaterSynchronisationStartsItsCountAfresh()
    {
        var bed = new StartupChartBed();
        // The first three outcomes serve the first synchronisation: two failures, then success.
        // The fourth is left for the load of the second one.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Done, RoutineOutcome.Raises("evError"));
        bed.Manager.Script("LocalizationManagerInitialize", RoutineOutcome.Raises("evError"));
        bed.Start();
        // The two pauses alone take 180 frames, well beyond the default limit of 60.
        bed.Host.RunUntil(() => bed.Current == "Warning Error", 600);
        Assert.Equal(["Wait(1000)", "Wait(2000)"], bed.Calls.Where(c => c.StartsWith("Wait", StringComparison.Ordinal)));
        bed.Clear();

        bed.Manager.Reply("ShowSyncWarning", ScriptedStartupManager.CompleteActivity);
        // Covers the one-second pause and little more. Had the two earlier failures still counted,
        // the recorded pause would be Wait(4000).
        bed.Seconds(1.2f);

        Assert.Equal(["Wait(1000)"], bed.Calls.Where(c => c.StartsWith("Wait", StringComparison.Ordinal)));
    }

    // The check asked the silent host again itself; the chart's rounds would each wait out the answer limit again.
    [Fact]
    public void VersionCheckThatTheHostNeverAnswered_ShowsTheWarningAtOnce_AfterAFailingCheckWasRetried()
    {
        var bed = new StartupChartBed();
        // The first error earns a pause and another check; the TimeoutException then opens the
        // warning without a Wait(2000).
        bed.Manager.Script("CheckVersion",
            RoutineOutcome.Raises("evError", new InvalidOperationException("status 500")), RoutineOutcome.Raises("evError", new TimeoutException("no answer")));
        bed.Start();
        bed.RunUntil("Synchronizing/Checking version");
        bed.Clear();

        bed.RunUntil("Warning Error", 200);

        Assert.Equal(["Wait(1000)", "CheckVersion", "SetSynchronizing(False)", "HidePreloader", "ShowSyncWarning"], bed.Calls);
    }

    [Fact]
    public void VersionCheckThatTheHostNeverAnswered_WhileOffline_LeavesForTheOfflineMenu()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("CheckVersion", RoutineOutcome.Raises("evError", new TimeoutException("no answer")));
        bed.Start();
        bed.RunUntil("Synchronizing/Checking version");
        // Set changes the guard but raises no evOffline, so it is the failed check that takes the
        // chart to the offline menu.
        bed.Manager.Set("IsOnline", false);

        bed.Frames(2);

        Assert.Equal("Incomplete sync/In main menu", bed.Current);
        Assert.DoesNotContain("Warning Error", bed.Path);
    }

    [Fact]
    public void VersionCheckThatFailsOffline_LeavesForTheOfflineMenu_WithoutCounting()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("CheckVersion", RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"));
        bed.Start();
        bed.RunUntil("Synchronizing/Checking version");
        bed.Manager.Set("IsOnline", false);

        // A round handles one failure offline, goes online to start the check again, and turns the
        // guard off before the new outcome is handled. Online, five such failures would have
        // opened the warning.
        for (var round = 0; round < 5; round++)
        {
            bed.Frames(2);
            Assert.Equal("Incomplete sync/In main menu", bed.Current);
            bed.GoOnline(true);
            bed.Manager.Set("IsOnline", false);
        }

        // The five failures are used up, so the sixth check, started by the last round, succeeds.
        bed.Manager.Set("IsOnline", true);
        bed.RunUntil(StartupChartBed.MainMenu);
        Assert.DoesNotContain(bed.Calls, c => c.StartsWith("Wait", StringComparison.Ordinal));
        Assert.DoesNotContain("Warning Error", bed.Path);
        Assert.Equal(6, bed.Calls.Count(c => c == "CheckVersion"));
    }

    [Fact]
    public void VersionCheckThatRecovers_RecordsTheCheck_AndGoesOnToTheLoad()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("CheckVersion", RoutineOutcome.Raises("evError"));

        // The one-second pause takes 60 frames, the whole default limit, hence the larger one.
        bed.StartUntil(StartupChartBed.MainMenu, 200);

        Assert.Equal(["CheckVersion", "Wait(1000)", "CheckVersion", "VersionCheckCompleted", "LoadUserData"], BootTests.Between(bed.Calls, "CheckVersion", "LoadUserData"));
    }
}
