/*
 * Checks how one statistics row turns its per-variant dictionaries into four display cells, and
 * how it notifies its listeners. GetCurrentStats picks the all-time or the 30-day dictionaries by
 * ShowAllTimeStats and keeps each result once it is built. The rows are filled by hand, so no
 * screen is needed.
 */
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Tests.Social.Profile;

public sealed class ProfileGameStatisticsListItemModelTests
{
    /// <summary>
    /// Builds one variant's statistics; a repeated key would throw.
    /// </summary>
    private static Dictionary<string, string> Map(params (string Key, string Value)[] entries) => entries.ToDictionary(e => e.Key, e => e.Value);

    [Theory]
    [InlineData("winRatio", "55", "55%")]
    [InlineData("winRatio", "", "-")]
    [InlineData("gamesPlayed", "55", "55")]
    [InlineData("gamesPlayed", "", "-")]
    public void A_cell_is_the_value_with_the_percent_sign_of_the_win_ratio_or_the_placeholder(string key, string value, string expected)
    {
        var row = new ProfileGameStatisticsListItemModel { Key = key, ShowAllTimeStats = true, CoiStats = Map((key, value)) };

        // Index 2 is the Coinche column, the only one filled. An empty winning ratio gives "-" and
        // not a bare "%".
        Assert.Equal(expected, row.GetCurrentStats()[2]);
    }

    [Fact]
    public void The_columns_are_Vuzizo_melds_Coinche_Contree_and_a_variant_without_the_statistic_shows_the_placeholder()
    {
        var row = new ProfileGameStatisticsListItemModel
        {
            Key = "capots",
            ShowAllTimeStats = true,
            BelStats = Map(("capots", "1")),
            AnnStats = Map(("capots", "2")),
            CoiStats = Map(("capots", "3")),
            ConStats = Map(("gamesPlayed", "4")),
            CoiStats30Days = Map(("capots", "9")),
        };

        // The Contree dictionary exists but lacks "capots", so its cell is "-", the same as for a
        // dictionary that was not set.
        Assert.Equal(["1", "2", "3", "-"], row.GetCurrentStats());
        row.ShowAllTimeStats = false;
        Assert.Equal(["-", "-", "9", "-"], row.GetCurrentStats());
    }

    [Fact]
    public void The_cells_are_formatted_once_so_toggling_back_shows_the_first_rendering()
    {
        var coinche = Map(("gamesPlayed", "3"));
        var row = new ProfileGameStatisticsListItemModel { Key = "gamesPlayed", ShowAllTimeStats = true, CoiStats = coinche };
        var first = row.GetCurrentStats();
        // Changes the source after the first rendering, so a cell formatted again would show "8".
        coinche["gamesPlayed"] = "8";

        row.ShowAllTimeStats = false;
        row.GetCurrentStats();
        row.ShowAllTimeStats = true;

        // The same instance must come back, even after the other period was rendered in between.
        Assert.Same(first, row.GetCurrentStats());
        Assert.Equal("3", row.GetCurrentStats()[2]);
    }

    [Fact]
    public void Update_tells_the_bound_row()
    {
        var row = new ProfileGameStatisticsListItemModel();
        var heard = 0;
        row.OnPropertyChange.AddListener(() => heard++);

        row.Update();

        Assert.Equal(1, heard);
    }
}
