namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the mutation that invites a player to become a buddy.</summary>
public class SendBuddyInvitationRequestVariables
{
    /// <summary>The other player's user id.</summary>
    public string? userId;
}
