namespace Vuzizo.Backend.Synchronisation;

/// <summary>A store product that buys an activity bonus's ticket.</summary>
public class ActivityBonusTicketPurchasable
{
    public string? productId;
}
