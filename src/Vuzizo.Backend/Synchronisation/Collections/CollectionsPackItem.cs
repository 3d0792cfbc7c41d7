namespace Vuzizo.Backend.Synchronisation;

/// <summary>Packs of one name the player holds.</summary>
public class CollectionsPackItem
{
    /// <summary>The pack's good name.</summary>
    public string? name;

    public long amount;

    /// <summary>The first six characters of the name, which pick the pack's look; a shorter name whole.</summary>
    public string? BasePackName => name is { Length: > 6 } ? name[..6] : name;

    public bool IsPackUpgrade => name?.Contains("_packUpgrade", StringComparison.Ordinal) == true;

    public bool IsHighChanceDrop => name?.Contains("_incPackDropChance", StringComparison.Ordinal) == true;
}
