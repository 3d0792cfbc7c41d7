namespace Vuzizo.Backend.Synchronisation;

/// <summary>One player's line in a division group: points, place, promotion and demotion counts and rewards.</summary>
public class LeagueDivisionInstanceInfo
{
    /// <summary>How many players at the bottom are demoted.</summary>
    public int demotionNumberOfUsers;

    public long points;

    /// <summary>Place in the group; a league player has one above 0.</summary>
    public int position;

    /// <summary>How many players at the top are promoted.</summary>
    public int promotionNumberOfUsers;

    public string? userId;

    /// <summary>The rewards of this place.</summary>
    public List<LeagueReward>? rewards;

    public PLUser? user;
}
