using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class RetryTests
{
    private static readonly string[] Pauses = ["Wait(1000)", "Wait(2000)", "Wait(4000)", "Wait(8000)"];

    [Fact]
    public void LoadThatKeepsFailing_IsRetriedAfterGrowingPauses_ThenShowsTheWarning()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("LoadUserData", Enumerable.Repeat(RoutineOutcome.Raises("evError"), 5).ToArray());
        bed.Start();
        bed.RunUntil("Synchronizing/Load User Data");
        bed.Clear();

        bed.Seconds(14.9f);
        Assert.NotEqual("Warning Error", bed.Current);
        bed.RunUntil("Warning Error", 30);

        Assert.Equal(
            [
                "Wait(1000)", "RefreshToken", "LoadUserData", "Wait(2000)", "RefreshToken", "LoadUserData",
                "Wait(4000)", "RefreshToken", "LoadUserData", "Wait(8000)", "RefreshToken", "LoadUserData",
                "SetSynchronizing(False)", "HidePreloader", "ShowSyncWarning",
            ],
            bed.Calls);
        Assert.Equal(
            ["Synchronizing/Waiting Load User Data Retry", "Synchronizing/Refresh Token Restart", "Synchronizing/Load User Data"],
            bed.Path.Take(3));
    }

    [Fact]
    public void LoadThatRecovers_GoesOn_AndALaterSynchronisationStartsItsCountAfresh()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Done, RoutineOutcome.Raises("evError"));
        bed.Manager.Script("LocalizationManagerInitialize", RoutineOutcome.Raises("evError"));
        bed.Start();
        bed.Host.RunUntil(() => bed.Current == "Warning Error", 600);
        Assert.Equal(["Wait(1000)", "Wait(2000)"], bed.Calls.Where(c => c.StartsWith("Wait", StringComparison.Ordinal)));
        bed.Clear();

        bed.Manager.Reply("ShowSyncWarning", ScriptedStartupManager.CompleteActivity);
        bed.Seconds(1.2f);

        Assert.Equal(["Wait(1000)"], bed.Calls.Where(c => c.StartsWith("Wait", StringComparison.Ordinal)));
    }

    [Fact]
    public void VersionCheckThatKeepsFailingOnline_IsRetriedAfterGrowingPauses_ThenShowsTheWarning()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("CheckVersion", Enumerable.Repeat(RoutineOutcome.Raises("evError"), 5).ToArray());
        bed.Start();
        bed.RunUntil("Synchronizing/Checking version");
        bed.Clear();

        bed.Seconds(14.9f);
        Assert.NotEqual("Warning Error", bed.Current);
        bed.RunUntil("Warning Error", 30);

        Assert.Equal(Pauses, bed.Calls.Where(c => c.StartsWith("Wait", StringComparison.Ordinal)));
        Assert.Equal(4, bed.Calls.Count(c => c == "CheckVersion"));
        Assert.DoesNotContain("Incomplete sync", bed.Path);
        Assert.DoesNotContain("VersionCheckCompleted", bed.Calls);
    }

    [Fact]
    public void VersionCheckThatFailsOffline_LeavesForTheOfflineMenu_WithoutCounting()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("CheckVersion", RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"), RoutineOutcome.Raises("evError"));
        bed.Start();
        bed.RunUntil("Synchronizing/Checking version");
        bed.Manager.Set("IsOnline", false);

        for (var round = 0; round < 5; round++)
        {
            bed.Frames(2);
            Assert.Equal("Incomplete sync/In main menu", bed.Current);
            bed.GoOnline(true);
            bed.Manager.Set("IsOnline", false);
        }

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

        bed.StartUntil(StartupChartBed.MainMenu, 200);

        Assert.Equal(["CheckVersion", "Wait(1000)", "CheckVersion", "VersionCheckCompleted", "LoadUserData"], BootTests.Between(bed.Calls, "CheckVersion", "LoadUserData"));
    }
}
