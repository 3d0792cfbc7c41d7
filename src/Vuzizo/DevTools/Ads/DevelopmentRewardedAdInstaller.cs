using Engine.Injection;
using Engine.Logging;
using Engine.Resources;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Interface.Platform;

namespace Vuzizo.DevTools.Ads;

/// <summary>
/// The ads of the development rewarded-ad scene, which has none of the app's start-up: the given stand-in provider, a
/// development build's flags (so the test units and both kinds of ads are on), preferences in memory without the
/// personalised-ads consent, the server timing of the frame clock, and the ad manager bound as the app binds it.
/// </summary>
public sealed class DevelopmentRewardedAdInstaller(FakeAdProvider provider, IClock clock, IResources resources, IConsoleLog console) : Installer
{
    private readonly FakeAdProvider _provider = provider ?? throw new ArgumentNullException(nameof(provider));
    private readonly IClock _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    private readonly IResources _resources = resources ?? throw new ArgumentNullException(nameof(resources));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    public override void InstallBindings()
    {
        Container.Bind<IMobileAds>().FromInstance(_provider);
        Container.Bind<BuildFlags>().FromInstance(new BuildFlags(IsDevelopmentBuild: true));
        Container.Bind<ServerTiming>().FromInstance(new ServerTiming(_clock, new TimeZoneInfoUtility()));
        Container.Bind<IResources>().FromInstance(_resources);
        var preferences = new ScenePreferences();
        var storage = new LocalStorageManager(preferences, preferences, _console);
        storage.Initialize();
        Container.Bind<ILocalStorageManager>().FromInstance(storage);
        Container.DeclareSignal<SynchronizationDone>().OptionalSubscriber();
        Container.Install(new AdManagerInstaller());
    }
}
