namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// The public view of one player. A record made for a player known only by id has <see cref="userId"/> and an empty
/// profile.
/// </summary>
public class PLUser
{
    /// <summary>The player's server user id; identifies the player in every operation.</summary>
    public string? userId;

    /// <summary>"FRIEND", "INVITATION_SENT", "INVITATION_RECEIVED", "NO_RELATION" or "ERROR".</summary>
    public string? buddyStatus;

    /// <summary>"ONLINE", "IN_GAME" or "OFFLINE".</summary>
    public string? onlineStatus;

    public PLUserProfile? profile;

    /// <summary>The player's league; player lists ask only for the division and the region.</summary>
    public LeagueResponse? leagues;

    public InstallData? install;

    public XpData? xp;

    public PublicInventory? publicInventory;
}
