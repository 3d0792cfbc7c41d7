namespace Vuzizo.Integrations.Braze;

/// <summary>The customer-relationship manager of a platform without the vendor: it takes every call and sends nothing.</summary>
public class BrazeManager : IBrazeManager
{
    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }

    public virtual void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties)
    {
    }
}
