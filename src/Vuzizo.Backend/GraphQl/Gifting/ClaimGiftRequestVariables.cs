namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of claiming a gift.</summary>
public class ClaimGiftRequestVariables
{
    /// <summary>The user id of the player who sent the gift.</summary>
    public string? fromUid;
}
