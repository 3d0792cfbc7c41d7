namespace Vuzizo.Integrations.Leanplum;

/// <summary>
/// The Leanplum SDK as the Leanplum manager calls it: start, user, attributes, events, purchases, content updates
/// and the inbox. Its started and inbox-changed events come as the SDK delivers them.
/// </summary>
public interface ILeanplumSdk
{
    event Action? Started;

    event Action? InboxChanged;

    bool HasStarted { get; }

    /// <summary>The user id the SDK runs with; empty before one is set.</summary>
    string UserId { get; }

    IReadOnlyList<LeanplumInboxMessage> InboxMessages { get; }

    void InstallSocketUtilities();

    void SetAppIdForProductionMode(string appId, string productionKey);

    /// <summary>Starts the SDK, for <paramref name="userId"/> with <paramref name="attributes"/>, or without a user.</summary>
    void Start(string? userId, IDictionary<string, object?>? attributes);

    void SetUserId(string userId);

    void SetUserAttributes(IDictionary<string, object?> attributes);

    void Track(string name, IDictionary<string, object?> parameters);

    /// <summary>Reports a Google Play purchase: the item, its price in micros, the currency, the store's receipt JSON and its signature.</summary>
    void TrackGooglePlayPurchase(string item, long priceMicros, string currency, string purchaseData, string dataSignature, IDictionary<string, object?> parameters);

    void ForceContentUpdate();

    void DownloadInboxMessages();

    void MarkInboxMessageRead(string messageId);

    void RemoveInboxMessage(string messageId);
}
