namespace Vuzizo.Integrations.Braze;

/// <summary>The customer-relationship vendor as analytics reaches it: custom events and purchases.</summary>
public interface IBrazeManager
{
    void Track(string name, IDictionary<string, object?> properties);

    /// <summary>Reports a purchase: the product, the currency of <paramref name="amount"/>, the quantity and extra properties.</summary>
    void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties);
}
