using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>
/// Events per second and bytes per event of the state-machine engine beside Stateless on one and the same nested
/// chart (<see cref="NestedCharts"/>) at several depths. Each operation is one event, which leaves and enters
/// <see cref="Depth"/> states and runs their exit and entry actions.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByParams)]
public class NestedChartBenchmarks
{
    private const int Events = 1000;

    private NestedCharts _charts = null!;

    [Params(1, 4, 8)]
    public int Depth { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _charts = new NestedCharts(Depth);
        _charts.Fsm.Start();
        CheckEquivalence();
    }

    /// <summary>Both machines must run the same actions for the same events.</summary>
    private void CheckEquivalence()
    {
        var entriesAtStart = _charts.Entries;
        if (entriesAtStart != Depth)
        {
            throw new InvalidOperationException($"The engine's chart entered {entriesAtStart} states on start, not {Depth}");
        }

        _charts.Fsm.Trigger(_charts.Next);
        var engineEntries = _charts.Entries - entriesAtStart;
        var engineExits = _charts.Exits;
        _charts.Stateless.Fire(NestedCharts.Trigger.Next);
        var statelessEntries = _charts.Entries - entriesAtStart - engineEntries;
        var statelessExits = _charts.Exits - engineExits;
        if (engineEntries != Depth || engineExits != Depth || statelessEntries != Depth || statelessExits != Depth)
        {
            throw new InvalidOperationException(
                $"At depth {Depth} one event entered and left {engineEntries}/{engineExits} states in the engine and "
                + $"{statelessEntries}/{statelessExits} in Stateless");
        }
    }

    [Benchmark(OperationsPerInvoke = Events, Baseline = true)]
    public void Stateless()
    {
        var machine = _charts.Stateless;
        for (var i = 0; i < Events; i++)
        {
            machine.Fire(NestedCharts.Trigger.Next);
        }
    }

    [Benchmark(OperationsPerInvoke = Events)]
    public void Engine()
    {
        var fsm = _charts.Fsm;
        var next = _charts.Next;
        for (var i = 0; i < Events; i++)
        {
            fsm.Trigger(next);
        }
    }
}
