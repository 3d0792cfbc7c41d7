namespace Vuzizo.Integrations.Leanplum;

/// <summary>The messaging vendor: custom events, user attributes, store purchases and the messages of its inbox.</summary>
public interface ILeanplumManager
{
    /// <summary>The messages of the SDK's inbox; none before the SDK started or while a user change is under way.</summary>
    IReadOnlyList<LeanplumInboxMessage> GetInboxMessages();

    /// <summary>Marks the message <paramref name="messageId"/> read or removes it from the SDK's inbox.</summary>
    void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId);

    void Track(string name, IDictionary<string, object?> properties);

    void SetUserAttribute(string key, object value);

    /// <summary>Reports a store purchase with the store's receipt data and its signature.</summary>
    void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature);
}
