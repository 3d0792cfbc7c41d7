using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.Scenes;

namespace Vuzizo.Benchmarks.Interface;

/// <summary>
/// One headless frame of the scrolled widgets (components, layout and the draw list, no pixels): the carousel of 30
/// tiles, the recycling list of 10,000 rows, and both together, each swept end to end and back over 600 frames. The
/// figures are per frame.
/// </summary>
[MemoryDiagnoser]
public class WidgetScrollBenchmarks
{
    private WidgetScrollScene _carousel = null!;
    private WidgetScrollScene _list = null!;
    private WidgetScrollScene _both = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineConsole.Use(new ConsoleLog(TextWriter.Null, TextWriter.Null, Engine.Threading.MainThread.OfCurrentThread()));
        _carousel = WidgetScrollScene.Build(World(), list: false);
        _list = WidgetScrollScene.Build(World(), carousel: false);
        _both = WidgetScrollScene.Build(World());

        // A whole sweep first: text layouts cached, rows made, the JIT done.
        for (var i = 0; i < WidgetScrollScene.Frames; i++)
        {
            _carousel.Step();
            _list.Step();
            _both.Step();
        }
    }

    /// <summary>
    /// Sweeps the list of 10,000 rows <paramref name="sweeps"/> times after a first sweep, outside BenchmarkDotNet, and
    /// prints a check sum, for a count of the instructions a frame takes (bench/Interface/list-instructions.sh), which the
    /// machine's load does not change.
    /// </summary>
    public static void SweepList(int sweeps)
    {
        var benchmarks = new WidgetScrollBenchmarks();
        benchmarks.Setup();
        var total = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < sweeps; i++)
        {
            total += benchmarks.List10000Rows();
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine($"list: {sweeps} sweeps, check sum {total}, {allocated / Math.Max(1, sweeps * WidgetScrollScene.Frames)} bytes allocated per frame");
    }

    [Benchmark(OperationsPerInvoke = WidgetScrollScene.Frames)]
    public int Carousel30Tiles() => Sweep(_carousel);

    [Benchmark(OperationsPerInvoke = WidgetScrollScene.Frames)]
    public int List10000Rows() => Sweep(_list);

    [Benchmark(OperationsPerInvoke = WidgetScrollScene.Frames)]
    public int Both() => Sweep(_both);

    private static int Sweep(WidgetScrollScene scene)
    {
        var drawn = 0;
        for (var i = 0; i < WidgetScrollScene.Frames; i++)
        {
            drawn += scene.Step().Commands.Count;
        }

        return drawn;
    }

    private static UiWorld World() => new(new Vector2(1280, 720), new Vector2(1280, 720));
}
