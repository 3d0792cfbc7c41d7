namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the mutation that accepts the invitation of a player.</summary>
public class AcceptBuddyInvitationRequestVariables
{
    /// <summary>The other player's user id.</summary>
    public string? userId;
}
