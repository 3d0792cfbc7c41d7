namespace Vuzizo.Integrations.Braze;

/// <summary>The Braze SDK's engine binding as the Braze manager calls it. Cards and messages are named to it by their JSON.</summary>
public interface IBrazeSdk
{
    void EnableSdk();

    void DisableSdk();

    /// <summary>In-app messages are shown as soon as they arrive, and a listener without callbacks is registered for them.</summary>
    void DisplayInAppMessagesNow();

    /// <summary>Asks for the content cards again, from the SDK's cache or from the server; they arrive through the native delivery.</summary>
    void RequestContentCardsRefresh(bool fromCache);

    void ChangeUser(string userId);

    void SetPushNotificationSubscriptionType(BrazePushSubscription value);

    void LogCustomEvent(string name, IDictionary<string, object?> properties);

    void LogPurchase(string productId, string currencyCode, decimal price, int quantity, IDictionary<string, object?> properties);

    void LogContentCardImpression(string json);

    void LogContentCardClicked(string json);

    void LogContentCardDismissed(string json);

    void LogInAppMessageImpression(string json);
}
