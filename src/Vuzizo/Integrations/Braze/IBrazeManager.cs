using Vuzizo.App.EngineSide;

namespace Vuzizo.Integrations.Braze;

/// <summary>
/// The customer-relationship vendor: custom events and purchases, the content cards the inbox shows, in-app messages
/// whose deep links wait in the deep-link queue, and the push token and subscription it targets pushes by.
/// </summary>
public interface IBrazeManager
{
    /// <summary>The cards of the inbox, in the SDK's order: not dismissed, with the extra "type" "inbox"; none while the SDK is switched off.</summary>
    IReadOnlyList<ContentCardModel> GetInboxContentCardModels();

    /// <summary>Reads (impression and click) or dismisses the card <paramref name="messageId"/> and refreshes the cards from the SDK's cache.</summary>
    void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId);

    /// <summary>Asks the SDK for the content cards again, from its cache or from the server.</summary>
    void ForceContentUpdate(bool fromCache);

    /// <summary>On resume the push subscription state is refreshed.</summary>
    void OnAppPause(AppPauseSignal value);

    void OnBrazeStartupManagerContentCards(BrazeStartupManagerOnContentCardsSignal value);

    void OnBrazeStartupManagerInAppMessage(BrazeStartupManagerOnInAppMessageSignal value);

    /// <summary>Switches the SDK on while the flag "BRAZE_ENABLED" is present, off otherwise.</summary>
    void OnFeatureFlagManagerChanged();

    void OnPlatformManagerPushTokenReceived();

    /// <summary>Tells the SDK which user plays, after every synchronisation.</summary>
    void OnSynchronizationDone();

    void Track(string name, IDictionary<string, object?> properties);

    /// <summary>Reports a purchase: the product, the currency of <paramref name="amount"/>, the quantity and extra properties.</summary>
    void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties);
}
