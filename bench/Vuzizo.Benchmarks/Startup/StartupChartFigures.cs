/*
 * Builds the start-up chart over a scripted manager, either to count its parts or to bring it to
 * the main menu for the chart benchmarks. Counting needs only the built structure, so Report never
 * starts the chart. BootToMainMenu starts it and steps its routines by hand, then uses
 * ActiveStates to prove where it rests; the benchmarks use the same list to check where their
 * rounds end.
 */
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Benchmarks.Startup;

/// <summary>The start-up chart's size: its vertices by kind and its transitions, deferrals counted apart.</summary>
public static class StartupChartFigures
{
    public static void Report()
    {
        var fsm = new FsmFactoryImpl().CreateDomain().CreateFsm(new ScriptedStartupManager().DefineFsm, new MockFsmRoutineRunner());
        var vertices = fsm.Vertices.Cast<Vertex>().ToList();
        var transitions = vertices.SelectMany(v => v.transitions ?? []).ToList();
        var deferrals = transitions.Count(t => t.deferral != FsmHandler.DeferralType.None);
        Console.WriteLine($"vertices: {vertices.Count}");
        foreach (var kind in vertices.GroupBy(v => v.type).OrderBy(g => g.Key))
        {
            Console.WriteLine($"  {kind.Key}: {kind.Count()}");
        }

        Console.WriteLine($"transitions: {transitions.Count} ({transitions.Count - deferrals} moving or internal, {deferrals} deferrals)");
        Console.WriteLine($"events: {fsm.Events.Count()}");
    }

    /// <summary>A returning user's chart, started and stepped until it rests in the online main menu.</summary>
    internal static ScriptedStartupManager BootToMainMenu()
    {
        var manager = new ScriptedStartupManager();
        var routines = new MockFsmRoutineRunner();
        manager.Fsm = new FsmFactoryImpl().CreateDomain().CreateFsm(manager.DefineFsm, routines);
        manager.Fsm.Start();
        // The bound of 100 steps ends the loop even if the menu call never comes; the check below
        // then reports the states reached instead.
        for (var frame = 0; frame < 100 && !manager.Calls.Contains("EnableMainMenu"); frame++)
        {
            routines.MoveNext();
        }

        var active = ActiveStates(manager.Fsm);
        // The empty list is tested first because active[^1] would throw on it. Only the last
        // active state in vertex order is compared.
        if (active.Count == 0 || active[^1] != "In main menu/Active/Updating")
        {
            throw new InvalidOperationException("The chart did not reach the main menu: " + string.Join(", ", active));
        }

        return manager;
    }

    /// <summary>
    /// The type test runs before the handler is read, so vertices that are not states are dropped
    /// without touching theirs.
    /// </summary>
    internal static List<string> ActiveStates(IFsm fsm) => fsm.Vertices
        .Where(v => v is IFsmState && ((Vertex)v).handler!.IsActive())
        .Select(v => v.ToString()!)
        .ToList();
}
