using Vuzizo.Integrations.Android;
using Vuzizo.Integrations.Braze;

namespace Vuzizo.Tests.Integrations.Braze;

/// <summary>The Braze SDK's engine binding and the app's native bridge in one: every call written down, the bridge's "isDisabled" following the SDK's switch.</summary>
internal sealed class FakeBrazeSdk : IBrazeSdk, IVuzizoBraze
{
    public List<string> Calls { get; } = [];

    public bool IsDisabled { get; private set; }

    public void EnableSdk()
    {
        IsDisabled = false;
        Calls.Add("enable");
    }

    public void DisableSdk()
    {
        IsDisabled = true;
        Calls.Add("disable");
    }

    public void DisplayInAppMessagesNow() => Calls.Add("display now");

    public void RequestContentCardsRefresh(bool fromCache) => Calls.Add(fromCache ? "refresh cache" : "refresh server");

    public void ChangeUser(string userId) => Calls.Add("user " + userId);

    public void SetPushNotificationSubscriptionType(BrazePushSubscription value) => Calls.Add("subscription " + value);

    public void LogCustomEvent(string name, IDictionary<string, object?> properties) => Calls.Add($"event {name} ({properties.Count})");

    public void LogPurchase(string productId, string currencyCode, decimal price, int quantity, IDictionary<string, object?> properties) =>
        Calls.Add($"purchase {productId} {price} {currencyCode} x{quantity}");

    public void LogContentCardImpression(string json) => Calls.Add("card impression " + json);

    public void LogContentCardClicked(string json) => Calls.Add("card click " + json);

    public void LogContentCardDismissed(string json) => Calls.Add("card dismissed " + json);

    public void LogInAppMessageImpression(string json) => Calls.Add("message impression " + json);

    public void SubscribeEvents() => Calls.Add("bridge subscribe");

    public void SetPushToken(string token) => Calls.Add("bridge token " + token);

    public void SetContentCardDismissed(string json, bool dismissed) => Calls.Add($"bridge dismissed {dismissed} {json}");

    /// <summary>The calls whose text starts with <paramref name="prefix"/>.</summary>
    public IEnumerable<string> Named(string prefix) => Calls.Where(c => c.StartsWith(prefix, StringComparison.Ordinal));
}
