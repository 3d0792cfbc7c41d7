namespace Vuzizo.Leagues.Screen;

/// <summary>The boards the leagues screen offers, and which one an opening asks to show first.</summary>
public static class LeaguesTabs
{
    public const string IdDivisionTab = "division";
    public const string IdRegionalTab = "regional";
    public const string IdHallOfFameTab = "fame";

    /// <summary>
    /// The tabs in order, each with its label key: the division board always (labelled for the legends while the
    /// player is legendary), then the regional ranking and the hall of fame as their server flags offer them.
    /// </summary>
    public static IReadOnlyList<(string Id, string LabelKey)> For(bool isLegendary, bool regionalRanking, bool globalRanking)
    {
        var tabs = new List<(string, string)> { (IdDivisionTab, isLegendary ? "leagues.tabs.legendary" : "leagues.tabs.division") };
        if (regionalRanking)
        {
            tabs.Add((IdRegionalTab, "leagues.tabs.regional"));
        }

        if (globalRanking)
        {
            tabs.Add((IdHallOfFameTab, "leagues.tabs.fame"));
        }

        return tabs;
    }

    /// <summary>The tab an opening's <c>ActiveTab</c> selects first: "topPlayers" the hall of fame, "topRegions" the regions, anything else the division.</summary>
    public static string FirstTab(string? activeTab) => activeTab switch
    {
        LeaguesConstant.TopPlayersTab => IdHallOfFameTab,
        LeaguesConstant.TopRegionsTab => IdRegionalTab,
        _ => IdDivisionTab,
    };
}
