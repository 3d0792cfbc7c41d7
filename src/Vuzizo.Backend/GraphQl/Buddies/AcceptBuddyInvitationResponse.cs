namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the mutation that accepts a buddy relation.</summary>
public class AcceptBuddyInvitationResponse
{
    public AcceptBuddyInvitationData? data;
}
