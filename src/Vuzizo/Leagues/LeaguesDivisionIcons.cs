namespace Vuzizo.Leagues;

/// <summary>Where a division's icon is found: the sprite "divisionIcon" followed by the division id in the leagues atlas.</summary>
public static class LeaguesDivisionIcons
{
    public const string Atlas = "LeaguesRaw";

    public static string NameOf(string? divisionId) => "divisionIcon" + divisionId;
}
