namespace Vuzizo.Integrations.Leanplum;

/// <summary>The messaging manager of a platform without the vendor: it takes every call and sends nothing.</summary>
public class LeanplumManager : ILeanplumManager
{
    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }

    public virtual void SetUserAttribute(string key, object value)
    {
    }

    public virtual void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature)
    {
    }
}
