using Vuzizo.Backend.RestResponse;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's entry in a tournament for one variant; the tournament manager changes it as matches are played.</summary>
public class SyncTournamentsEntryResponse
{
    /// <summary>The player's best total in this tournament.</summary>
    public long highestScore;

    /// <summary>One per match.</summary>
    public List<SyncTournamentsEntryScoreResponse>? scores;

    /// <summary>−1 until the server ranks the player.</summary>
    public int ranking = -1;

    public int rebuyCount;

    /// <summary>The variant code.</summary>
    public string? variant;

    public long HighestScore => highestScore;

    public int Ranking => ranking;

    public int RebuyCount => rebuyCount;

    public List<SyncTournamentsEntryScoreResponse>? Scores => scores;

    public int ScoreCount => scores?.Count ?? 0;

    /// <summary>The variant of the code ("bel", "coi", "ann", "con"); <c>Vuzizo</c> for any other.</summary>
    public GameVariantId Variant => GameVariantCodes.FromServerString(variant);

    /// <summary>
    /// Records one match's score (replacing that match's earlier score) and raises the best score to the sum of the
    /// scores when it is higher; it never lowers it.
    /// </summary>
    public void AddNewScore(string matchId, int score)
    {
        var entry = scores?.FirstOrDefault(s => s is not null && string.Equals(s.matchId, matchId, StringComparison.Ordinal));
        if (entry is not null)
        {
            entry.score = score;
        }
        else
        {
            (scores ??= []).Add(new SyncTournamentsEntryScoreResponse { matchId = matchId, score = score });
        }

        long sum = 0;
        foreach (var s in scores!)
        {
            sum += s?.score ?? 0;
        }

        if (sum > highestScore)
        {
            highestScore = sum;
        }
    }

    /// <summary>Takes the score and rank the server's ranking reports.</summary>
    public void UpdateRank(long score, int rank)
    {
        highestScore = score;
        ranking = rank;
    }
}
