using BenchmarkDotNet.Attributes;
using Fixtures;
using Fixtures.GameClient;
using Fixtures.Games;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// Whole online games against the backend fixture on loopback, through the real sockets, lobby, online game server
/// and variant server, the game clock advanced as fast as the paced steps allow (no real waiting): one operation is
/// one game from the load to its end.
/// </summary>
[MemoryDiagnoser]
public class OnlineGameBenchmarks
{
    private BackendFixture _backend = null!;

    [Params(GameVariantId.Vuzizo, GameVariantId.Coinche)]
    public GameVariantId Variant { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _backend = BackendFixture.StartAsync(new GameTableModule(), new LobbyModule()).GetAwaiter().GetResult();
        var seed = 0;
        _backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { LocalSeat = 1, Seed = ++seed };
    }

    [GlobalCleanup]
    public void Cleanup() => _backend.DisposeAsync().AsTask().GetAwaiter().GetResult();

    [Benchmark]
    public int WholeGame()
    {
        var run = new OnlineGameRun(_backend, Variant);
        run.Play();
        return run.Frames;
    }
}
