/*
 * Checks how LeaguesRows.CreateDivisionList turns a league answer into a flat list of player rows
 * and zone bands, and how LeaguesDivisionRows filters that list and picks where to scroll. Each
 * test builds an answer with Group, passes it to a builder from Rows and compares the rows that
 * come back. Exact layouts are compared as the letter string from Shape, while the sweep over many
 * sizes goes through Nesting, which walks the rows and reports the first broken rule. Group is
 * internal rather than private, so its ranks, regions and user ids are a contract for callers
 * elsewhere in the test assembly too.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;
using Vuzizo.Leagues.Division;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Leagues.Division;

/// <summary>
/// The division ranking's layout: the players in the server's order between the bands that open and close the
/// promotion, safety and demotion zones, every band that opens also closing, and the player's own row found.
/// </summary>
public sealed class LeaguesDivisionRowsTests
{
    /// <summary>A row as one letter: P/S/D for an opening band, p/s/d for a closing one, a digit group for a player's rank.</summary>
    private static string Shape(IEnumerable<LeaguesDivisionItemModel> rows) => string.Join(" ", rows.Select(r => r.IsRankEntry
        ? r.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture) + r.Zone.ToString()[0]
        : r.IsClosing ? r.Zone.ToString()[..1].ToLowerInvariant() : r.Zone.ToString()[..1]));

    /// <summary>
    /// Ranks run from 1 to players and each player's region is rank % 3, so ranks 1, 2 and 3 get
    /// regions 1, 2 and 0. The player at ownRank gets the id "me", matching divisionInstanceInfo;
    /// with the default of 0 no rank matches, and the group has no own row.
    /// </summary>
    internal static LeagueResponse Group(int players, int promotion, int demotion, int ownRank = 0, string divisionId = "3") => new()
    {
        divisionId = divisionId,
        regionId = ownRank % 3,
        divisionInstanceInfo = new LeagueDivisionInstanceInfo { promotionNumberOfUsers = promotion, demotionNumberOfUsers = demotion, userId = "me", position = ownRank },
        ranking = [.. Enumerable.Range(1, players).Select(i => new LeagueDivisionInstanceInfo
        {
            position = i,
            points = 5000 - i,
            userId = i == ownRank ? "me" : "u" + i,
            user = new PLUser { userId = i == ownRank ? "me" : "u" + i, profile = new PLUserProfile { name = "P" + i }, leagues = new LeagueResponse { regionId = i % 3, divisionId = divisionId } },
        })],
    };

    /// <summary>
    /// The manager comes from a fresh bed that has seen no synchronisation, so its defaults apply,
    /// among them "11" as the legendary division. The default user name is given the text "Guest"
    /// so that a fallback name can be recognised.
    /// </summary>
    private static LeaguesRows Rows()
    {
        var texts = new FakeTexts();
        texts.Texts[Vuzizo.App.Storage.AccountUtils.DefaultUserNameKey] = "Guest";
        return new LeaguesRows(new LeaguesBed().Manager, texts, pictures: null);
    }

    /// <summary>
    /// The columns are the reason, players, promotion places, demotion places and the expected
    /// shape. Promotion takes its places first and demotion gets what is left: with 5 players, 3 up
    /// and 4 down, ranks 1 to 3 rise and just 4 and 5 fall. A zone left without players gets no
    /// band at all.
    /// </summary>
    public static TheoryData<string, int, int, int, string> Layouts => new()
    {
        { "promotion, safety and demotion", 6, 2, 2, "P 1P 2P p S 3S 4S s D 5D 6D d" },
        { "P + D = N: no safety zone", 4, 2, 2, "P 1P 2P p D 3D 4D d" },
        { "P = D = 0: one safety zone", 3, 0, 0, "S 1S 2S 3S s" },
        { "P = 0, D > 0, S > 0: safe first", 4, 0, 2, "S 1S 2S s D 3D 4D d" },
        { "P = 0 and D = N: all demoted, no band dangles", 3, 0, 3, "D 1D 2D 3D d" },
        { "fewer than P + D: demotion waits for promotion to close", 5, 3, 4, "P 1P 2P 3P p D 4D 5D d" },
        { "more promotion places than players", 2, 5, 1, "P 1P 2P p" },
        { "D = 0 with safety", 3, 1, 0, "P 1P p S 2S 3S s" },
        { "an empty ranking has no rows", 0, 10, 10, "" },
        { "an empty ranking with promotion places only has no lone band", 0, 3, 0, "" },
        { "negative counts read as none", 2, -1, -4, "S 1S 2S s" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Bands_OpenAndCloseEveryZoneThatHoldsPlayers(string because, int players, int promotion, int demotion, string expected)
    {
        var rows = Rows().CreateDivisionList(Group(players, promotion, demotion));

        Assert.True(expected == Shape(rows), $"{because}: expected \"{expected}\", got \"{Shape(rows)}\"");
        // Index counts bands as well as players, so it must equal the row's place in the whole
        // list.
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(r => r.Index));
    }

    /// <summary>
    /// Whatever the group's size against its places, the bands nest: a zone opens only after the one before it closed,
    /// closes the zone it opened, holds at least one player, and the zones come in the order promotion, safety, demotion.
    /// </summary>
    [Fact]
    public void ForAnySizeAndPlaces_EveryBandThatOpensClosesAroundItsOwnPlayers()
    {
        var rows = Rows();
        // Both place counts run to 8, one past the largest group of 7, so the 648 combinations
        // include zones larger than the whole group and sums far above it.
        for (var players = 0; players <= 7; players++)
        {
            for (var promotion = 0; promotion <= 8; promotion++)
            {
                for (var demotion = 0; demotion <= 8; demotion++)
                {
                    var list = rows.CreateDivisionList(Group(players, promotion, demotion));
                    var problem = Nesting(list);
                    Assert.True(problem is null, $"{players} players, {promotion} up, {demotion} down: {problem} in \"{Shape(list)}\"");
                    // Nesting looks at the rows that are there and would accept a list with a
                    // player missing, so the number of players is checked separately.
                    Assert.Equal(players, list.Count(r => r.IsRankEntry));
                }
            }
        }
    }

    /// <summary>
    /// Returns the first broken rule as text for the failure message, or null when the bands nest.
    /// It keeps the zone now open, the zone closed last and the number of players met since the
    /// last opening.
    /// </summary>
    private static string? Nesting(IEnumerable<LeaguesDivisionItemModel> rows)
    {
        PromotionZone? open = null;
        var last = PromotionZone.None;
        var players = 0;
        foreach (var row in rows)
        {
            if (row.IsRankEntry)
            {
                // With no band open the comparison is between null and a zone, which counts as
                // unequal, so a player standing before, between or after the bands is reported as
                // well as one in the wrong zone.
                if (open != row.Zone)
                {
                    return $"rank {row.Rank} in {row.Zone} outside its band";
                }

                players++;
            }
            else if (!row.IsClosing)
            {
                // The order check relies on the enum's values rising from None through Promotion
                // and Safety to Demotion. After Promotion has closed, Safety may open, but a
                // second Promotion may not; changing the enum's order would break this.
                if (open is not null || row.Zone <= last)
                {
                    return $"{row.Zone} opens out of turn";
                }

                (open, players) = (row.Zone, 0);
            }
            else
            {
                // A closing band must match the open zone and have a player behind it, so "P p"
                // fails here although its letters pair up.
                if (open != row.Zone || players == 0)
                {
                    return $"{row.Zone} closes with no players of its own";
                }

                (open, last) = (null, row.Zone);
            }
        }

        // A zone still open after the last row has lost its closing band, which no check inside
        // the loop can notice.
        return open is null ? null : $"{open} never closes";
    }

    [Fact]
    public void ThirtyPlayersTenUpTenDown_GiveThirtySixRowsWithTheOwnRowAtSeventeen()
    {
        // Three zones add six bands to the 30 players, hence 36 rows. Rank 15 has three bands
        // above it, at 0, 11 and 12, so its index is 14 + 3 = 17.
        var rows = Rows().CreateDivisionList(Group(30, 10, 10, ownRank: 15));

        Assert.Equal(36, rows.Count);
        var bands = rows.Where(r => !r.IsRankEntry).Select(r => (r.Index, r.Zone, r.IsClosing));
        Assert.Equal(
            [(0, PromotionZone.Promotion, false), (11, PromotionZone.Promotion, true), (12, PromotionZone.Safety, false),
             (23, PromotionZone.Safety, true), (24, PromotionZone.Demotion, false), (35, PromotionZone.Demotion, true)],
            bands);
        var own = Assert.Single(rows, r => r.IsMyUser);
        Assert.Equal((17, 15), (own.Index, own.Rank));
        // The scroll target lies two rows above the own row, 17 - 2 = 15, and is a row index; that
        // it equals the own rank here is a coincidence of the numbers.
        Assert.Equal(15, LeaguesDivisionRows.ScrollTarget(rows));
        Assert.Equal(Enumerable.Range(1, 30), rows.Where(r => r.IsRankEntry).Select(r => r.Rank));
    }

    public static TheoryData<string, bool> LegendaryPromotion => new()
    {
        { "10", true },
        { "9", false },
    };

    [Theory]
    [MemberData(nameof(LegendaryPromotion))]
    public void PromotionBandsOfTheDivisionBelowTheLegendaryOne_AreMarked(string divisionId, bool marked)
    {
        // The legendary division is "11" by default, so "10" is the one directly below it and "9"
        // is not.
        var rows = Rows().CreateDivisionList(Group(6, 2, 2, divisionId: divisionId));

        Assert.All(rows.Where(r => !r.IsRankEntry), band => Assert.Equal(marked && band.Zone == PromotionZone.Promotion, band.IsLegendaryPromotion));
        // Counting over all rows, players included, shows that the mark sits on the opening and
        // closing promotion bands and on no player row.
        Assert.Equal(marked ? 2 : 0, rows.Count(r => r.IsLegendaryPromotion));
    }

    [Fact]
    public void RankRows_CarryTheUsersNameRegionDivisionPointsAndRewards()
    {
        var league = Group(3, 1, 1, ownRank: 2);
        // An emptied name must fall back to the default user name, which is why the first expected
        // name is "Guest" and not "P1".
        league.ranking![0].user!.profile!.name = string.Empty;
        league.ranking[1].rewards = [new LeagueReward { name = "chips", amount = 500 }];
        var rows = Rows().CreateDivisionList(league).Where(r => r.IsRankEntry).ToList();

        Assert.Equal(["Guest", "P2", "P3"], rows.Select(r => r.Name));
        Assert.Equal([1, 2, 0], rows.Select(r => r.RegionId));
        // Points are 5000 minus the rank, and the text groups thousands with a comma: rank 1 has
        // 4999 and reads "4,999".
        Assert.Equal(["4,999", "4,998", "4,997"], rows.Select(r => r.PointsFormatted));
        Assert.Equal([0, 1, 0], rows.Select(r => r.Rewards.Count));
        Assert.Equal([false, true, false], rows.Select(r => r.IsMyUser));
    }

    [Fact]
    public void RegionFilter_KeepsEveryBandAndTheRegionsPlayersWithTheirIndex()
    {
        var rows = Rows().CreateDivisionList(Group(9, 3, 3));

        // Of the nine players, ranks 1, 4 and 7 have the remainder 1. The filtered rows keep the
        // Index they had in the full list, so the indexes may have gaps and must not be used as
        // places in the filtered list.
        var filtered = LeaguesDivisionRows.FilterByRegion(rows, regionId: 1);

        Assert.Equal(rows.Where(r => !r.IsRankEntry).Select(r => r.Index), filtered.Where(r => !r.IsRankEntry).Select(r => r.Index));
        Assert.Equal([1, 4, 7], filtered.Where(r => r.IsRankEntry).Select(r => r.Rank));
        Assert.Equal(rows.Where(r => !r.IsRankEntry || r.RegionId == 1).Select(r => r.Index), filtered.Select(r => r.Index));
        // Group hands out regions 0 to 2, so region 5 matches nobody and the bands alone remain.
        Assert.Equal(LeaguesDivisionRows.FilterByRegion(rows, regionId: 5).Count, rows.Count(r => !r.IsRankEntry));
    }

    [Fact]
    public void WithoutAnOwnRow_NothingIsScrolledTo_AndAnOwnRowAtTheTopScrollsToZero()
    {
        Assert.Null(LeaguesDivisionRows.ScrollTarget(Rows().CreateDivisionList(Group(5, 1, 1))));
        // The own row has index 1, below the opening promotion band; two rows above it would be
        // -1, so the target stops at 0.
        Assert.Equal(0, LeaguesDivisionRows.ScrollTarget(Rows().CreateDivisionList(Group(5, 1, 1, ownRank: 1))));
    }
}
