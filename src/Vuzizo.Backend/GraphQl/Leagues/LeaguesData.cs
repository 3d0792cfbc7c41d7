namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of a league load.</summary>
public class LeaguesData
{
    public LeaguesDataMe? me;
}
