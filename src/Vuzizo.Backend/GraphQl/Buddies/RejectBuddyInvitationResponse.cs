namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the mutation that rejects a buddy relation.</summary>
public class RejectBuddyInvitationResponse
{
    public RejectBuddyInvitationData? data;
}
