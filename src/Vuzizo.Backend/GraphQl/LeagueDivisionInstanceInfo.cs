namespace Vuzizo.Backend.GraphQl;

/// <summary>One player's line in a division group: points, place, promotion and demotion counts and rewards.</summary>
public class LeagueDivisionInstanceInfo
{
    /// <summary>How many players at the bottom are demoted.</summary>
    public int demotionNumberOfUsers { get; set; }

    public long points { get; set; }

    /// <summary>Place in the group; a league player has one above 0.</summary>
    public int position { get; set; }

    /// <summary>How many players at the top are promoted.</summary>
    public int promotionNumberOfUsers { get; set; }

    public string? userId { get; set; }

    /// <summary>The rewards of this place.</summary>
    public List<LeagueReward>? rewards { get; set; }

    public PLUser? user { get; set; }
}
