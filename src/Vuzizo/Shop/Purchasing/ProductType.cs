namespace Vuzizo.Shop.Purchasing;

/// <summary>How the store treats a product: every real-money product of the shop is consumable.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
