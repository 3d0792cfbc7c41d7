namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the mutation that revokes a buddy relation.</summary>
public class RevokeBuddyInvitationResponse
{
    public RevokeBuddyInvitationData? data;
}
