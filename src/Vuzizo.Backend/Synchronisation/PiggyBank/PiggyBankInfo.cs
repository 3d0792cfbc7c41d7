namespace Vuzizo.Backend.Synchronisation;

/// <summary>What the piggy bank holds, when it may be opened, what opens it and when it expires.</summary>
public class PiggyBankInfo
{
    /// <summary>Currency held now.</summary>
    public long amount;

    /// <summary>The amount from which it may be opened; 0 means never.</summary>
    public long minAmount;

    /// <summary>The capacity; the bank is full when <see cref="amount"/> reaches a non-zero value of it.</summary>
    public long maxAmount;

    /// <summary>The player has confirmed the activation.</summary>
    public bool clientConfirmedActive;

    /// <summary>The inventory item needed to open it.</summary>
    public string? requiredTicketName;

    /// <summary>The currency that fills it.</summary>
    public string? currency;

    /// <summary>The expiry; 0 or less means none.</summary>
    public long expireTs;

    /// <summary>The store products that sell the ticket.</summary>
    public List<PiggyBankProducts>? piggyBankTicketProducts;

    /// <summary>Rewards granted besides the content.</summary>
    public List<PiggyBankReward>? additionalRewards;
}
