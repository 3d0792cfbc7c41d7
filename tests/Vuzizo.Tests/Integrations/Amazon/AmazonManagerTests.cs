/*
 * Takes the Amazon login through its two steps, authorisation and then token, and through logout,
 * against a fake plug-in that just keeps the listeners it is given. A test calls the manager,
 * answers the kept listener from a worker thread, then runs a host frame, because the answers are
 * handled through the main-thread dispatcher. Signals and callbacks write to the same _log, so an
 * expected list also fixes their order.
 */
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Amazon;

/// <summary>
/// xUnit makes a new instance for each test, so the log, the plug-in and the login state start
/// afresh.
/// </summary>
public sealed class AmazonManagerTests : IDisposable
{
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly FakeLoginWithAmazon _plugin = new();
    private readonly MainThreadDispatcher _dispatcher;
    private readonly List<string> _log = [];
    private readonly AndroidAmazonManager _amazon;

    public AmazonManagerTests()
    {
        _preferences = _storage.Start();
        _dispatcher = new MainThreadDispatcher(_storage.Host.Dispatcher, _storage.Host.Console);
        _bus.DeclareSignal<AmazonManagerLoginSuccessSignal>();
        _bus.DeclareSignal<AmazonManagerLoginErrorSignal>();
        _bus.DeclareSignal<AmazonManagerLogoutSignal>();
        // Subscribed before the manager is made, so no signal it fires can be missed.
        _bus.Subscribe<AmazonManagerLoginSuccessSignal>(_ => _log.Add("success signal"));
        _bus.Subscribe<AmazonManagerLoginErrorSignal>(_ => _log.Add("error signal"));
        _bus.Subscribe<AmazonManagerLogoutSignal>(_ => _log.Add("logout signal"));
        _amazon = new AndroidAmazonManager(_bus, _preferences, () => _plugin, _dispatcher);
        _amazon.Initialize();
    }

    public void Dispose() => _dispatcher.Dispose();

    [Fact]
    public void ALogin_AuthorisesThenTakesTheToken_AnsweringOnTheMainThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // No managed thread has the id -1, so a callback that never ran cannot pass for one on the
        // main thread.
        var answeredOn = -1;
        _amazon.Login(() => { _log.Add("ok"); answeredOn = Environment.CurrentManagedThreadId; }, () => _log.Add("cancelled"), e => _log.Add("failed " + e.Message));

        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.Authorizations[0].OnSuccess());
        // The worker thread's answer is only queued: the token is not requested until the next
        // frame runs on the main thread.
        Assert.Empty(_plugin.TokenRequests);
        _storage.Host.Frame();
        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.TokenRequests[0].OnSuccess("amzn-token"));
        Assert.Empty(_log);
        _storage.Host.Frame();

        // The signal goes out before the caller's own callback.
        Assert.Equal(["success signal", "ok"], _log);
        Assert.Equal(("amzn-token", true, mainThread), (_amazon.Token, _amazon.IsLoggedIn, answeredOn));
    }

    [Fact]
    public void ACancelledAuthorisation_OnlyCancels()
    {
        _amazon.Login(() => _log.Add("ok"), () => _log.Add("cancelled"), e => _log.Add("failed " + e.Message));

        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.Authorizations[0].OnCancel());
        _storage.Host.Frame();

        // A cancel is not treated as an error: neither the error signal nor the failure callback
        // runs.
        Assert.Equal(["cancelled"], _log);
        Assert.False(_amazon.IsLoggedIn);
    }

    [Fact]
    public void AnAuthorisationError_ReportsThePlugInsText_WithoutASignal()
    {
        _amazon.Login(() => _log.Add("ok"), () => _log.Add("cancelled"), e => _log.Add("failed " + e.Message));

        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.Authorizations[0].OnError("network down"));
        _storage.Host.Frame();

        // A failed authorisation is told to the caller alone; a failed token, in the next test,
        // fires the error signal as well.
        Assert.Equal(["failed network down"], _log);
    }

    [Fact]
    public void ATokenError_ResetsTheLogin_AndFiresTheErrorSignal()
    {
        _amazon.Login(() => _log.Add("ok"), () => _log.Add("cancelled"), e => _log.Add("failed " + e.Message));
        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.Authorizations[0].OnSuccess());
        _storage.Host.Frame();

        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.TokenRequests[0].OnError("token refused"));
        _storage.Host.Frame();

        Assert.Equal(["error signal", "failed token refused"], _log);
        // Authorisation had succeeded, yet a failure at the second step leaves no half-made login
        // behind.
        Assert.Equal((string.Empty, false), (_amazon.Token, _amazon.IsLoggedIn));
    }

    [Fact]
    public void ALogoutThatThePlugInFails_StillEndsLoggedOut_AndFiresTheLogoutSignal()
    {
        // The success callback is null although this login succeeds, so the manager has to cope
        // with a caller that passes none.
        _amazon.Login(null, null, _ => { });
        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.Authorizations[0].OnSuccess());
        _storage.Host.Frame();
        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.TokenRequests[0].OnSuccess("amzn-token"));
        _storage.Host.Frame();
        // Drops the login's success signal, so the log holds only what the logout causes.
        _log.Clear();

        _amazon.Logout(() => _log.Add("ok"), e => _log.Add("failed " + e.Message));
        // The login is cleared as soon as Logout is called, before the plug-in answers, so the
        // plug-in's failure cannot keep the user logged in.
        Assert.Equal((string.Empty, false), (_amazon.Token, _amazon.IsLoggedIn));
        FakeLoginWithAmazon.FromAndroidThread(() => _plugin.Logouts[0].OnError("not signed in"));
        _storage.Host.Frame();

        Assert.Equal(["logout signal", "failed not signed in"], _log);
    }

    /// <summary>
    /// Leading and repeated spaces are skipped, so "   Jean   Dupont" gives "Jean". A name of
    /// spaces only has no first word and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Jean Dupont", "Jean")]
    [InlineData("   Jean   Dupont", "Jean")]
    [InlineData("Jean", "Jean")]
    [InlineData("   ", "   ")]
    [InlineData("", "")]
    public void TheUserName_IsItsFirstWord(string name, string expected)
    {
        // Set after the manager was initialised, so the name has to be read from the plug-in when
        // it is asked for.
        _plugin.UserName = name;

        Assert.Equal(expected, _amazon.UserName);
    }

    /// <summary>
    /// This flag stands apart from the login itself, which works in the tests above while the flag
    /// is false.
    /// </summary>
    [Fact]
    public void ThisBuild_OffersNoAmazonLogin() => Assert.False(_amazon.HasLoginSupport);

    [Fact]
    public void TheBaseClass_SupportsNothing_AndItsLogoutOnlySignals()
    {
        // It shares the bus with the fixture, so its logout signal lands in the same log.
        var basis = new AmazonManager(_bus, _preferences);

        basis.Login(() => _log.Add("ok"), null, e => _log.Add("failed " + e.Message));
        basis.FetchProfile(() => _log.Add("ok"), e => _log.Add("failed " + e.Message));
        basis.Logout(() => _log.Add("logout ok"), e => _log.Add("logout failed"));

        // No frame is run, so the base class answers within the call. Its logout runs neither
        // callback, as either would have added a line.
        Assert.Equal(["failed Login not supported!", "failed FetchProfile not supported!", "logout signal"], _log);
    }
}
