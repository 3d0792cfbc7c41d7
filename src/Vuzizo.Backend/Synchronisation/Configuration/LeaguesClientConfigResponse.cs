namespace Vuzizo.Backend.Synchronisation;

/// <summary>The leagues' client settings.</summary>
public class LeaguesClientConfigResponse
{
    /// <summary>How many players a global-ranking request asks for.</summary>
    public int globalRankingPlayerLimit;

    public string? legendaryDivision;

    public bool showLeaguesInProfileForNewUsers;

    public int maxGlobalUserRankShown;
}
