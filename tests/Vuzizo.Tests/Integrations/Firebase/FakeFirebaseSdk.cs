using Vuzizo.Integrations.Firebase;

namespace Vuzizo.Tests.Integrations.Firebase;

/// <summary>
/// The Firebase SDK: a scripted dependency check, tokens answered by hand, links delivered by hand (a link that
/// arrives before the handler is registered waits for it, as the SDK keeps the link that opened the app), and
/// short-link requests completed by hand.
/// </summary>
internal sealed class FakeFirebaseSdk : IFirebaseSdk
{
    private readonly List<Uri> _pendingLinks = [];
    private Action<Uri>? _linkHandler;
    private Action<string>? _tokenHandler;

    public FirebaseDependencyStatus Status { get; set; } = FirebaseDependencyStatus.Available;

    public List<string> Calls { get; } = [];

    public List<Action<string>> TokenRequests { get; } = [];

    public List<(DynamicLinkComponents Components, ShortLinkRequest Request)> ShortLinks { get; } = [];

    public List<(string Name, IReadOnlyList<FirebaseParameter> Parameters)> Events { get; } = [];

    public int LinkHandlers { get; private set; }

    public void CheckAndFixDependencies(Action<FirebaseDependencyStatus> onDone) => onDone(Status);

    public void SetAnalyticsCollectionEnabled(bool value) => Calls.Add("analytics " + value);

    public void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters) => Events.Add((name, parameters));

    public void RegisterTokenReceived(Action<string> handler)
    {
        Calls.Add("token handler");
        _tokenHandler = handler;
    }

    public void GetToken(Action<string> onDone) => TokenRequests.Add(onDone);

    public void RegisterDynamicLinkReceived(Action<Uri> handler)
    {
        LinkHandlers++;
        _linkHandler = handler;
        foreach (var link in _pendingLinks.ToList())
        {
            handler(link);
        }

        _pendingLinks.Clear();
    }

    public IShortLinkRequest GetShortLink(DynamicLinkComponents components)
    {
        var request = new ShortLinkRequest();
        ShortLinks.Add((components, request));
        return request;
    }

    /// <summary>A link opened the app.</summary>
    public void Receive(string link)
    {
        var uri = new Uri(link, UriKind.RelativeOrAbsolute);
        if (_linkHandler is null)
        {
            _pendingLinks.Add(uri);
        }
        else
        {
            _linkHandler(uri);
        }
    }

    /// <summary>The SDK reports a new token by itself.</summary>
    public void NewToken(string token) => _tokenHandler?.Invoke(token);

    internal sealed class ShortLinkRequest : IShortLinkRequest
    {
        public bool IsCompleted { get; set; }

        public bool IsFaulted { get; set; }

        public bool IsCanceled { get; set; }

        public Exception? Exception { get; set; }

        public Uri? ShortLink { get; set; }
    }
}
