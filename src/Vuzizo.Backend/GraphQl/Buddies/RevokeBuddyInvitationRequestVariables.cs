namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the mutation that takes back an invitation sent to a player.</summary>
public class RevokeBuddyInvitationRequestVariables
{
    /// <summary>The other player's user id.</summary>
    public string? userId;
}
