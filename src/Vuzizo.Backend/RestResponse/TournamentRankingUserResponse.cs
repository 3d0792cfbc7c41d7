/*
 * Keeps a player's ids, score and rank in public fields behind read-only properties; unset ids
 * read as null and unset numbers as 0.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>One line of the tournament rank view.</summary>
public class TournamentRankingUserResponse
{
    public string? pelorinUserId;

    public string? facebookUid;

    public int highestScore;

    public int ranking;

    public string? UserId => pelorinUserId;

    public string? FacebookId => facebookUid;

    public int HighestScore => highestScore;

    public int Ranking => ranking;
}
