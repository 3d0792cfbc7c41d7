namespace Vuzizo.Social.Gifting;

/// <summary>The chip gifts between buddies.</summary>
public interface IGiftingManager
{
    /// <summary>Received gifts not yet claimed.</summary>
    int GetPendingGiftsCount();
}
