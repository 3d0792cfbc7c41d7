namespace Vuzizo.Shop.Purchasing;

/// <summary>What the store tells of a product: its price as text and as a number in its ISO currency, its title and description.</summary>
public sealed record ProductMetadata(string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription, string IsoCurrencyCode, decimal LocalizedPrice);
