namespace Vuzizo.Integrations.Leanplum;

/// <summary>The messaging vendor as analytics reaches it: custom events, user attributes and store purchases.</summary>
public interface ILeanplumManager
{
    void Track(string name, IDictionary<string, object?> properties);

    void SetUserAttribute(string key, object value);

    /// <summary>Reports a store purchase with the store's receipt data and its signature.</summary>
    void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature);
}
