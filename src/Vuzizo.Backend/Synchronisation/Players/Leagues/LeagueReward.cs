namespace Vuzizo.Backend.Synchronisation;

/// <summary>A league reward: a good and its amount.</summary>
public class LeagueReward
{
    public long amount;

    /// <summary>The good's name.</summary>
    public string? name;
}
