namespace Vuzizo.Backend.Synchronisation;

/// <summary>An activity bonus: what it pays, when it can be claimed next and what it needs.</summary>
public class ActivityBonus
{
    public ActivityBonusTicketPurchasable[]? activityBonusTicketPurchasables;

    public ActivityBonusClientConfig? clientConfig;

    /// <summary>When it can be claimed next.</summary>
    public long nextClaimingTs;

    /// <summary>The ticket item it requires; empty when none.</summary>
    public string? requiredTicketName;

    public ActivityBonusSlotsConfig? rewardsWithSlots;

    /// <summary>The bonus type, the argument of the claim.</summary>
    public string? type;
}
