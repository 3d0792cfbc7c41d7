/*
 * Stands in for the messaging service where there is none, so callers can use the interface
 * without asking which platform they run on. Calls that report or change something have empty
 * bodies and drop their arguments, and the inbox query answers with an empty list. No state is
 * kept, so the methods can be called in any order, even before initialisation. They are virtual,
 * which lets a derived manager override them without calling the base.
 */
using Engine.Injection;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Leanplum;

/// <summary>The messaging manager of a platform without the vendor: an empty inbox, no actions, and it sends nothing.</summary>
public class LeanplumManager : ILeanplumManager, IInitializable
{
    public const string ObjectName = "Leanplum";
    public const string FeatureFlag = "LEANPLUM_ENABLED";
    public const string ForceUpdateFeatureFlag = "FORCE_LEANPLUM_UPDATE";

    /// <summary>Six hours, until the server says otherwise.</summary>
    public const long DefaultForcedContentUpdateInterval = 21600;

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// An empty list rather than null, so callers can enumerate it without a check.
    /// </summary>
    public virtual IReadOnlyList<LeanplumInboxMessage> GetInboxMessages() => [];

    public virtual void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
    }

    public virtual void ForceContentUpdate()
    {
    }

    public virtual void OnAction(string value)
    {
    }

    public virtual void OnAppFocus(AppFocusSignal value)
    {
    }

    public virtual void OnFeatureFlagManagerChanged()
    {
    }

    public virtual void OnSynchronizationDone(AllUserData value)
    {
    }

    /// <summary>
    /// The seconds are dropped; DefaultForcedContentUpdateInterval is a constant and stays 21600.
    /// </summary>
    public virtual void SetForcedContentUpdateInterval(long seconds)
    {
    }

    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }

    public virtual void SetUserAttribute(string key, object value)
    {
    }

    public virtual void SetUserAttributes(IDictionary<string, object?>? value)
    {
    }

    public virtual void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature)
    {
    }
}
