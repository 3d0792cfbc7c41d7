namespace Vuzizo.Backend.GraphQl;

/// <summary>What the piggy bank holds, when it may be opened, what opens it and when it expires.</summary>
public class PiggyBankInfo
{
    /// <summary>Currency held now.</summary>
    public long amount { get; set; }

    /// <summary>The amount from which it may be opened; 0 means never.</summary>
    public long minAmount { get; set; }

    /// <summary>The capacity; the bank is full when <see cref="amount"/> reaches a non-zero value of it.</summary>
    public long maxAmount { get; set; }

    /// <summary>The player has confirmed the activation.</summary>
    public bool clientConfirmedActive { get; set; }

    /// <summary>The inventory item needed to open it.</summary>
    public string? requiredTicketName { get; set; }

    /// <summary>The currency that fills it.</summary>
    public string? currency { get; set; }

    /// <summary>Unix time of the expiry; 0 or less means none.</summary>
    public long expireTs { get; set; }

    /// <summary>The store products that sell the ticket.</summary>
    public List<PiggyBankProducts>? piggyBankTicketProducts { get; set; }

    /// <summary>Rewards granted besides the content.</summary>
    public List<PiggyBankReward>? additionalRewards { get; set; }
}
