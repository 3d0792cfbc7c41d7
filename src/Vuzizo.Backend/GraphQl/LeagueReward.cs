namespace Vuzizo.Backend.GraphQl;

/// <summary>A league reward: a good and its amount.</summary>
public class LeagueReward
{
    public long amount { get; set; }

    /// <summary>The good's name.</summary>
    public string? name { get; set; }
}
