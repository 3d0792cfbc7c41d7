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

    /// <summary>The server flag that offers the regional ranking tab.</summary>
    public const string RegionalRankingFlag = "LEAGUES_REGIONAL_RANKING";

    /// <summary>The server flag that offers the hall-of-fame tab.</summary>
    public const string GlobalRankingFlag = "LEAGUES_GLOBAL_RANKING";

    /// <summary>The division of a player without one this season, and of a player without league data.</summary>
    public const string NoDivision = "-1";

    public const int NoRegion = -1;

    /// <summary>The regions to choose from before any league data arrived (the backend's 16, plus one).</summary>
    public const int DefaultRegionCount = 17;

    public const int DefaultMaxRank = 9999;

    public const int DefaultGlobalRankingPlayerLimit = 100;

    /// <summary>The global ranking is loaded at most once in this many seconds.</summary>
    public const long GlobalRankingsCooldownSeconds = 60;

    /// <summary>The feature's name in the XP requirements.</summary>
    public const string FeatureName = "leagues";
}
