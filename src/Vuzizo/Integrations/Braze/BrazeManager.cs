/*
 * Answers the whole IBrazeManager contract with empty bodies and an empty inbox, so callers need
 * no platform check. AndroidBrazeManager overrides these methods without calling the base, so
 * behaviour added here would not reach it through those overrides.
 */
using Engine.Injection;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Integrations.Braze;

/// <summary>The customer-relationship manager of a platform without the vendor: no cards, no messages, and it sends nothing.</summary>
public class BrazeManager : IBrazeManager, IInitializable
{
    /// <summary>
    /// Only the presence of this flag counts: AndroidBrazeManager enables the SDK when it is there
    /// and disables it otherwise.
    /// </summary>
    public const string FeatureFlag = "BRAZE_ENABLED";
    public const string ContentCardKeyType = "type";
    public const string ContentCardValueInbox = "inbox";

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// Returns an empty list rather than null, so the inbox can enumerate it directly.
    /// </summary>
    public virtual IReadOnlyList<ContentCardModel> GetInboxContentCardModels() => [];

    public virtual void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
    }

    public virtual void ForceContentUpdate(bool fromCache)
    {
    }

    public virtual void OnAppPause(AppPauseSignal value)
    {
    }

    public virtual void OnBrazeStartupManagerContentCards(BrazeStartupManagerOnContentCardsSignal value)
    {
    }

    public virtual void OnBrazeStartupManagerInAppMessage(BrazeStartupManagerOnInAppMessageSignal value)
    {
    }

    public virtual void OnFeatureFlagManagerChanged()
    {
    }

    public virtual void OnPlatformManagerPushTokenReceived()
    {
    }

    public virtual void OnSynchronizationDone()
    {
    }

    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }

    public virtual void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties)
    {
    }
}
