using System.Collections;
using System.Text.RegularExpressions;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Manager;

namespace Vuzizo.Integrations.Firebase;

/// <summary>
/// The Firebase manager over the Firebase SDK: push token, analytics, invite links made for the buddy screen and
/// invite links received. A received link is taken only once a synchronisation has completed, only once per run,
/// and only from the app's own hosts; it never becomes a deep link: a referral befriends the inviter, a campaign is
/// only logged. Log lines leave out tokens, ids and the links' payloads.
/// </summary>
public sealed partial class AndroidFirebaseManager : FirebaseManager
{
    public const string AndroidPackageName = "com.pelorin.mobile.vuzizo";
    public const string IosBundleId = "de.pelorin.vuzizo";
    public const string IosCustomScheme = "com.pelorin.vuzizo";

    /// <summary>The app's App Store id, a setting of the iOS build; the Android app does not need it to open a link.</summary>
    public const string IosAppStoreId = "";

    public const string ReferralQueryPrefix = "action=referral&userid=";

    private readonly IFirebaseSdk _sdk;
    private readonly IPlatformServices _platform;
    private readonly FrameDelayRunner _runner;
    private readonly SignalBus _signalBus;
    private readonly HashSet<string> _alreadyReceivedLinks = new(StringComparer.Ordinal);
    private bool _hasRegisteredDynamicLinks;
    private bool _hasRegisteredMessaging;
    private bool _isSyncDone;
    private bool _hasFirebaseApp;

    public AndroidFirebaseManager(IFirebaseSdk sdk, IPlatformServices platform, FrameDelayRunner runner, SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(signalBus);
        _sdk = sdk;
        _platform = platform;
        _runner = runner;
        _signalBus = signalBus;
    }

    public override void Initialize() => _sdk.CheckAndFixDependencies(status =>
    {
        if (status != FirebaseDependencyStatus.Available)
        {
            EngineConsole.LogError($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        _hasFirebaseApp = true;
        _sdk.SetAnalyticsCollectionEnabled(true);
        RegisterDynamicLinks();
        if (_platform.HasNotificationsEnabled)
        {
            RegisterMessaging();
        }
    });

    public override void OnSynchronizationDone()
    {
        _isSyncDone = true;
        RegisterDynamicLinks();
    }

    public override void RequestPushToken()
    {
        if (!_hasFirebaseApp)
        {
            return;
        }

        if (!string.IsNullOrEmpty(PushToken))
        {
            _signalBus.Fire(new FirebaseManagerPushTokenReceivedSignal());
            return;
        }

        RegisterMessaging();
        _sdk.GetToken(OnTokenReceived);
    }

    public override void RequestReferralLink(string userId, Action<string>? onSuccess, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(userId);
        if (!_hasFirebaseApp)
        {
            EngineConsole.LogWarning("## GetReferralLink ## firebase app is null.");
            onError?.Invoke(new InvalidOperationException("Firebase app is null."));
            return;
        }

        var components = new DynamicLinkComponents(
            ReferralLink(userId),
            "https://" + DynamicLinkDomain,
            AndroidPackageName,
            IosBundleId,
            IosCustomScheme,
            IosAppStoreId,
            DynamicLinkPathLength.Unguessable);
        _runner.StartRoutine(PollShortLink(_sdk.GetShortLink(components), onSuccess, onError));
    }

    public override void Track(string name, IDictionary<string, object?> properties)
    {
        ArgumentNullException.ThrowIfNull(name);
        var parameters = (properties ?? new Dictionary<string, object?>()).Select(p => FirebaseParameter.From(p.Key, p.Value)).ToList();
        _sdk.LogEvent(name, parameters);
    }

    /// <summary>The long invite link of <paramref name="userId"/>, whose "referrer" carries the encoded referral.</summary>
    public static Uri ReferralLink(string userId) =>
        new($"https://{PlReferrerHost}/media/applink?referrer={Base64EncodeQuery(ReferralQueryPrefix + userId)}");

    private static IEnumerator PollShortLink(IShortLinkRequest request, Action<string>? onSuccess, Action<Exception>? onError)
    {
        while (true)
        {
            if (request.IsFaulted || request.IsCanceled)
            {
                onError?.Invoke(new InvalidOperationException($"Retrieving dynamic link failed with exception {request.Exception}", request.Exception));
                yield break;
            }

            if (request.IsCompleted)
            {
                if (request.ShortLink is { } link)
                {
                    onSuccess?.Invoke(link.AbsoluteUri);
                }
                else
                {
                    onError?.Invoke(new InvalidOperationException("Retrieving dynamic link failed with exception: the request completed without a link."));
                }

                yield break;
            }

            yield return null;
        }
    }

    private void RegisterDynamicLinks()
    {
        if (!_hasFirebaseApp || !_isSyncDone || _hasRegisteredDynamicLinks)
        {
            return;
        }

        _hasRegisteredDynamicLinks = true;
        _sdk.RegisterDynamicLinkReceived(OnDynamicLinkReceived);
    }

    private void RegisterMessaging()
    {
        if (!_hasFirebaseApp || _hasRegisteredMessaging)
        {
            return;
        }

        _hasRegisteredMessaging = true;
        _sdk.RegisterTokenReceived(OnTokenReceived);
    }

    private void OnTokenReceived(string token)
    {
        PushToken = token ?? string.Empty;
        _signalBus.Fire(new FirebaseManagerPushTokenReceivedSignal());
    }

    private void OnDynamicLinkReceived(Uri link)
    {
        var text = link.OriginalString;
        EngineConsole.Log("## OnDynamicLinkReceived: " + FirebaseLinkLog.Describe(text));
        if (_alreadyReceivedLinks.Add(text))
        {
            Dispatch(text);
        }
    }

    private void Dispatch(string referrer)
    {
        EngineConsole.Log("## Dispatch ## referrer: " + FirebaseLinkLog.Describe(referrer));
        if (!Uri.TryCreate(referrer, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps || !IsOwnHost(uri.Host))
        {
            // A link of any other origin could befriend whomever it names: it is refused.
            EngineConsole.LogWarning("FirebaseManager ## Refused a dynamic link of another origin! Host: " + (uri?.Host ?? "(none)"));
            return;
        }

        var arguments = SplitQuery(uri.Query.TrimStart('?'));
        try
        {
            if (arguments.TryGetValue("referrer", out var payload))
            {
                DispatchDeeplink($"{DeeplinkScheme}://{uri.Host}{uri.AbsolutePath}?{DecodeQuery(payload)}");
            }
            else if (arguments.TryGetValue("campaign", out var campaign))
            {
                DispatchDeeplink($"{DeeplinkScheme}:///?" + string.Format(System.Globalization.CultureInfo.InvariantCulture, CampaignQuery, campaign));
            }
            else
            {
                EngineConsole.LogWarning("FirebaseManager ## Dynamic link without referrer or campaign.");
            }
        }
        catch (FormatException exception)
        {
            EngineConsole.LogWarning($"## Dispatch ## Exception: {exception.Message}");
        }
    }

    private void DispatchDeeplink(string deeplink)
    {
        EngineConsole.Log("## DispatchDeeplink ## deeplink " + FirebaseLinkLog.Describe(deeplink));
        var arguments = ParseDeeplink(deeplink);
        if (arguments is null)
        {
            return;
        }

        if (arguments.TryGetValue("campaign", out var campaign))
        {
            EngineConsole.Log("FirebaseManager ## Campaign link: " + campaign);
            return;
        }

        if (!arguments.TryGetValue("action", out var action) || action?.ToLowerInvariant() != "referral" || !arguments.TryGetValue("userid", out var userId))
        {
            return;
        }

        if (userId is null || !UserIdFormat().IsMatch(userId))
        {
            EngineConsole.LogWarning("FirebaseManager ## Refused a referral with an invalid user id!");
            return;
        }

        _signalBus.Fire(new FirebaseManagerAddReferrerAsBuddySignal { ReferrerUserId = userId });
    }

    /// <summary>The query arguments of an app link, values URL-decoded; a campaign link gets the action "campaign". None for a link without a query.</summary>
    private static Dictionary<string, string?>? ParseDeeplink(string deeplink)
    {
        var start = deeplink.IndexOf('?', StringComparison.Ordinal);
        if (start < 0 || string.IsNullOrWhiteSpace(deeplink[(start + 1)..]))
        {
            return null;
        }

        var arguments = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var piece in deeplink[(start + 1)..].Split('&'))
        {
            var parts = piece.Split('=');
            arguments[parts[0]] = parts.Length > 1 ? Vuzizo.App.Utilities.HttpUtility.UrlDecode(parts[1]) : null;
        }

        if (arguments.ContainsKey("campaign"))
        {
            arguments["action"] = "campaign";
        }

        return arguments;
    }

    private static Dictionary<string, string> SplitQuery(string query)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var piece in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split('=');
            map[parts[0]] = parts.Length > 1 ? parts[1] : string.Empty;
        }

        return map;
    }

    private static bool IsOwnHost(string host) =>
        string.Equals(host, PlReferrerHost, StringComparison.OrdinalIgnoreCase) || string.Equals(host, DynamicLinkDomain, StringComparison.OrdinalIgnoreCase);

    /// <summary>A backend user id: letters, digits, '-' and '_', at most 64.</summary>
    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$", RegexOptions.CultureInvariant)]
    private static partial Regex UserIdFormat();
}
