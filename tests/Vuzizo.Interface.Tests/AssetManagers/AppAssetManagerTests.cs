/*
 * Covers how AppAssetManager puts an offline and an online asset manager behind one interface. Two
 * fakes record the calls they receive and expose the promise of each initialisation, so a test
 * decides when and how it settles. The manager is ticked by the host's loop, and it is in such a
 * tick that it fires the success or error signal, which the signal log keeps with its frame
 * number. Other tests check which instance receives requests, settings and releases.
 */
using Engine.Hosting;
using Engine.Promises;
using Pelorin.AssetManager.Exceptions;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.AssetManagers;

/// <summary>The app's two asset manager instances behind one interface, and the signals of their initialisations.</summary>
public sealed class AppAssetManagerTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Both fakes write to this one list with their name in front, which shows the order of calls
    /// across the two instances; each fake's own Calls list cannot.
    /// </summary>
    private readonly List<string> _journal = [];
    private readonly FakeAssetManager _offline;
    private readonly FakeAssetManager _online;
    private readonly Network _network = new();
    private readonly SignalLog _signals;
    private readonly AppAssetManager _manager;

    public AppAssetManagerTests()
    {
        _offline = new FakeAssetManager("offline", _journal);
        _online = new FakeAssetManager("online", _journal);
        _signals = new SignalLog(() => _host.Clock.FrameCount, typeof(AssetManagerInitializeSuccessSignal), typeof(AssetManagerInitializeErrorSignal));
        _manager = new AppAssetManager(_network, _offline, _online, _signals.Bus);
        // The manager announces settled initialisations in its tick, so without this registration
        // no signal would be fired in any test.
        _host.Loop.AddTickable(_manager);
    }

    [Fact]
    public void ASecondOfflineInitialisationWhileTheFirstRunsAnswersTheSamePromiseAndStartsNothing()
    {
        var first = _manager.InitializeOffline("<config/>", [], "", "vuzizo");
        var second = _manager.InitializeOffline("<other/>", ["x"], "m", "zet");

        Assert.Same(first, second);
        Assert.Single(_offline.Initializations);
        // The two spaces are the empty media address between the verb and the name. The second
        // call's arguments leave no trace, because it only receives the pending promise.
        Assert.Equal(["Initialize  vuzizo scopes 0"], _offline.Calls);
    }

    [Fact]
    public void ASuccessIsAnnouncedInTheNextFrameAndTheSamePromiseAnswersLaterCalls()
    {
        var promise = _manager.InitializeOffline("<config/>", [], "", "vuzizo");
        // Read before the frame runs and expected as the signal's frame number, so the tick
        // happens before FrameCount moves on.
        var frame = _host.Clock.FrameCount;
        _offline.Initializations[0].Promise.Resolve();
        // Counted before the frame to show that resolving the promise does not itself fire the
        // signal.
        var beforeTick = _signals.Fired.Count;

        _host.Frame();

        Assert.Equal(0, beforeTick);
        var (signal, at) = Assert.Single(_signals.Fired);
        Assert.Equal(new AssetManagerInitializeSuccessSignal(false), signal);
        Assert.Equal(frame, at);
        Assert.Equal(PromiseState.Resolved, promise.State);
        Assert.True(_manager.IsOfflineInitialized);
        Assert.Same(promise, _manager.InitializeOffline("<again/>", [], "", "vuzizo"));
        Assert.Contains(_host.Messages, m => m.Text.Contains("AppAssetManager ## Offline initialized!", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedOnlineInitialisationIsAFailureAnnouncedNextFrameAndTheNextCallStartsAgain()
    {
        var failed = _manager.InitializeOnline("<config/>", [], "https://media", "vuzizo");
        var error = new InvalidOperationException("bundle config in no repository");
        _online.Initializations[0].Promise.Reject(error);
        Exception? seen = null;
        // The handler is attached after the rejection, so this also relies on a settled promise
        // still passing its error to a late handler.
        failed.Catch(e => seen = e);
        var signalledBeforeFrame = _signals.Fired.Count;

        _host.Frame();
        var retry = _manager.InitializeOnline("<config/>", [], "https://media", "vuzizo");

        Assert.Equal(0, signalledBeforeFrame);
        Assert.Same(error, seen);
        Assert.Same(error, Assert.Single(_signals.Of<AssetManagerInitializeErrorSignal>()).Exception);
        Assert.False(_manager.IsOnlineInitialized);
        Assert.NotSame(failed, retry);
        Assert.Equal(2, _online.Initializations.Count);
    }

    [Fact]
    public void AnInitialisationThatFailsAtOnceCanStillBeRetried()
    {
        _manager.InitializeOffline("<config/>", [], "", "vuzizo");
        _offline.Initializations[0].Promise.Reject(new InvalidOperationException("bad"));

        // No frame passes between the rejection and this call. The failed promise must therefore
        // be given up when it is rejected, not when the error signal is fired, or this would
        // return the old failure.
        _manager.InitializeOffline("<config/>", [], "", "vuzizo");

        Assert.Equal(2, _offline.Initializations.Count);
    }

    [Fact]
    public void SignalsArriveInTheOrderTheInitialisationsSettled()
    {
        _manager.InitializeOffline("<o/>", [], "", "vuzizo");
        _manager.InitializeOnline("<n/>", [], "", "vuzizo");
        // The online instance was started second but settles first, so its error signal has to
        // lead.
        _online.Initializations[0].Promise.Reject(new InvalidOperationException("down"));
        _offline.Initializations[0].Promise.Resolve();

        _host.Frame();

        Assert.Equal([typeof(AssetManagerInitializeErrorSignal), typeof(AssetManagerInitializeSuccessSignal)], _signals.Fired.Select(f => f.Signal.GetType()));
    }

    [Fact]
    public void AListenerThatStartsAnotherInitialisationHearsItsSignalInTheFollowingFrame()
    {
        _signals.Bus.Subscribe<AssetManagerInitializeSuccessSignal>(s =>
        {
            if (!s.IsOnline)
            {
                _manager.InitializeOnline("<n/>", [], "", "vuzizo");
                // This initialisation settles while the manager is still firing signals. Its own
                // signal has to wait for the next tick, which is why one signal is counted after
                // the first frame and two after the second.
                _online.Initializations[0].Promise.Resolve();
            }
        });
        _manager.InitializeOffline("<o/>", [], "", "vuzizo");
        _offline.Initializations[0].Promise.Resolve();

        _host.Frame();
        var afterFirst = _signals.Fired.Count;
        _host.Frame();

        Assert.Equal(1, afterFirst);
        Assert.Equal([false, true], _signals.Of<AssetManagerInitializeSuccessSignal>().Select(s => s.IsOnline));
    }

    [Fact]
    public void RequestsGoToTheOfflineInstanceUntilTheOnlineOneHasSucceeded()
    {
        _manager.InitializeOffline("<o/>", [], "", "vuzizo");
        _offline.Initializations[0].Promise.Resolve();
        _manager.InitializeOnline("<n/>", [], "", "vuzizo");
        // The online initialisation has started but not settled, so "a" and "b" still go to the
        // offline instance; the switch comes with the resolve below.
        _manager.Get<string>("a");
        _manager.Get<string>("b", 2f);

        _online.Initializations[0].Promise.Resolve();
        _manager.Get<string>("c", true);
        _manager.Get<string>("d", false, 3f);
        _manager.DownloadDependencies(["e"]);

        Assert.Equal(["Get a", "Get b timeout 2"], _offline.Calls.Where(c => c.StartsWith("Get", StringComparison.Ordinal)));
        // The first recorded online call is its Initialize, which is skipped to leave only the
        // requests.
        Assert.Equal(["Get c complete True", "Get d complete False timeout 3", "DownloadDependencies e"], _online.Calls.Skip(1));
    }

    [Fact]
    public void TheGeneralInitialisationChoosesTheInstanceByTheNetwork()
    {
        _network.IsOnline = false;
        _manager.Initialize("<o/>", [], "", "vuzizo");
        // The network is asked at each call, so the same manager can start the offline instance
        // first and the online one afterwards.
        _network.IsOnline = true;
        _manager.Initialize("<n/>", [], "", "vuzizo");

        Assert.Equal(("<o/>", "<n/>"), (_offline.Initializations.Single().Config, _online.Initializations.Single().Config));
    }

    /// <summary>
    /// The first text holds the token in an attribute and in an element, so replacing only the
    /// first occurrence would fail the check for leftovers.
    /// </summary>
    [Theory]
    [InlineData("<config engine=\"#ENGINE_VERSION#\"><b>#ENGINE_VERSION#</b></config>", true)]
    [InlineData("<config engine=\"2022.3\"/>", false)]
    public void TheEngineVersionTokenIsReplacedEverywhereAndATextWithoutItPassesUnchanged(string config, bool hasToken)
    {
        _manager.InitializeOffline(config, [], "", "vuzizo");

        var passed = _offline.Initializations.Single().Config;
        Assert.Equal(hasToken ? config.Replace("#ENGINE_VERSION#", AppAssetManager.EngineVersion, StringComparison.Ordinal) : config, passed);
        Assert.DoesNotContain("#ENGINE_VERSION#", passed, StringComparison.Ordinal);
        Assert.Matches(@"^\d+\.\d+\.\d+$", AppAssetManager.EngineVersion);
    }

    [Fact]
    public void SettingsGoToBothInstancesTheOfflineOneFirst()
    {
        _manager.AddRuntimeProperty("media", "m");
        _manager.SuspendRemoteLoading();
        // The hook can be null here because the expected journal lines name only its type
        // argument.
        _manager.RegisterHook<Pelorin.AssetManager.Api.IPostInitListener>(null!);

        Assert.Equal(
            [
                "offline AddRuntimeProperty media=m", "online AddRuntimeProperty media=m", "offline Suspend", "online Suspend",
                "offline RegisterHook IPostInitListener", "online RegisterHook IPostInitListener",
            ],
            _journal);
    }

    /// <summary>
    /// The offline instance gets Suspend for both actions, so continuing or aborting remote loading
    /// leaves it without remote loading, while the online one receives the action itself.
    /// </summary>
    [Theory]
    [InlineData("continue", "Suspend", "Continue")]
    [InlineData("abort", "Suspend", "Abort")]
    public void OnlyTheOnlineInstanceLoadsRemotelyAgain(string action, string offline, string online)
    {
        if (action == "continue")
        {
            _manager.ContinueRemoteLoading();
        }
        else
        {
            _manager.AbortRemoteLoading();
        }

        Assert.Equal(["offline " + offline, "online " + online], _journal);
    }

    /// <summary>
    /// One holder is enough for success, whichever it is. When neither holds the identifier, the
    /// error comes from the instance in use: offline at first, online once that has initialised.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, null)]
    [InlineData(false, true, false, null)]
    [InlineData(true, true, false, null)]
    [InlineData(false, false, false, "offline")]
    [InlineData(false, false, true, "online")]
    public void AReleaseReachesBothInstancesAndFailsOnlyWhenNeitherHoldsTheIdentifier(bool offlineHolds, bool onlineHolds, bool onlineInitialized, string? failingInstance)
    {
        if (offlineHolds)
        {
            _offline.Releasable.Add("card");
        }

        if (onlineHolds)
        {
            _online.Releasable.Add("card");
        }

        if (onlineInitialized)
        {
            _manager.InitializeOnline("<n/>", [], "", "vuzizo");
            // Success makes the online instance the one in use, which decides whose error Release
            // passes on.
            _online.Initializations[0].Promise.Resolve();
        }

        var error = Record.Exception(() => _manager.Release("card"));

        // Both calls are checked in every row, so a failure in one instance must not keep the
        // release from the other.
        Assert.Contains("Release card", _offline.Calls);
        Assert.Contains("Release card", _online.Calls);
        if (failingInstance is null)
        {
            Assert.Null(error);
        }
        else
        {
            Assert.StartsWith(failingInstance + ":", Assert.IsType<InvalidArgumentException>(error).Message, StringComparison.Ordinal);
        }
    }

    private sealed class Network : IOnlineStatus
    {
        /// <summary>
        /// Starts online; only the test of the general initialisation changes it.
        /// </summary>
        public bool IsOnline { get; set; } = true;
    }
}
