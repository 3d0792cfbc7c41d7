/*
 * Pins the pure mappings from row data to what the leagues screens show, calling static methods
 * and one model property without building a view. The layer names are plain strings that these
 * tests compare exactly, so renaming a layer means changing the mapping and the expected values
 * together. The last tests cover which tabs the ranking flags offer and which board an opening
 * lands on.
 */
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Tests.Leagues.Division;

/// <summary>How the boards' rows look by their models: medals, zone icons, band layers, places beyond the shown ones, and the tabs offered.</summary>
public sealed class LeaguesRowLooksTests
{
    /// <summary>
    /// The columns are rank, number of rewards, whether the row is a reward holder, and the medal.
    /// Rank 4 with a reward is a holder with medal 0, while rank 1 without rewards gets neither, so
    /// rank alone does not earn a medal.
    /// </summary>
    public static TheoryData<int, int, bool, int> Medals => new()
    {
        { 1, 1, true, 1 },
        { 2, 3, true, 2 },
        { 3, 1, true, 3 },
        { 4, 1, true, 0 },
        { 1, 0, false, 0 },
        { 12, 0, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Medals))]
    public void APlaceShowsItsMedal_OnlyWhenItEarnsRewards(int rank, int rewards, bool holder, int medal) =>
        Assert.Equal((holder, medal), LeaguesDivisionListItemView.Medal(rank, rewards));

    /// <summary>
    /// The columns are zone, closing, legendary and layer. The legendary flag changes promotion
    /// bands alone: a safety band with the flag set still takes "Safety". A band of zone None has
    /// no layer, hence null.
    /// </summary>
    public static TheoryData<PromotionZone, bool, bool, string?> Bands => new()
    {
        { PromotionZone.Promotion, false, false, "Promotion" },
        { PromotionZone.Promotion, true, false, "PromotionEnd" },
        { PromotionZone.Promotion, false, true, "Legendary" },
        { PromotionZone.Promotion, true, true, "LegendaryEnd" },
        { PromotionZone.Safety, false, true, "Safety" },
        { PromotionZone.Safety, true, false, "SafetyEnd" },
        { PromotionZone.Demotion, false, false, "Demotion" },
        { PromotionZone.Demotion, true, false, "DemotionEnd" },
        { PromotionZone.None, true, false, null },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void ABand_TakesTheLayerOfItsZoneAndEnd(PromotionZone zone, bool closing, bool legendary, string? layer) =>
        Assert.Equal(layer, LeaguesDivisionZoneView.BandLayer(zone, closing, legendary));

    [Theory]
    [InlineData(PromotionZone.None, "None")]
    [InlineData(PromotionZone.Promotion, "Promotion")]
    [InlineData(PromotionZone.Safety, "Safety")]
    [InlineData(PromotionZone.Demotion, "Demotion")]
    public void APlayerRow_ShowsTheIconOfItsZone(PromotionZone zone, string layer) =>
        Assert.Equal(layer, LeaguesDivisionListItemView.ZoneLayer(zone));

    /// <summary>
    /// The limit itself still reads as a plain number, 9999; the first rank past it, 10000, reads
    /// "9999+".
    /// </summary>
    [Theory]
    [InlineData(12, 9999, "12")]
    [InlineData(9999, 9999, "9999")]
    [InlineData(10000, 9999, "9999+")]
    public void AWinnersPlace_BeyondTheHighestShown_ReadsAsThatNumberAndAPlus(int rank, int maxRank, string text) =>
        Assert.Equal(text, new HallOfFameWinnerListItemModel { Rank = rank, MaxRank = maxRank }.RankText);

    [Theory]
    [InlineData(1, "Gold")]
    [InlineData(2, "Silver")]
    [InlineData(3, "Bronze")]
    [InlineData(5, null)]
    public void TheFirstThreeWinners_HaveTheirMedal(int rank, string? layer) =>
        Assert.Equal(layer, HallOfFameWinnerListItemView.MedalLayer(rank));

    /// <summary>
    /// The columns are legendary, regional, global and the expected tab ids. The legendary flag
    /// adds no tab and leaves the id "division" as it is; it changes the first tab's label.
    /// </summary>
    public static TheoryData<bool, bool, bool, string[]> Tabs => new()
    {
        { false, false, false, ["division"] },
        { false, true, false, ["division", "regional"] },
        { false, false, true, ["division", "fame"] },
        { true, true, true, ["division", "regional", "fame"] },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void TheTabs_FollowTheRankingFlags_TheDivisionAlwaysFirst(bool legendary, bool regional, bool global, string[] ids)
    {
        var tabs = LeaguesTabs.For(legendary, regional, global);

        Assert.Equal(ids, tabs.Select(t => t.Id));
        Assert.Equal(legendary ? "leagues.tabs.legendary" : "leagues.tabs.division", tabs[0].LabelKey);
    }

    /// <summary>
    /// A missing or unknown tab name falls back to the division board instead of failing. The names
    /// in the opening data differ from the tab ids: "topPlayers" leads to "fame" and "topRegions"
    /// to "regional".
    /// </summary>
    [Theory]
    [InlineData("topPlayers", "fame")]
    [InlineData("topRegions", "regional")]
    [InlineData("default", "division")]
    [InlineData(null, "division")]
    [InlineData("elsewhere", "division")]
    public void AnOpeningsActiveTab_ChoosesTheFirstBoard(string? activeTab, string first) =>
        Assert.Equal(first, LeaguesTabs.FirstTab(activeTab));
}
