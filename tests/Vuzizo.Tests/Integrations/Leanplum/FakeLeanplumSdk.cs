/*
 * Stands in for the Leanplum SDK and leaves its timing to the test. Start only notes the request;
 * FinishStart reports success later, so tests can act in between. Most requests go into Calls as
 * text, while start arguments and attributes are kept as objects for comparison by content.
 */
using Vuzizo.Integrations.Leanplum;

namespace Vuzizo.Tests.Integrations.Leanplum;

/// <summary>The Leanplum SDK: a start finished by hand (<see cref="FinishStart"/>), an inbox set by hand, every call written down.</summary>
internal sealed class FakeLeanplumSdk : ILeanplumSdk
{
    public event Action? Started;

    public event Action? InboxChanged;

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Keeps the arguments as given, so a null user stays null here although UserId turns it into
    /// an empty string.
    /// </summary>
    public List<(string? UserId, IDictionary<string, object?>? Attributes)> Starts { get; } = [];

    public List<IDictionary<string, object?>> AttributeCalls { get; } = [];

    public bool HasStarted { get; private set; }

    public string UserId { get; private set; } = string.Empty;

    public List<LeanplumInboxMessage> Messages { get; } = [];

    /// <summary>
    /// Shows the same list that tests fill, so added messages are visible before any change is
    /// announced.
    /// </summary>
    public IReadOnlyList<LeanplumInboxMessage> InboxMessages => Messages;

    public void InstallSocketUtilities() => Calls.Add("sockets");

    public void SetAppIdForProductionMode(string appId, string productionKey) => Calls.Add($"app {appId} {productionKey}");

    public void Start(string? userId, IDictionary<string, object?>? attributes)
    {
        Starts.Add((userId, attributes));
        UserId = userId ?? string.Empty;
        Calls.Add("start");
    }

    /// <summary>The SDK reports its start.</summary>
    public void FinishStart()
    {
        // Set before the event, so handlers that check HasStarted already see true.
        HasStarted = true;
        Started?.Invoke();
    }

    /// <summary>The SDK's inbox arrived or changed.</summary>
    public void ChangeInbox() => InboxChanged?.Invoke();

    public void SetUserId(string userId)
    {
        UserId = userId;
        Calls.Add("user " + userId);
    }

    /// <summary>
    /// Kept out of Calls, so exact call lists are not affected by attributes.
    /// </summary>
    public void SetUserAttributes(IDictionary<string, object?> attributes) => AttributeCalls.Add(attributes);

    public void Track(string name, IDictionary<string, object?> parameters) => Calls.Add("track " + name);

    /// <summary>
    /// The parameters must hold an "item" key, or the lookup throws.
    /// </summary>
    public void TrackGooglePlayPurchase(string item, long priceMicros, string currency, string purchaseData, string dataSignature, IDictionary<string, object?> parameters) =>
        Calls.Add($"purchase {item} {priceMicros} {currency} {purchaseData} {dataSignature} item={parameters["item"]}");

    public void ForceContentUpdate() => Calls.Add("force update");

    public void DownloadInboxMessages() => Calls.Add("download inbox");

    public void MarkInboxMessageRead(string messageId) => Calls.Add("read " + messageId);

    public void RemoveInboxMessage(string messageId) => Calls.Add("remove " + messageId);
}
