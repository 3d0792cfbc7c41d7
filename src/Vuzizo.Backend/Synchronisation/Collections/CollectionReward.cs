namespace Vuzizo.Backend.Synchronisation;

/// <summary>A collection reward: a good and its amount.</summary>
public class CollectionReward
{
    public long amount;

    /// <summary>The good's name.</summary>
    public string? name;
}
