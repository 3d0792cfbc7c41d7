namespace Vuzizo.Backend.GraphQl;

/// <summary>The local player's branch of the synchronised user data.</summary>
public class PelorinUserData
{
    /// <summary>The player's server user id.</summary>
    public string? userId { get; set; }

    /// <summary>Categories for customer support.</summary>
    public List<string>? customerServiceUserCategories { get; set; }

    /// <summary>The onboarding flags already set, by name.</summary>
    public List<string>? onboardingFlags { get; set; }

    public PublicInventory? publicInventory { get; set; }

    public InstallData? install { get; set; }

    public ProfileResponseData? profile { get; set; }

    public InventoryResponse? inventory { get; set; }

    public TournamentRoot? tournament { get; set; }

    public List<SyncSpecialEventResponse>? specialEvents { get; set; }

    public List<PLUser>? buddies { get; set; }

    public PiggyBank? piggyBank { get; set; }

    public XpData? xp { get; set; }

    public LeagueResponse? leagues { get; set; }

    public TablesSelection? tablesSelection { get; set; }
}
