using BenchmarkDotNet.Attributes;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// Whole training games on the device against three computer players, the clock advanced as fast as the task queue
/// allows (no real waiting): one operation is one game from the load to its end.
/// </summary>
[MemoryDiagnoser]
public class TrainingGameBenchmarks
{
    private TrainingGameRunner _runner = null!;

    [Params(GameVariantId.Vuzizo, GameVariantId.Coinche)]
    public GameVariantId Variant { get; set; }

    [GlobalSetup]
    public void Setup() => _runner = new TrainingGameRunner(Variant, seed: 42);

    [Benchmark]
    public int WholeGame() => _runner.PlayGame();
}
