namespace Vuzizo.Integrations.Braze;

/// <summary>The customer-relationship manager of a platform without the vendor: no cards, and it sends nothing.</summary>
public class BrazeManager : IBrazeManager
{
    public virtual IReadOnlyList<ContentCardModel> GetInboxContentCardModels() => [];

    public virtual void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
    }

    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }

    public virtual void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties)
    {
    }
}
