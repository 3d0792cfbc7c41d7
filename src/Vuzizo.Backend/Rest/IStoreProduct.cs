namespace Vuzizo.Backend.Rest;

/// <summary>What a receipt validation needs of a store product: its currency, its price in that currency and its id.</summary>
public interface IStoreProduct
{
    /// <summary>The ISO currency code of the price, as "EUR".</summary>
    string IsoCurrencyCode { get; }

    /// <summary>The price in the store's currency, as the store shows it.</summary>
    decimal LocalizedPrice { get; }

    string ProductId { get; }
}
