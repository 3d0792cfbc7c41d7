using Engine.Hosting;
using Engine.Injection;
using Engine.Resources;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.DevTools.Ads;
using Vuzizo.Integrations.Ads;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Ads;

/// <summary>
/// The ad manager over the stand-in ad provider on a headless host, with the app's ad assets, recording analytics and
/// revenue, and a preference record of its own; tasks come from a container as the installer makes them.
/// </summary>
internal sealed class AdBed
{
    public AdBed(BuildFlags? build = null, bool adTestModeOverride = false, bool consent = false, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Storage = new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), Host.Console);
        Storage.Initialize();
        Storage.Preference.Development.HasAdTestModeOverride = adTestModeOverride;
        Storage.Preference.HasPersonalizedAdsEnabled = consent;
        Build = build ?? new BuildFlags(IsDevelopmentBuild: true);
        Timing = new ServerTiming(Host.Clock, new Vuzizo.App.Utilities.TimeZoneInfoUtility());
        Provider = new FakeAdProvider(Host.Clock, Host.Dispatcher);
        var container = new DiContainer();
        container.Bind<Vuzizo.Integrations.Ads.Sdk.IMobileAds>().FromInstance(Provider);
        container.Bind<ServerTiming>().FromInstance(Timing);
        container.Bind<BuildFlags>().FromInstance(Build);
        container.Bind<InterstitialAdTask>().AsTransient();
        container.Bind<RewardedAdTask>().AsTransient();
        Manager = new AndroidAdManager(Provider, Analytics, container, Flags, Storage, new ResourceLoader([ResourceLoader.DefaultRoot], Host.Dispatcher), Build, Revenue);
        Manager.Initialize();
    }

    public HeadlessHost Host { get; }

    public LocalStorageManager Storage { get; }

    public BuildFlags Build { get; }

    public ServerTiming Timing { get; }

    public FakeAdProvider Provider { get; }

    public StandInAnalytics Analytics { get; } = new();

    public RecordingRevenue Revenue { get; } = new();

    public FeatureFlagManager Flags { get; } = new(new Engine.Signals.SignalBus(Engine.Signals.MissingSubscriberResponse.Ignore));

    public AndroidAdManager Manager { get; }

    /// <summary>A synchronisation with these feature flags and ad settings, then the frame in which the SDK reports its start.</summary>
    public void Synchronise(string[]? features = null, SyncAdManagerResponse? ads = null)
    {
        Manager.OnSynchronizationDone(Answer(features, ads));
        Host.Frame();
        Host.Frame();
    }

    public static AllUserData Answer(string[]? features = null, SyncAdManagerResponse? ads = null) => new()
    {
        me = new PelorinUserData
        {
            splittests = new Splittest { features = [.. (features ?? []).Select(f => new FeatureFlag { name = f })] },
        },
        configuration = new SyncGameConfigResponse { ad_manager = ads },
    };

    /// <summary>Runs frames until <paramref name="done"/> holds, ten seconds of frames at most.</summary>
    public void FramesUntil(Func<bool> done)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 600, "Nothing happened in ten seconds of frames.");
            Host.Frame();
        }
    }

    public sealed class RecordingRevenue : IAdRevenueReporter
    {
        public List<AdRevenue> Tracked { get; } = [];

        public void TrackAdRevenue(AdRevenue revenue) => Tracked.Add(revenue);
    }
}
