/*
 * Checks what follows when a failing step ends the start-up chart early: the supervisor starts the
 * chart again at the cost of one restart from a budget of ten, and a fatal alert comes up once the
 * budget is spent. Each test builds its own StartupChartBed, scripts failures by routine name,
 * runs frames and then reads the recorded calls, the path of states and the budget. Failures must
 * be scripted before the routine they belong to runs.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class RestartTests
{
    [Fact]
    public void RestartThroughATerminateVertex_CallsResetOnlyOnTheSecondPass()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("DeleteAccount", RoutineOutcome.Raises("evError"));
        bed.BootToMainMenu();

        bed.Manager.Raise("evDeleteAccount");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["ShowPreloader", "SetPreloader(accountDelete)", "DeleteAccount(False)", "SetPreloader(minimum)", "EngineServicesManagerInitialize"], bed.Calls.Take(5));
        Assert.Equal(["Account Deletion", "Account Deletion/Delete Account", "EngineServicesManager Initialization"], bed.Path.Take(3));
        // Between includes both of its ends. BootToMainMenu cleared the calls of the first pass,
        // so the Reset found here belongs to the boot that followed the failed deletion.
        Assert.Equal(["MenuInitialize", "Reset", "UseLiveConfig"], BootTests.Between(bed.Calls, "MenuInitialize", "UseLiveConfig"));
        Assert.Single(bed.Calls, "Reset");
        Assert.Equal(9, bed.Supervisor.RetryBudget);
    }

    [Fact]
    public void BootThatFailedBeforeTheBackendChoice_IsAFirstRunOnItsRestart()
    {
        var bed = new StartupChartBed();
        bed.Manager.Answer("MenuInitialize", "evError");

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal(2, bed.Calls.Count(call => call == "MenuInitialize"));
        // A restart begins at EngineServicesManager Initialization, so that state directly follows
        // the one that failed.
        Assert.Equal(["Menu Initialization", "EngineServicesManager Initialization"], bed.Path.SkipWhile(s => s != "Menu Initialization").Take(2));
        Assert.DoesNotContain("Reset", bed.Calls);

        // The next restart is the chart's second pass through the choice.
        bed.Manager.Script("DeleteAccount", RoutineOutcome.Raises("evError"));
        bed.Clear();
        bed.Manager.Raise("evDeleteAccount");
        bed.RunUntil(StartupChartBed.MainMenu);
        Assert.Single(bed.Calls, "Reset");
    }

    public static TheoryData<string, string> IndispensableSteps => new()
    {
        { "EngineServicesManagerInitialize", "EngineServicesManager Initialization" },
        { "AssetManagerInitialize", "AssetManager Offline Initialization" },
    };

    [Theory]
    [MemberData(nameof(IndispensableSteps))]
    public void FailingIndispensableStep_RestartsUntilTheBudgetIsSpent_ThenShowsTheFatalAlert(string routine, string state)
    {
        var bed = new StartupChartBed();
        // Eleven failures cover the first run and ten restarts. With only ten, the last restart
        // would get past this step and no alert would show.
        var failures = Enumerable.Repeat(RoutineOutcome.Raises("evError"), 11).ToArray();
        bed.Manager.Script(routine, failures);
        string? failure = null;
        bed.Manager.WhenFailed.Subscribe(f => failure = f.Message);

        bed.Start();
        bed.Frames(30);

        Assert.Equal(11, bed.Path.Count(s => s == state));
        Assert.Equal("ShowFatalError", bed.Calls[^1]);
        Assert.Single(bed.Calls, "ShowFatalError");
        Assert.False(bed.Manager.Fsm.Started);
        Assert.True(bed.Manager.IsFailed);
        Assert.Contains("terminated again after 10 restarts", failure);
    }

    [Fact]
    public void HealthyGame_RefillsTheRestartBudget()
    {
        var bed = new StartupChartBed();
        bed.Manager.Script("DeleteAccount", RoutineOutcome.Raises("evError"));
        bed.BootToMainMenu();
        bed.Manager.Raise("evDeleteAccount");
        bed.RunUntil(StartupChartBed.MainMenu);
        // Reaching the main menu again does not refill the budget; it stays at 9 until a game
        // starts.
        Assert.Equal(9, bed.Supervisor.RetryBudget);

        bed.Manager.Raise("evGameStarted");

        Assert.Equal(["Playing game"], bed.Path.TakeLast(1));
        Assert.Equal(10, bed.Supervisor.RetryBudget);
    }
}
