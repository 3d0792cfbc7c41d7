namespace Vuzizo.Backend.GraphQl;

/// <summary>An inventory item granted with a level.</summary>
public class XpRewardConsumable
{
    public long amount;

    /// <summary>The inventory item.</summary>
    public string? name;
}
