namespace Vuzizo.Integrations.Leanplum;

/// <summary>The messaging manager of a platform without the vendor: an empty inbox, and it sends nothing.</summary>
public class LeanplumManager : ILeanplumManager
{
    public virtual IReadOnlyList<LeanplumInboxMessage> GetInboxMessages() => [];

    public virtual void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
    }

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
