using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Audio;
using Engine.Hosting;
using Engine.Randomness;
using Engine.Routines;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.DevTools;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Benchmarks.Table;

/// <summary>
/// The full table headless while cards travel: a frame of the development table playing rounds without end (deals,
/// plays, tricks to the winners, the deck's cut, the end-of-round sheet and chips in flight), each frame's components,
/// tweens, routines, layout and draw list.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(3)]
[IterationCount(15)]
public class TableFrameBenchmarks
{
    private const int Frames = 60;

    private HeadlessHost _host = null!;
    private DevelopmentTable _table = null!;
    private RoutineHandle? _rounds;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(_host.Engine);
        var audio = new AudioManager([], new AudioSourceTemplate(), _host.Audio, _host.Clock, new SeededRandom(1), _host.Input, BuildFlags.Release);
        _table = DevelopmentTable.Start(_host.Engine, world, BuiltInSprites.Create(), _host.Input, new StandInTexts(), audio);
        var script = new DevelopmentTableScript(_table, _host.Console);
        _rounds = _host.Routines.StartRoutine(script.Forever());

        // Through the first deal and into the tricks, so that every frame measured has cards on their way.
        _host.Frames(6 * 60);
        if (_table.Parts.Hands.Sum(h => h.Cards.Count) == 0)
        {
            throw new InvalidOperationException("The table was not dealt.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_rounds is { } rounds)
        {
            _host.Routines.StopRoutine(rounds);
        }

        _table.Dispose();
    }

    // Sixteen runs of a second each per iteration: rounds go on from where they stood, always with cards on their way.
    [Benchmark(OperationsPerInvoke = Frames)]
    [InvocationCount(16)]
    public void FramePlayingRounds() => _host.Frames(Frames);
}
