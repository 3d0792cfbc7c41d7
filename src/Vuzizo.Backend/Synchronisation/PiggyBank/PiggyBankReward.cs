namespace Vuzizo.Backend.Synchronisation;

/// <summary>A reward granted with the piggy bank's content.</summary>
public class PiggyBankReward
{
    public long amount;

    /// <summary>The inventory item.</summary>
    public string? name;
}
