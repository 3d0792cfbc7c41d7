/*
 * Drives AssetManagerInitializeProcess frame by frame with fake asset managers, scripted web
 * requests and a network flag that tests can set. Process builds and initialises the step, and Run
 * starts its routine on the headless host and notes when it ends. A test then settles the last
 * request or a fake's promise and runs a frame so that the routine can go on. OnError counts the
 * reported failures, which tells a quiet end from a failed one.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Resources;
using Pelorin.AssetManager.Utils;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Platform;
using Fixtures.Http;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.AssetManagers;

/// <summary>The start-up step that initialises the offline instance, and the online one from the downloaded configuration.</summary>
public sealed class AssetManagerInitializeProcessTests
{
    private const string BuiltIn = "<config id=\"built-in\" xmlns=\"vuzizo\"/>";

    private readonly HeadlessHost _host = new();
    private readonly FakeAssetManager _offline = new("offline");
    private readonly FakeAssetManager _online = new("online");
    private readonly Network _network = new();
    private readonly ScriptedWebRequests _requests = new();
    private readonly ResourceLoader _resources;
    private readonly AppAssetManager _assets;
    private readonly AssetManagerConfig _config = new() { OfflineConfig = "Configurations/AssetManager/Offline" };
    private int _errors;

    public AssetManagerInitializeProcessTests()
    {
        var signals = new SignalLog(() => _host.Clock.FrameCount, typeof(AssetManagerInitializeSuccessSignal), typeof(AssetManagerInitializeErrorSignal));
        _assets = new AppAssetManager(_network, _offline, _online, signals.Bus);
        // The real AppAssetManager stands between the step and the fakes, and its signals are
        // fired from its tick.
        _host.Loop.AddTickable(_assets);
        _resources = new ResourceLoader([], _host.Dispatcher);
        // Tests that change a switch on _config do so before they call Process, which initialises
        // the step.
        _resources.Register(AssetManagerConfig.ResourcePath, _config);
        // This path has to equal OfflineConfig in _config, because the step finds the built-in
        // text through it.
        _resources.Register("Configurations/AssetManager/Offline", new TextAsset("Offline", BuiltIn));
    }

    [Fact]
    public void OfflineTheBuiltInConfigurationInitialisesTheOfflineInstanceWithoutMedia()
    {
        var run = Run(Process().ExecuteOffline(OnError));
        // The routine runs up to its first wait as soon as it is started, so the initialisation is
        // already there before any frame.
        _offline.Initializations[0].Promise.Resolve();
        _host.Frame();

        Assert.True(run.Ended);
        Assert.Equal(BuiltIn, _offline.Initializations.Single().Config);
        Assert.Equal(["Initialize  vuzizo scopes 0"], _offline.Calls);
        Assert.Equal(0, _errors);
        Assert.Contains(_host.Messages, m => m.Text.Contains("## Initialize ## isOnline: False", StringComparison.Ordinal));
    }

    /// <summary>
    /// An address without a scheme gets https, while a given scheme and port are kept. Slashes at
    /// the joint are reduced to one and a trailing slash after the path is dropped, so
    /// "media.example.com/" and "/assets/config.xml" do not give a double slash.
    /// </summary>
    [Theory]
    [InlineData("media.example.com", "/assets/config.xml", "https://media.example.com/assets/config.xml?")]
    [InlineData("media.example.com/", "/assets/config.xml", "https://media.example.com/assets/config.xml?")]
    [InlineData("https://media.example.com", "assets/config.xml", "https://media.example.com/assets/config.xml?")]
    [InlineData("http://127.0.0.1:5000/media/", "assets/config.xml/", "http://127.0.0.1:5000/media/assets/config.xml?")]
    public void OnlineTheConfigurationIsDownloadedFromTheMediaServerPastEveryCache(string media, string url, string expected)
    {
        Run(Process().Execute(new AssetUserData(media, url), OnError));

        var request = _requests.Last;
        // No frame has run since the request was made, so the clock gives the same milliseconds as
        // in the address. The changing query is what makes each address new to a cache.
        Assert.Equal(expected + DateTimeUtil.CurrentTimeInMilliseconds(_host.Clock), request.Url);
        Assert.Equal(TimeSpan.FromSeconds(25), request.Description.Timeout);
    }

    [Fact]
    public void ADownloadedConfigurationInitialisesTheOnlineInstanceWithTheMediaAddress()
    {
        var run = Run(Process().Execute(new AssetUserData("media.example.com", "config.xml"), OnError));
        _requests.Last.Succeed("<config id=\"online\"/>");
        // The routine has to see the finished download in a frame before it initialises the online
        // instance; only then is there a promise to resolve.
        _host.Frame();
        _online.Initializations.Single().Promise.Resolve();
        _host.Frame();

        Assert.True(run.Ended);
        Assert.Equal("<config id=\"online\"/>", _online.Initializations[0].Config);
        Assert.Equal(["Initialize https://media.example.com vuzizo scopes 0"], _online.Calls);
        Assert.True(_requests.Last.Disposed);
        Assert.Equal(0, _errors);
    }

    [Fact]
    public void AFailedDownloadIsLoggedWithItsStatusAndReportedOnce()
    {
        var run = Run(Process().Execute(new AssetUserData("media.example.com", "config.xml"), OnError));
        _requests.Last.Fail("HTTP/1.1 503 Service Unavailable", 503);
        _host.Frame();

        Assert.True(run.Ended);
        Assert.Equal(1, _errors);
        Assert.Empty(_online.Initializations);
        // The request is disposed on the failure path too, as it is after a successful download.
        Assert.True(_requests.Last.Disposed);
        Assert.Contains(_host.Messages, m => m.Text.Contains(
            "AssetManagerInitializeProcess ## Error while loading config! Error: HTTP/1.1 503 Service Unavailable, ResponseCode: 503", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutUserDataTheDownloadFailsAndIsReported()
    {
        // Null user data does not stop the step: it still sends a request, to an address with
        // nothing before the query, and the error is counted when that request fails.
        Run(Process().Execute(null, OnError));
        _requests.Last.Fail("Cannot resolve the address", 0);
        _host.Frame();

        Assert.StartsWith("?", _requests.Last.Url.TrimStart('/'), StringComparison.Ordinal);
        Assert.Equal(1, _errors);
    }

    [Fact]
    public void AFailedOnlineInitialisationIsReportedAsAFailureAFrameLater()
    {
        var run = Run(Process().Execute(new AssetUserData("media.example.com", "config.xml"), OnError));
        _requests.Last.Succeed("<config/>");
        _host.Frame();
        _online.Initializations[0].Promise.Reject(new InvalidOperationException("no repository offers the bundle core"));
        _host.Frame();
        // Read between the two frames: the first one after the rejection reports nothing yet, and
        // the second one brings the single error.
        var errorsAfterSettling = _errors;
        _host.Frame();

        Assert.Equal(0, errorsAfterSettling);
        Assert.Equal(1, _errors);
        Assert.True(run.Ended);
        Assert.Contains(_host.Messages, m => m.Text.Contains("no repository offers the bundle core", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ten default frames stay within the one-second wait and seventy outlast it. The first case
    /// therefore still downloads when the network returns, and the second has already ended with
    /// the offline instance.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(70, true)]
    public void OfflineAfterTheOfflineInstanceTheStepWaitsASecondForTheNetwork(int framesOffline, bool staysOffline)
    {
        // Gives the step a finished offline instance to fall back on when the network stays away.
        InitializeOfflineFirst();
        _network.IsOnline = false;
        var run = Run(Process().Execute(new AssetUserData("media.example.com", "config.xml"), OnError));
        for (var i = 0; i < framesOffline && !run.Ended; i++)
        {
            _host.Frame();
        }

        // The network returns only after the loop. In the long case the routine has already ended,
        // so this must not start a download any more.
        _network.IsOnline = true;
        _host.Frame();

        if (staysOffline)
        {
            // The offline instance is asked again and answers its finished initialisation.
            Assert.True(run.Ended);
            Assert.Empty(_requests.Made);
            Assert.Single(_offline.Initializations);
        }
        else
        {
            Assert.Single(_requests.Made);
        }

        Assert.Equal(0, _errors);
    }

    [Fact]
    public void TheWebBuildDownloadsEvenWhenTheNetworkReportsOffline()
    {
        _network.IsOnline = false;

        // The request is there without a single frame having run, so the web build does not wait
        // for the network either.
        Run(Process(new BuildFlags(IsWebBuild: true)).Execute(new AssetUserData("media.example.com", "config.xml"), OnError));

        Assert.Single(_requests.Made);
    }

    /// <summary>
    /// Either flag is enough for the override to count. It replaces only the path from the user
    /// data; the media server stays the same.
    /// </summary>
    [Theory]
    [InlineData(false, false, "https://media.example.com/config.xml?")]
    [InlineData(false, true, "https://media.example.com/dev/config.xml?")]
    [InlineData(true, false, "https://media.example.com/dev/config.xml?")]
    public void TheAddressOverrideCountsOnlyInTheEditorOrADevelopmentBuild(bool editor, bool development, string expected)
    {
        _config.UrlOverride = "dev/config.xml";

        Run(Process(new BuildFlags(IsEditor: editor, IsDevelopmentBuild: development)).Execute(new AssetUserData("media.example.com", "config.xml"), OnError));

        Assert.StartsWith(expected, _requests.Last.Url, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheBuiltInConfigurationOnlyAndTheLocalMediaSwitchesCountOnlyInTheEditor(bool editor, int downloads)
    {
        // Both switches are set at once. In the editor the first one removes the download and the
        // second one changes the media address; elsewhere the normal download takes place, as if
        // neither were set.
        _config.UseOfflineConfigOnly = true;
        _config.UseLocalhost = true;

        Run(Process(new BuildFlags(IsEditor: editor)).Execute(new AssetUserData("media.example.com", "config.xml"), OnError));

        Assert.Equal(downloads, _requests.Made.Count);
        if (editor)
        {
            // The built-in configuration goes to the offline instance although the network is
            // online, with the local address in place of the media server's.
            Assert.Equal(["Initialize http://localhost vuzizo scopes 0"], _offline.Calls);
        }
    }

    [Fact]
    public void AMissingConfigurationResourceGivesAnEmptyBuiltInConfiguration()
    {
        // Built by hand because Process would pass the filled resource loader. With an empty one,
        // both the settings and the built-in text are missing, and the step still initialises with
        // an empty string and not null.
        var process = new AssetManagerInitializeProcess(_assets, _network, _requests, new ResourceLoader([], _host.Dispatcher), _host.Clock, BuildFlags.Release);
        process.Initialize();

        Run(process.ExecuteOffline(OnError));

        Assert.Equal(string.Empty, _offline.Initializations.Single().Config);
    }

    /// <summary>
    /// Builds a new step on each call, but all of them share _assets, so an initialisation finished
    /// through one step is known to the next. Without flags the step behaves as in a release build.
    /// </summary>
    private AssetManagerInitializeProcess Process(BuildFlags? flags = null)
    {
        var process = new AssetManagerInitializeProcess(_assets, _network, _requests, _resources, _host.Clock, flags ?? BuildFlags.Release);
        process.Initialize();
        return process;
    }

    /// <summary>
    /// Leaves exactly one resolved offline initialisation behind, which is why a later fallback
    /// must still find a single entry.
    /// </summary>
    private void InitializeOfflineFirst()
    {
        Run(Process().ExecuteOffline(OnError));
        _offline.Initializations[0].Promise.Resolve();
        _host.Frame();
    }

    /// <summary>
    /// Returns at once with an object whose Ended turns true later, so a test can look at the
    /// routine between frames.
    /// </summary>
    private Started Run(IEnumerator routine)
    {
        var started = new Started();
        _host.Routines.StartRoutine(Track(routine, started));
        return started;
    }

    private static IEnumerator Track(IEnumerator routine, Started started)
    {
        // The host runs the inner routine to its end before it resumes here, so Ended is set only
        // when the step has finished.
        yield return routine;
        started.Ended = true;
    }

    private void OnError() => _errors++;

    private sealed class Started
    {
        public bool Ended { get; set; }
    }

    private sealed class Network : IOnlineStatus
    {
        /// <summary>
        /// Starts online, so only tests about a missing network have to set it.
        /// </summary>
        public bool IsOnline { get; set; } = true;
    }
}
