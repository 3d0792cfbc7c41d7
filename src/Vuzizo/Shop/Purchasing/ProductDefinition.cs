namespace Vuzizo.Shop.Purchasing;

/// <summary>A product as the app asks the store for it: its own id, the id the store knows it by, its type.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type, int? PayoutQuantity = null)
{
    /// <summary>A consumable whose store id is its own id.</summary>
    public static ProductDefinition Consumable(string id) => new(id, id, ProductType.Consumable);
}
