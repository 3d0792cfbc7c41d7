/*
 * Collects one team's round scores and sums them afresh at each read, so later changes to a
 * recorded round still count.
 */
namespace Vuzizo.Rules.Scoring;

/// <summary>One team's game: its round scores in round order.</summary>
public class GameScore
{
    public List<RoundScore> RoundScores { get; } = [];

    public void AddRoundScore(RoundScore score)
    {
        ArgumentNullException.ThrowIfNull(score);
        RoundScores.Add(score);
    }

    /// <summary>
    /// Zero before the first round; rounds of 90 and 72 give 162.
    /// </summary>
    public int TotalScore
    {
        get
        {
            var total = 0;
            foreach (var round in RoundScores)
            {
                total += round.TotalScore;
            }

            return total;
        }
    }
}
