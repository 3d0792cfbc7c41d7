namespace Vuzizo.Leagues;

public static class LeaguesConstant
{
    public const string ConfirmSeasonSuccess = "SUCCESS";
    public const string RegionUpdateCauseOnboarding = "onboarding";
    public const string RegionUpdateCauseProfile = "profile";
    public const string LegendaryDivision = "11";
    public const string PreLegendaryDivision = "10";
    public const string DefaultTab = "default";
    public const string TopRegionsTab = "topRegions";
    public const string TopPlayersTab = "topPlayers";
}
