/*
 * Builds a running tournament with a given score list, takes its entry through TournamentFigures
 * and checks the series made from it. The theory rows cover a missing, empty, partial, full and
 * overlong score list. Slots are numbered from 1, while the playable index counts from 0.
 */
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments;
using Vuzizo.Tournaments.Status;
using static Vuzizo.Tournaments.Status.TournamentGameLook;

namespace Vuzizo.Tests.Tournaments.Status;

/// <summary>The series of games the status strip shows: which is played, which is next, and whether the restart is offered.</summary>
public sealed class TournamentSeriesTests
{
    /// <summary>
    /// A null list still yields an entry, but no game is playable; an empty list makes game 0
    /// playable. With three scores of five, 820 + 800 + 310 = 1930 and index 3 is next. Three
    /// scores for two games give two slots, yet the total still counts all three: 1 + 2 + 3 = 6.
    /// </summary>
    public static TheoryData<string, int[]?, int, TournamentGameLook[], long, bool, int?> Series() => new()
    {
        { "joined without a score list", null, 5, [Open, Open, Open, Open, Open], 0, false, null },
        { "joined, nothing played yet", [], 5, [Play, Open, Open, Open, Open], 0, false, 0 },
        { "three of five played", [820, 800, 310], 5, [Closed, Closed, Closed, Play, Open], 1930, true, 3 },
        { "the last game next", [1, 2, 3, 4], 5, [Closed, Closed, Closed, Closed, Play], 10, true, 4 },
        { "played out", [1, 2, 3, 4, 5], 5, [Closed, Closed, Closed, Closed, Closed], 15, true, null },
        { "more scores than games after a change of series length", [1, 2, 3], 2, [Closed, Closed], 6, true, null },
    };

    [Theory]
    [MemberData(nameof(Series))]
    public void TheSeries_ShowsPlayedGames_TheNextOne_AndTheRestart(string _, int[]? scores, int matches, TournamentGameLook[] looks, long total, bool canRestart, int? next)
    {
        var series = TournamentSeries.Of(TournamentFigures.EntryOf(SampleTournaments.Running(matches, scores), Rules.Settings.GameVariantId.Vuzizo), matches);

        Assert.Equal(looks, series.Slots.Select(slot => slot.Look));
        Assert.Equal(Enumerable.Range(1, matches), series.Slots.Select(slot => slot.Number));
        Assert.Equal(total, series.Total);
        Assert.Equal(canRestart, series.CanRestart);
        Assert.Equal(next, series.PlayableIndex);
    }
}
