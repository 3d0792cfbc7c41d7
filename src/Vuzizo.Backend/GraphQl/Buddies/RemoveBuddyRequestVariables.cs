namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the mutation that removes a player from the buddies.</summary>
public class RemoveBuddyRequestVariables
{
    /// <summary>The other player's user id.</summary>
    public string? userId;
}
