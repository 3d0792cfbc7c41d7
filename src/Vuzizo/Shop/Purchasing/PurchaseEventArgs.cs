namespace Vuzizo.Shop.Purchasing;

/// <summary>A purchase the store hands over: the product, carrying the delivered transaction and receipt.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct);
