namespace Vuzizo.Backend.Synchronisation;

/// <summary>One name and value of a shop offer's settings.</summary>
public class ShopPurchasableBusinessConfig
{
    public string? name;

    public string? value;
}
