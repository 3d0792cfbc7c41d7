namespace Vuzizo.Leagues.Ranks;

/// <summary>The names of the league pictures in the atlas "LeaguesRaw".</summary>
public static class LeaguesHelper
{
    public const string DivisionIconPrefix = "divisionIcon";

    /// <summary>The picture of a division's icon: "divisionIcon" followed by the id as it stands ("1" gives "divisionIcon1").</summary>
    public static string GetDivisionIconById(string divisionId) => DivisionIconPrefix + divisionId;
}
