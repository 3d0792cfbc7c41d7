/*
 * Follows invite links, push tokens and analytics events through the Android manager, with a fake
 * SDK on one side and a signal bus on the other. A link travels from the SDK's Receive to the
 * handler that OnSynchronizationDone registers, and an accepted one ends as a signal whose user id
 * lands in _referrers. Initialize must run first, since it makes the dependency check on which
 * tokens and links depend. Short-link requests are watched frame by frame, so those tests step the
 * storage bed's host. The same host collects the log messages that the tests search.
 */
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Utilities;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Firebase;

public sealed class FirebaseManagerTests
{
    private const string Host = FirebaseManager.PlReferrerHost;

    private readonly StorageBed _storage = new();
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly FakeFirebaseSdk _sdk = new();
    private readonly StandInPlatform _platform;
    private readonly List<string> _referrers = [];
    private int _tokenSignals;

    /// <summary>
    /// The bus is subscribed before the manager is built, so no signal of the manager can be
    /// missed. The referrer list keeps duplicates, which lets a test see a link dispatched twice.
    /// </summary>
    public FirebaseManagerTests()
    {
        _platform = new StandInPlatform(_storage.Start()) { HasNotificationsEnabled = true };
        _bus.DeclareSignal<FirebaseManagerAddReferrerAsBuddySignal>();
        _bus.DeclareSignal<FirebaseManagerPushTokenReceivedSignal>();
        _bus.Subscribe<FirebaseManagerAddReferrerAsBuddySignal>(s => _referrers.Add(s.ReferrerUserId));
        _bus.Subscribe<FirebaseManagerPushTokenReceivedSignal>(_ => _tokenSignals++);
        Firebase = new AndroidFirebaseManager(_sdk, _platform, new FrameDelayRunner(_storage.Host.Routines), _bus);
    }

    private AndroidFirebaseManager Firebase { get; }

    /// <summary>
    /// The rows vary the origin, the user id, the action or the query. The host that only ends like
    /// the right one would pass a plain EndsWith test, so the whole host has to match. The bare
    /// payload is no absolute URL and reaches the manager as a relative Uri.
    /// </summary>
    public static TheoryData<string, string> RefusedLinks => new()
    {
        { "another host", $"https://evil.example.com/media/applink?referrer={Payload("action=referral&userid=42")}" },
        { "plain http", $"http://{Host}/media/applink?referrer={Payload("action=referral&userid=42")}" },
        { "a bare payload", Payload("action=referral&userid=42") },
        { "a host that only ends like ours", $"https://evil{Host}/media/applink?referrer={Payload("action=referral&userid=42")}" },
        { "an id with a path in it", $"https://{Host}/media/applink?referrer={Payload("action=referral&userid=../admin")}" },
        { "an empty id", $"https://{Host}/media/applink?referrer={Payload("action=referral&userid=")}" },
        { "another action", $"https://{Host}/media/applink?referrer={Payload("action=gift&userid=42")}" },
        { "no Base64 payload", $"https://{Host}/media/applink?referrer=%%%not-base64" },
        { "neither referrer nor campaign", $"https://{Host}/media/applink?other=1" },
    };

    [Fact]
    public void TheInviteLinkOfUser42_BefriendsUser42_WhenItOpensTheApp()
    {
        StartAndSync();
        string? shortLink = null;
        // Rethrowing in the error callback turns a failed request into a failed test.
        Firebase.RequestReferralLink("42", link => shortLink = link, e => throw e);

        var (components, request) = Assert.Single(_sdk.ShortLinks);
        // Built here without the manager's codec, so a mistake made in both its encoding and
        // decoding would still show. The query has 25 bytes, which gives 36 Base64 characters
        // ending in two = signs that need escaping in a URL.
        var referrer = HttpUtility.UrlEncode(Convert.ToBase64String("action=referral&userid=42"u8.ToArray()));
        Assert.Equal($"https://{Host}/media/applink?referrer={referrer}", components.Link.OriginalString);
        Assert.Equal(("https://" + FirebaseManager.DynamicLinkDomain, "com.pelorin.mobile.vuzizo", DynamicLinkPathLength.Unguessable), (components.DomainUriPrefix, components.AndroidPackageName, components.PathLength));
        // Three frames with IsCompleted false must deliver nothing; one frame after it turns true
        // is enough.
        _storage.Host.Frames(3);
        Assert.Null(shortLink);
        request.ShortLink = new Uri($"https://{FirebaseManager.DynamicLinkDomain}/Xy12");
        request.IsCompleted = true;
        _storage.Host.Frame();
        Assert.Equal($"https://{FirebaseManager.DynamicLinkDomain}/Xy12", shortLink);

        // The long link just built goes back in as a received one, so what the manager makes must
        // pass its own checks.
        _sdk.Receive(components.Link.OriginalString);

        Assert.Equal(["42"], _referrers);
    }

    [Fact]
    public void ALinkOfTheDynamicLinkDomain_IsTakenToo()
    {
        StartAndSync();

        _sdk.Receive($"https://{FirebaseManager.DynamicLinkDomain}/media/applink?referrer={Payload("action=referral&userid=user-7")}");

        Assert.Equal(["user-7"], _referrers);
    }

    [Theory]
    [MemberData(nameof(RefusedLinks))]
    public void ALinkNotMadeByTheApp_BefriendsNobody_AndLogsNoError(string what, string link)
    {
        StartAndSync();

        _sdk.Receive(link);

        // The row's description is the assertion message, so a failure names the link that got
        // through.
        Assert.True(_referrers.Count == 0, what);
        // Warnings are allowed here; a refused link must only not count as an error.
        Assert.DoesNotContain(_storage.Host.Messages, m => m.Type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void AForeignHost_IsRefusedWithAWarningNamingTheHost()
    {
        StartAndSync();

        _sdk.Receive($"https://evil.example.com/media/applink?referrer={Payload("action=referral&userid=42")}");

        Assert.Contains(Warnings(), w => w == "FirebaseManager ## Refused a dynamic link of another origin! Host: evil.example.com");
    }

    [Fact]
    public void TheSameLinkTwice_IsDispatchedOnce()
    {
        StartAndSync();
        var link = InviteLink("42");

        // Receive makes a new Uri on each call, so the repeat has to be recognised by its content
        // and not by reference.
        _sdk.Receive(link);
        _sdk.Receive(link);

        Assert.Equal(["42"], _referrers);
    }

    [Fact]
    public void ALinkThatOpenedTheAppBeforeTheFirstSynchronisation_WaitsForIt_AndIsDispatchedOnce()
    {
        Firebase.Initialize();
        // Initialize registers no link handler, so the fake holds this link. The first
        // OnSynchronizationDone registers the handler and gets the link within that call; the
        // second must not register again.
        _sdk.Receive(InviteLink("42"));
        Assert.Empty(_referrers);
        Assert.Equal(0, _sdk.LinkHandlers);

        Firebase.OnSynchronizationDone();
        Firebase.OnSynchronizationDone();

        Assert.Equal(["42"], _referrers);
        Assert.Equal(1, _sdk.LinkHandlers);
    }

    [Fact]
    public void ACampaignLink_IsOnlyLogged()
    {
        StartAndSync();

        _sdk.Receive($"https://{Host}/media/applink?campaign=summer");

        Assert.Empty(_referrers);
        Assert.Contains(Logs(), l => l == "FirebaseManager ## Campaign link: summer");
        // The query is replaced by "(withheld)" in this line, though the campaign name has a log
        // line of its own.
        Assert.Contains(Logs(), l => l == $"## DispatchDeeplink ## deeplink {FirebaseManager.DeeplinkScheme}:///?(withheld)");
    }

    [Fact]
    public void TheLogLines_NameNeitherTheInviterNorThePayload()
    {
        StartAndSync();
        var link = InviteLink("42");

        _sdk.Receive(link);

        // Shows that the link was really handled; without it, the missing texts below would prove
        // nothing.
        Assert.Equal(["42"], _referrers);
        // The first = is the one after "referrer", so this takes the payload in its URL-escaped
        // form.
        var payload = link[(link.IndexOf('=') + 1)..];
        Assert.DoesNotContain(_storage.Host.Messages, m => m.Text.Contains(payload, StringComparison.Ordinal) || m.Text.Contains("userid=42", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedDependencyCheck_LeavesNoTokenAndNoLinks()
    {
        // Must come before Initialize, because the fake answers the dependency check with this
        // value inside that call.
        _sdk.Status = FirebaseDependencyStatus.UnavailableMissing;
        Firebase.Initialize();
        Firebase.OnSynchronizationDone();
        Exception? error = null;

        Firebase.RequestReferralLink("42", _ => { }, e => error = e);
        Firebase.RequestPushToken();

        Assert.Equal("Firebase app is null.", error?.Message);
        Assert.Empty(_sdk.TokenRequests);
        Assert.Equal(0, _sdk.LinkHandlers);
        Assert.Contains(_storage.Host.Messages, m => m.Type == LogType.Error && m.Text == "Could not resolve all Firebase dependencies: UnavailableMissing");
    }

    [Theory]
    [InlineData("faulted")]
    [InlineData("cancelled")]
    public void AFailedShortLinkRequest_ReportsTheError(string how)
    {
        StartAndSync();
        Exception? error = null;
        Firebase.RequestReferralLink("42", _ => throw new InvalidOperationException("no link expected"), e => error = e);
        var request = _sdk.ShortLinks[0].Request;

        // IsCompleted stays false, so the failure must be noticed from these flags alone. The
        // cancelled case also has no exception, and the message must still be built.
        request.IsFaulted = how == "faulted";
        request.IsCanceled = how == "cancelled";
        request.Exception = how == "faulted" ? new InvalidOperationException("quota") : null;
        _storage.Host.Frame();

        Assert.StartsWith("Retrieving dynamic link failed with exception", error?.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ThePushToken_IsAskedOnce_ThenAnsweredAtOnce_AndANewTokenReplacesIt()
    {
        Firebase.Initialize();

        Firebase.RequestPushToken();
        _sdk.TokenRequests.Single()("fcm-1");
        Firebase.RequestPushToken();
        _sdk.NewToken("fcm-2");

        Assert.Single(_sdk.TokenRequests);
        // One signal each for the SDK's answer fcm-1, for the second request answered from the
        // kept token, and for fcm-2 arriving by itself. Only the first request reached the SDK.
        Assert.Equal(3, _tokenSignals);
        Assert.Equal("fcm-2", Firebase.PushToken);
        Assert.DoesNotContain(_storage.Host.Messages, m => m.Text.Contains("fcm-", StringComparison.Ordinal));
    }

    [Fact]
    public void AnalyticsParameters_KeepLongsAndDoubles_AndWriteTheRestAsText()
    {
        // The int 3 is not a long, so it goes out as the text "3", and true becomes "True". The
        // expected parameters list name, long, double and text, with just one of the three values
        // set. No Initialize is needed for an event to be sent.
        Firebase.Track("Game_End", new Dictionary<string, object?> { ["chips"] = 5L, ["ratio"] = 0.5, ["level"] = 3, ["won"] = true, ["variant"] = "Coinche" });

        var (name, parameters) = Assert.Single(_sdk.Events);
        Assert.Equal("Game_End", name);
        Assert.Equal(
            [new("chips", 5L, null, null), new("ratio", null, 0.5, null), new("level", null, null, "3"), new("won", null, null, "True"), new FirebaseParameter("variant", null, null, "Coinche")],
            parameters);
    }

    [Fact]
    public void WithoutFirebase_AnInviteLinkIsNotImplemented()
    {
        Exception? error = null;

        // The base manager answers through the error callback and does not throw.
        new FirebaseManager().RequestReferralLink("42", _ => { }, e => error = e);

        Assert.Equal("Not implemented.", error?.Message);
    }

    /// <summary>
    /// The second row joins a letter of two UTF-8 bytes with characters that have a meaning in
    /// Base64 or in a URL.
    /// </summary>
    [Theory]
    [InlineData("action=referral&userid=42")]
    [InlineData("é+/=?&")]
    [InlineData("")]
    public void TheQueryCodec_RoundTrips(string query) =>
        Assert.Equal(query, FirebaseManager.DecodeQuery(FirebaseManager.Base64EncodeQuery(query)));

    private static string InviteLink(string userId) => AndroidFirebaseManager.ReferralLink(userId).OriginalString;

    private static string Payload(string query) => FirebaseManager.Base64EncodeQuery(query);

    /// <summary>
    /// The order matters: the link handler is registered on synchronisation only if the dependency
    /// check in Initialize succeeded.
    /// </summary>
    private void StartAndSync()
    {
        Firebase.Initialize();
        Firebase.OnSynchronizationDone();
    }

    private IEnumerable<string> Warnings() => _storage.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text);

    private IEnumerable<string> Logs() => _storage.Host.Messages.Where(m => m.Type == LogType.Log).Select(m => m.Text);
}
