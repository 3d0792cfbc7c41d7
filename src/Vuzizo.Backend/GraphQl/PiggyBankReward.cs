namespace Vuzizo.Backend.GraphQl;

/// <summary>A reward granted with the piggy bank's content: an inventory item and its amount.</summary>
public class PiggyBankReward
{
    public long amount { get; set; }

    /// <summary>The inventory item.</summary>
    public string? name { get; set; }
}
