namespace Vuzizo.Leagues;

/// <summary>
/// The player's league while this build has no leagues manager: no league data, so no division ("-1", as the game
/// server expects of a player without a league) and the leagues locked.
/// </summary>
public sealed class NoLeagueData : ILeaguesManager
{
    public const string NoDivision = "-1";

    public const int NoRegion = -1;

    public bool IsLocked => true;

    public string GetDivisionId() => NoDivision;

    public int GetRegion() => NoRegion;
}
