using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of claiming a gift and the player's accepted-gift limit after it.</summary>
public class ClaimGiftResponseMessage
{
    public GiftLimit? acceptedLimit;

    public GiftAcceptUserResult? acceptedFrom;
}
