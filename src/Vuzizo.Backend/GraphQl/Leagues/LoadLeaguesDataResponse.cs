namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to a league load.</summary>
public class LoadLeaguesDataResponse
{
    public LeaguesData? data;
}
