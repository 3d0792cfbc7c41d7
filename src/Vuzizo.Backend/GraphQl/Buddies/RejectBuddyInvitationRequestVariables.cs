namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the mutation that rejects the invitation of a player.</summary>
public class RejectBuddyInvitationRequestVariables
{
    /// <summary>The other player's user id.</summary>
    public string? userId;
}
