using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's buddies, the gift limits and the gifts sent.</summary>
public class LoadBuddiesWithGiftsResponseMe
{
    public List<PLUser>? buddies;

    public GiftResponse? gift;
}
