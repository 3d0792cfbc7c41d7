namespace Vuzizo.Rules.Scoring;

/// <summary>Which of the two teams leads a game.</summary>
internal static class TeamStanding
{
    /// <summary>The team with the higher total; on equal totals, the one whose last round scored more, else team 1.</summary>
    public static int WinningTeam(GameScore[] gameScores)
    {
        var total0 = gameScores[0].TotalScore;
        var total1 = gameScores[1].TotalScore;
        if (total0 != total1)
        {
            return total0 > total1 ? 0 : 1;
        }

        var last0 = gameScores[0].RoundScores.LastOrDefault()?.TotalScore ?? 0;
        var last1 = gameScores[1].RoundScores.LastOrDefault()?.TotalScore ?? 0;
        return last0 > last1 ? 0 : 1;
    }
}
