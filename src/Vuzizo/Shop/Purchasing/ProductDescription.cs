namespace Vuzizo.Shop.Purchasing;

/// <summary>A product as a store describes it: the id it knows the product by and its metadata.</summary>
public sealed record ProductDescription(string StoreSpecificId, ProductMetadata Metadata);
