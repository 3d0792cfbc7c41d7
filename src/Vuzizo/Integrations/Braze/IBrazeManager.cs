namespace Vuzizo.Integrations.Braze;

/// <summary>The customer-relationship vendor: custom events and purchases, and the content cards the inbox shows.</summary>
public interface IBrazeManager
{
    /// <summary>The cards of the inbox, in the SDK's order: not dismissed, with the extra "type" "inbox"; none while the SDK is switched off.</summary>
    IReadOnlyList<ContentCardModel> GetInboxContentCardModels();

    /// <summary>Reads (impression and click) or dismisses the card <paramref name="messageId"/> and refreshes the cards from the SDK's cache.</summary>
    void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId);

    void Track(string name, IDictionary<string, object?> properties);

    /// <summary>Reports a purchase: the product, the currency of <paramref name="amount"/>, the quantity and extra properties.</summary>
    void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties);
}
