namespace Vuzizo.Backend.GraphQl;

/// <summary>The public view of one player.</summary>
public class PLUser
{
    public string? userId { get; set; }

    /// <summary>"FRIEND", "INVITATION_SENT", "INVITATION_RECEIVED", "NO_RELATION" or "ERROR".</summary>
    public string? buddyStatus { get; set; }

    /// <summary>"ONLINE", "IN_GAME" or "OFFLINE".</summary>
    public string? onlineStatus { get; set; }

    public PLUserProfile? profile { get; set; }

    public LeagueResponse? leagues { get; set; }

    public InstallData? install { get; set; }

    public XpData? xp { get; set; }

    public PublicInventory? publicInventory { get; set; }
}
