using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Buddies;

/// <summary>Where the buddy reload with gifts hands the gifts already sent: the gifting manager's.</summary>
public interface ISentGifts
{
    /// <summary>The gifts already sent, as the buddy reload with gifts tells them; none empties the list.</summary>
    void UpdateSentGifts(List<Gift>? sentGifts);
}
