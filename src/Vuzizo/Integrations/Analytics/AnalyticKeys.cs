namespace Vuzizo.Integrations.Analytics;

/// <summary>Names of analytics events.</summary>
public static class AnalyticKeys
{
    /// <summary>The milestone event of a games-played count, or none for a count that is no milestone.</summary>
    public static string? GetGameFinishEvent(int gamesPlayed) => gamesPlayed switch
    {
        1 => "1st_Game_Finish",
        5 => "5th_Game_Finish",
        10 => "10th_Game_Finish",
        50 => "50th_Game_Finish",
        100 => "100th_Game_Finish",
        200 => "200th_Game_Finish",
        _ => null,
    };
}
