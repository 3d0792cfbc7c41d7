/*
 * Checks how a ranking answer becomes list rows and where that list scrolls. The theory builds an
 * answer from a line count, the player's place among the lines and the player's own rank, then
 * compares the rows with a short text made by Describe. The remaining tests cover an absent answer
 * and the rank printed in the splitter. Nothing is shared between tests apart from the constant
 * player id.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Rankings;

namespace Vuzizo.Tests.Tournaments.Rankings;

/// <summary>The ranking's rows: the ranked lines, the splitter and the player's own row when the player is ranked outside them, and where the list scrolls.</summary>
public sealed class TournamentRankingRowsTests
{
    private const string Me = "user-me";

    /// <summary>
    /// The scroll index is two rows above the player's row, but not below 0: rank 5 sits at index 4
    /// and gives 2, rank 2 sits at index 1 and gives 0. With 300 lines, the splitter is 300 and the
    /// own row 301, which gives 299. Without an own row it is null.
    /// </summary>
    public static TheoryData<string, int, int?, int, string, int?> Answers() => new()
    {
        // name, lines returned, the player's line among them (its rank) or none, the player's own rank, rows' kinds, scroll index
        { "ranked 5th among 300", 300, 5, 5, "300 rows", 2 },
        { "ranked 612th outside 300", 300, null, 612, "300 rows, splitter, own", 299 },
        { "unranked outside the list", 300, null, 0, "300 rows", null },
        { "first", 20, 1, 1, "20 rows", 0 },
        { "second", 20, 2, 2, "20 rows", 0 },
        { "nobody ranked", 0, null, 612, "none", null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheRows_EndWithThePlayersRowWhenItIsNotAmongTheLines(string _, int lines, int? mine, int ownRank, string kinds, int? scroll)
    {
        var rankings = new TournamentRankings
        {
            variant = "bel",
            rankingList = [.. Enumerable.Range(1, lines).Select(rank => Line(rank, rank == mine ? Me : "user-" + rank))],
            userRanking = Line(ownRank, Me),
        };

        var rows = TournamentRankingRows.Build(rankings, Me, 300, limit => "down to " + limit);

        Assert.Equal(kinds, Describe(rows));
        Assert.Equal(scroll, TournamentRankingRows.ScrollIndex(rows));
        // Index must equal the position in the whole list, so the splitter and the own row count
        // too.
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.Index));
        if (kinds.Contains("splitter", StringComparison.Ordinal))
        {
            Assert.Equal("down to 300", rows[^2].RewardInfoText);
            Assert.True(rows[^1].IsMyPlayer);
            Assert.Equal(612, rows[^1].Rank);
        }
        else
        {
            Assert.Equal(mine is null ? 0 : 1, rows.Count(row => row.IsMyPlayer));
        }
    }

    [Fact]
    public void AnAnswerWithoutLines_GivesNoRows() => Assert.Empty(TournamentRankingRows.Build(null, Me, 300, _ => "x"));

    [Theory]
    [InlineData(0, 300)]
    [InlineData(50, 50)]
    public void ThePrizeLimitOfTheSplitter_IsTheGroupsLastRewardedRank_Or300(int lastRank, int limit)
    {
        // Zero stands for a group built without rewards, which must fall back to 300.
        var group = lastRank == 0 ? SampleTournaments.Group("bel") : SampleTournaments.Group("bel", (1, lastRank, 10));
        Assert.Equal(limit, TournamentRankingRows.LowestRewardRankOf(group));
    }

    private static TournamentPlayerRanking Line(int rank, string user) => new()
    {
        ranking = rank,
        highestScore = 5000 - rank,
        user = new PLUser { userId = user, profile = new PLUserProfile { name = user } },
    };

    private static string Describe(IReadOnlyList<TournamentRankingListItemModel> rows)
    {
        if (rows.Count == 0)
        {
            return "none";
        }

        var ranked = rows.TakeWhile(row => !row.IsSplitter).Count();
        return rows.Count == ranked ? ranked + " rows" : ranked + " rows, splitter, own";
    }
}
