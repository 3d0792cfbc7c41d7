namespace Vuzizo.Backend.GraphQl;

/// <summary>The games-played count after the game.</summary>
public class StatisticsGameOutcome
{
    public int gamesPlayed;
}
