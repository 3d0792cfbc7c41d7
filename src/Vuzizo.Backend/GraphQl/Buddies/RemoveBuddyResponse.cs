namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the mutation that removes a buddy relation.</summary>
public class RemoveBuddyResponse
{
    public RemoveBuddyData? data;
}
