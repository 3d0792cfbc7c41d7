/*
 * Plays complete online games through OnlineGameRun against an in-process backend and compares the
 * client's final result with the fixture table's own referee. Each test sets the options for new
 * tables before the run starts, lets Play carry the game through, then fetches the single matched
 * table from the lobby module. AssertSameEnd holds the comparison shared by the undisturbed games
 * and the game with scripted network faults.
 */
using Fixtures.GameClient;
using Fixtures;
using Fixtures.Games;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Online.EndToEnd;

/// <summary>Whole games against the fixture's game server, the local player's cards chosen by the computer player.</summary>
public sealed class OnlineGameEndToEndTests
{
    /// <summary>
    /// Each variant is played from a different seat, so the seat mapping is exercised too; the
    /// seeds are 20 to 23 (20 + seat).
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, 0)]
    [InlineData(GameVariantId.Coinche, 1)]
    [InlineData(GameVariantId.VuzizoWithMelds, 2)]
    [InlineData(GameVariantId.Contree, 3)]
    public async Task A_whole_game_ends_with_the_scores_the_server_computed(GameVariantId variant, int seat)
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        // The factory must be in place before the match creates its table. It leaves the variant
        // out, so the last assertion shows that the variant asked for by the run reached the
        // table.
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { LocalSeat = seat, Seed = 20 + seat };
        var run = new OnlineGameRun(backend, variant);

        run.Play();

        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        AssertSameEnd(run, table);
        Assert.Equal(variant, table.Options.Variant);
    }

    [Fact]
    public async Task A_game_survives_two_drops_mid_round_and_an_id_gap()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        backend.Module<GameTableModule>().NewTableOptions = () =>
        {
            var options = new TableOptions { Variant = GameVariantId.Coinche, LocalSeat = 2, Seed = 8 };
            // Two socket drops and one skipped message force both recovery paths, and a repeated
            // nextTurn checks that a duplicate does no harm.
            options.Script.DropSocket("playedCard", 6).Skip("playedCard", 15).DropSocket("playedCard", 23).Repeat("nextTurn", 30);
            return options;
        };
        var run = new OnlineGameRun(backend, GameVariantId.Coinche);

        run.Play();

        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        AssertSameEnd(run, table);
        // The first connection plus one for each of the two drops makes three; only the latter two
        // count as reconnects.
        Assert.Equal(3, table.ConnectionCount);
        Assert.Equal(2, run.Signals.Of<ReconnectSuccessSignal>().Count());
        // At least three requests for missed messages are expected: one after each drop and one
        // for the gap left by the skipped card.
        Assert.True(table.ReceivedEvents("cachedMessages").Count >= 3);
    }

    private static void AssertSameEnd(OnlineGameRun run, FixtureTable table)
    {
        // Alerts are checked first, with the tracked errors in the message, because they explain a
        // failure better than differing scores would.
        Assert.True(
            run.Services.Alerts.Count == 0,
            $"Alerts {string.Join(",", run.Services.Alerts)}; tracked: {string.Join("; ", run.Signals.Of<TrackErrorSignal>().Select(t => t.Message))}");
        Assert.True(table.Game.Ended);
        Assert.Empty(table.Game.Faults);
        var end = run.End!;
        // The totals come as the client sees them, its own team first, which matches game scores 0
        // and 1.
        var (local, other) = table.Game.TotalsForClient;
        Assert.Equal((local, other), (end.Scores.GetGameScore(0).TotalScore, end.Scores.GetGameScore(1).TotalScore));
        Assert.Equal(table.Game.RoundTotals.Count, end.Scores.GetGameScore(0).RoundScores.Count);
        // A higher or lower local total fixes the winner. On a tie, the right side becomes
        // LocalPlayerWon itself, so either outcome passes.
        Assert.Equal(local > other || (local == other && end.Scores.LocalPlayerWon), end.Scores.LocalPlayerWon);
        // One end-of-round signal per refereed round: a round lost or handled twice would change
        // the count.
        Assert.Equal(table.Game.RoundTotals.Count, run.Signals.Of<EndRoundSignal>().Count());
    }
}
