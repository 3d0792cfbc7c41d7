namespace Vuzizo.Backend.Synchronisation;

/// <summary>A tournament reward: an inventory item and its amount.</summary>
public class TournamentReward
{
    public long amount;

    /// <summary>The inventory item.</summary>
    public string? name;
}
