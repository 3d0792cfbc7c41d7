namespace Vuzizo.Backend.Synchronisation;

/// <summary>The local player's branch (<c>me</c>) of the synchronised user data.</summary>
public class PelorinUserData
{
    /// <summary>The player's server user id.</summary>
    public string? userId;

    /// <summary>Categories for customer support.</summary>
    public List<string>? customerServiceUserCategories;

    /// <summary>The names of the onboarding flags already set.</summary>
    public List<string>? onboardingFlags;

    public ConnectBonusFb? connectBonusFb;

    public PublicInventory? publicInventory;

    public InstallData? install;

    public ProfileResponseData? profile;

    public InventoryResponse? inventory;

    public Splittest? splittests;

    public SyncShopResponse[]? shop;

    public List<GameStateResponse>? gameStates;

    public TournamentRoot? tournament;

    public List<SyncSpecialEventResponse>? specialEvents;

    /// <summary>At most 1000, as the document asks.</summary>
    public List<PLUser>? buddies;

    public BuddiesAndInvitations? buddyInvitations;

    public CollectionResponse? collections;

    public PiggyBank? piggyBank;

    public GiftResponse? gift;

    public List<Message>? inbox;

    public XpData? xp;

    public LeagueResponse? leagues;

    public List<ActivityBonus>? activityBonusList;

    public TablesSelection? tablesSelection;

    public MissionsResponse? missions;

    public QuestResponse? quest;
}
