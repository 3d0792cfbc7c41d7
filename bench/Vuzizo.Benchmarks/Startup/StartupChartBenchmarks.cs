using BenchmarkDotNet.Attributes;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Benchmarks.Startup;

/// <summary>
/// The mobile start-up chart over the tests' scripted manager: the time to declare and build it, and to build and
/// start it (up to its first waiting step); and events per second through the main-menu region, where each
/// operation is one event: going offline, coming back online (which re-enters the menu and runs a refresh pass) and
/// a return to the foreground (which re-enters "Active" and runs a refresh pass).
/// </summary>
[MemoryDiagnoser]
public class StartupChartBenchmarks
{
    private const int Rounds = 100;
    private const int EventsPerRound = 3;

    private ScriptedStartupManager menu = null!;
    private IFsmEvent offline = null!;
    private IFsmEvent online = null!;
    private IFsmEvent foreground = null!;

    [GlobalSetup]
    public void Setup()
    {
        menu = StartupChartFigures.BootToMainMenu();
        offline = menu.Published("evOffline")!;
        online = menu.Published("evOnline")!;
        foreground = menu.Published("evForeground")!;

        // One round must show both menus and run two refresh passes, or the figures would measure rejections.
        menu.Calls.Clear();
        RunRound(menu.Fsm);
        string[] expected = ["EnableMainMenuForOffline", "EnableMainMenu", "ResetApplicationBadge", "ResetApplicationBadge"];
        if (!menu.Calls.SequenceEqual(expected))
        {
            throw new InvalidOperationException("A main-menu round made the calls " + string.Join(", ", menu.Calls));
        }

        menu.Recording = false;
    }

    [Benchmark]
    public IFsm Build()
    {
        var manager = new ScriptedStartupManager { Recording = false };
        var fsm = new FsmFactoryImpl().CreateDomain().CreateFsm(manager.DefineFsm, new MockFsmRoutineRunner());
        fsm.Dispose();
        return fsm;
    }

    [Benchmark]
    public IFsm BuildAndStart()
    {
        var manager = new ScriptedStartupManager { Recording = false };
        manager.Fsm = new FsmFactoryImpl().CreateDomain().CreateFsm(manager.DefineFsm, new MockFsmRoutineRunner());
        manager.Fsm.Start();
        manager.Fsm.Dispose();
        return manager.Fsm;
    }

    [Benchmark(OperationsPerInvoke = Rounds * EventsPerRound)]
    public void MainMenuEvents()
    {
        var fsm = menu.Fsm;
        for (var i = 0; i < Rounds; i++)
        {
            RunRound(fsm);
        }
    }

    private void RunRound(IFsm fsm)
    {
        fsm.Trigger(offline);
        fsm.Trigger(online);
        fsm.Trigger(foreground);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // A round must end where it began, in the resting main menu, or the figures measured something else.
        var active = StartupChartFigures.ActiveStates(menu.Fsm);
        if (active[^1] != "In main menu/Active/Updating")
        {
            throw new InvalidOperationException("The main-menu round ended in " + string.Join(", ", active));
        }
    }
}
