using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.RestResponse;

/// <summary>A player's statistics in one variant.</summary>
public class StatisticsResponse
{
    public string? userId;

    /// <summary>The server variant code.</summary>
    public string? variant;

    public int gamesWon;

    public int gamesLost;

    public int gamesAborted;

    public int longestWinningStreak;

    public GameEventStatisticsResponse? gameEventStatistics;

    /// <summary>The variant of the code: "bel", "coi", "ann", "con"; any other is Vuzizo.</summary>
    public GameVariantId Variant => GameVariantCodes.FromServerString(variant);

    public int GamesWon => gamesWon;

    public int GamesLost => gamesLost;

    public int GamesAborted => gamesAborted;

    public int LongestWinningStreak => longestWinningStreak;

    public GameEventStatisticsResponse? GameEventStatistics => gameEventStatistics;
}
