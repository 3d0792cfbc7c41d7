namespace Vuzizo.Backend.Synchronisation;

/// <summary>The price of a shop offer.</summary>
public class SyncShopBillingResponse
{
    public string? currency;

    public float price;
}
