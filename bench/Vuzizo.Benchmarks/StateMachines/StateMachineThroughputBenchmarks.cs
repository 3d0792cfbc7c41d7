/*
 * Measures the cost of one event in the engine and in Stateless, on a flat machine and on a nested
 * one. Setup first drives a fresh pair of tracking machines through one script and throws if their
 * results differ, then builds the instances the benchmarks use. Those live across invocations, so
 * each run goes on from the state the last one left. Paired methods fire the same events in the
 * same order, and a change to one loop needs the same change in its twin.
 */
using BenchmarkDotNet.Attributes;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>
/// Events per second and bytes per event of the state-machine engine beside Stateless on equivalent machines: a
/// flat three-state ring and the 47-vertex tracking-shaped chart. Each operation is one event.
/// </summary>
[MemoryDiagnoser]
public class StateMachineThroughputBenchmarks
{
    private const int Cycles = 200;
    /// <summary>
    /// Must match the triggers fired in both hierarchical loops: background, two requests,
    /// foreground, one request. BenchmarkDotNet divides by 200 × 5 = 1000, so a wrong count skews
    /// the per-event figures.
    /// </summary>
    private const int EventsPerCycle = 5;
    private const int FlatEvents = 1000;

    private FlatCharts flat = null!;
    private TrackingShapedChart chart = null!;
    private StatelessTrackingEquivalent stateless = null!;

    [GlobalSetup]
    public void Setup()
    {
        CheckEquivalence();
        flat = new FlatCharts();
        flat.Fsm.Start();
        chart = new TrackingShapedChart();
        chart.Fsm.Start();
        stateless = new StatelessTrackingEquivalent();
    }

    /// <summary>One cycle on fresh machines must store the same requests and rest in the same leaf states.</summary>
    private static void CheckEquivalence()
    {
        var engine = new TrackingShapedChart();
        engine.Fsm.Start();
        var other = new StatelessTrackingEquivalent();
        // The second cycle is needed to reach the save on leaving Buffering: on the Stateless side
        // the first background event finds nothing buffered, while the second finds request 3 and
        // takes Saved from 2 to 3.
        for (var cycle = 1; cycle <= 2; cycle++)
        {
            engine.Foreground = false;
            engine.Fsm.Trigger(engine.EvAppBackground);
            engine.EvRequest.Trigger(1);
            engine.EvRequest.Trigger(2);
            engine.Foreground = true;
            engine.Fsm.Trigger(engine.EvAppForeground);
            engine.EvRequest.Trigger(3);
            other.Foreground = false;
            other.AppBackground();
            other.Request(1);
            other.Request(2);
            other.Foreground = true;
            other.AppForeground();
            other.Request(3);
        }

        // Only vertices that are states count, composite ones included, and the text comparison
        // also depends on the order of Vertices.
        var active = string.Join(", ", engine.Fsm.Vertices
            .Where(v => v is Framework.Fsm.V1.IFsmState && ((Framework.Fsm.V1.Impl.Vertex)v).handler!.IsActive())
            .Select(v => v.ToString()));
        const string expected = "Active, Active/Buffering, Active/Buffering/Waiting Request, Active/Sending, "
            + "Monitoring Conditions, Monitoring Conditions/Fulfilled, Monitoring Conditions/Monitoring Network";
        // Two cycles of three requests give 6 stored. Saved ends at 5 in the Stateless machine,
        // since the last request is still buffered, and the engine must agree. The state list is
        // checked for the engine alone.
        if (engine.Stored != 6 || other.Stored != 6 || engine.Saved != other.Saved || active != expected)
        {
            throw new InvalidOperationException(string.Format(
                "The machines differ: engine stored {0} saved {1} in [{2}], Stateless stored {3} saved {4}",
                engine.Stored, engine.Saved, active, other.Stored, other.Saved));
        }
    }

    [Benchmark(OperationsPerInvoke = FlatEvents)]
    [BenchmarkCategory("Flat")]
    public void FlatEngine()
    {
        var fsm = flat.Fsm;
        var next = flat.Next;
        for (var i = 0; i < FlatEvents; i++)
        {
            fsm.Trigger(next);
        }
    }

    [Benchmark(OperationsPerInvoke = FlatEvents)]
    [BenchmarkCategory("Flat")]
    public void FlatStateless()
    {
        var machine = flat.Stateless;
        for (var i = 0; i < FlatEvents; i++)
        {
            machine.Fire(FlatCharts.RingTrigger.Next);
        }
    }

    /// <summary>
    /// Each cycle ends in the foreground, which is where the next background event has to start.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Cycles * EventsPerCycle)]
    [BenchmarkCategory("Hierarchical")]
    public void HierarchicalEngine()
    {
        var fsm = chart.Fsm;
        for (var i = 0; i < Cycles; i++)
        {
            chart.Foreground = false;
            fsm.Trigger(chart.EvAppBackground);
            chart.EvRequest.Trigger(i);
            chart.EvRequest.Trigger(i);
            chart.Foreground = true;
            fsm.Trigger(chart.EvAppForeground);
            chart.EvRequest.Trigger(i);
        }
    }

    [Benchmark(OperationsPerInvoke = Cycles * EventsPerCycle)]
    [BenchmarkCategory("Hierarchical")]
    public void HierarchicalStateless()
    {
        for (var i = 0; i < Cycles; i++)
        {
            stateless.Foreground = false;
            stateless.AppBackground();
            stateless.Request(i);
            stateless.Request(i);
            stateless.Foreground = true;
            stateless.AppForeground();
            stateless.Request(i);
        }
    }
}
