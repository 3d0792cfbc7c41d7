using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Leanplum;

/// <summary>
/// The messaging vendor: custom events, user attributes, store purchases, the messages of its inbox, and actions
/// (deep links) that wait in the deep-link queue.
/// </summary>
public interface ILeanplumManager
{
    /// <summary>The messages of the SDK's inbox; none before the SDK started or while a user change is under way.</summary>
    IReadOnlyList<LeanplumInboxMessage> GetInboxMessages();

    /// <summary>Marks the message <paramref name="messageId"/> read or removes it from the SDK's inbox.</summary>
    void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId);

    /// <summary>Asks the SDK for its content and inbox again.</summary>
    void ForceContentUpdate();

    /// <summary>A Leanplum action delivered by the native side: its deep link waits in the deep-link queue.</summary>
    void OnAction(string value);

    /// <summary>The app gained or lost the foreground: a forced update is due after its interval.</summary>
    void OnAppFocus(AppFocusSignal value);

    /// <summary>Starts the SDK once the flag "LEANPLUM_ENABLED" is present.</summary>
    void OnFeatureFlagManagerChanged();

    void OnSynchronizationDone(AllUserData value);

    void SetForcedContentUpdateInterval(long seconds);

    void Track(string name, IDictionary<string, object?> properties);

    void SetUserAttribute(string key, object value);

    /// <summary>Sets several user attributes; before the SDK started they are kept and sent at its start.</summary>
    void SetUserAttributes(IDictionary<string, object?>? value);

    /// <summary>Reports a store purchase with the store's receipt data and its signature.</summary>
    void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature);
}
