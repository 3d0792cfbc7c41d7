using System.Diagnostics;
using Fixtures;
using Fixtures.GameClient;
using Fixtures.Games;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// Prints, per variant, the wall time of whole online games against the fixture on loopback, the messages of a game,
/// and the frames in which the client received a text: the Atmosphere socket hands over one text per frame, so at
/// 60 frames per second receiving alone takes at least messages ÷ 60 seconds.
/// </summary>
public static class OnlineGameFigures
{
    public static void Report(int games)
    {
        using var backend = new Holder();
        var seed = 0;
        backend.Fixture.Module<GameTableModule>().NewTableOptions = () => new TableOptions { LocalSeat = 1, Seed = ++seed };
        foreach (var variant in Enum.GetValues<GameVariantId>())
        {
            var clock = Stopwatch.StartNew();
            long messages = 0;
            long receivingFrames = 0;
            long frames = 0;
            for (var game = 0; game < games; game++)
            {
                var run = new OnlineGameRun(backend.Fixture, variant);
                var lastId = 0;
                run.Play(() =>
                {
                    if (run.GameServer.LastMessageId != lastId)
                    {
                        lastId = run.GameServer.LastMessageId;
                        receivingFrames++;
                    }
                });
                messages += lastId;
                frames += run.Frames;
            }

            var perGame = clock.Elapsed.TotalMilliseconds / games;
            var messagesPerGame = (double)messages / games;
            Console.WriteLine(
                $"{variant}: {perGame:F0} ms per game, {messagesPerGame:F0} messages per game, {(double)messages / receivingFrames:F2} messages per receiving frame, " +
                $"{frames / games} frames per game; at 60 fps receiving alone takes {messagesPerGame / 60:F1} s per game ({60.0 * messages / receivingFrames:F0} messages per second)");
        }
    }

    private sealed class Holder : IDisposable
    {
        public Holder() => Fixture = BackendFixture.StartAsync(new GameTableModule(), new LobbyModule()).GetAwaiter().GetResult();

        public BackendFixture Fixture { get; }

        public void Dispose() => Fixture.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
