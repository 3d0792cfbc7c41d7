namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's gifts: the daily limits and the pending gifts.</summary>
public class GiftResponse
{
    public GiftLimit? acceptedLimit;

    public GiftLimit? sentLimit;

    /// <summary>Gifts waiting to be accepted.</summary>
    public List<Gift>? receivedFrom;

    public List<Gift>? sentTo;
}
