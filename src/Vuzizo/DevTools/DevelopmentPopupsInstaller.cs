using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Resources;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Ports;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.DevTools.Table;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Localization;
using Vuzizo.Inventory;
using Vuzizo.PiggyBank;
using Vuzizo.Rules.Settings;

namespace Vuzizo.DevTools;

/// <summary>
/// What the development popups scene's popups take of the app, in a scene without the app's start-up and managers:
/// the program's sounds, pictures, input, clock and texts, the development table's stand-ins for the app, the
/// analytics and the other players' profiles, the computer players from the resources, a game that is never played
/// (<see cref="DevelopmentPopupsGame"/>), a piggy bank that holds none, a main menu that is never reached and an inventory
/// holding <paramref name="chipBalance"/> chips whose requests fail as offline.
/// </summary>
public sealed class DevelopmentPopupsInstaller(
    AudioManager audio, SpriteAtlasManager atlases, IInputSource input, IClock clock, ILocalizationManager texts, IResources resources, IConsoleLog console,
    long chipBalance)
    : Installer
{
    private readonly AudioManager _audio = audio ?? throw new ArgumentNullException(nameof(audio));
    private readonly SpriteAtlasManager _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
    private readonly IInputSource _input = input ?? throw new ArgumentNullException(nameof(input));
    private readonly IClock _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    private readonly ILocalizationManager _texts = texts ?? throw new ArgumentNullException(nameof(texts));
    private readonly IResources _resources = resources ?? throw new ArgumentNullException(nameof(resources));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    public override void InstallBindings()
    {
        Container.Bind<AudioManager>().FromInstance(_audio);
        Container.Bind<SpriteAtlasManager>().FromInstance(_atlases);
        Container.Bind<IInputSource>().FromInstance(_input);
        Container.Bind<IClock>().FromInstance(_clock);
        Container.Bind<ILocalizationManager>().FromInstance(_texts);
        var app = new DevelopmentTableServices(GameVariantId.Vuzizo, isOnline: true, _audio, _atlases, _console);
        Container.Bind<IAppManager>().FromInstance(app);
        Container.Bind<IAnalyticsManager>().FromInstance(app);
        Container.Bind<ILoadPlayerProfilesProcess>().FromInstance(app);
        Container.Bind<IMainMenuAnnouncements>().FromInstance(app);
        Container.Install(new DevelopmentLeaguesInstaller(_clock, "popups scene"));
        Container.Bind<ServiceDirector>().AsSingle();
        Container.Bind<RobotProfiles>().FromInstance(RobotProfiles.Load(_resources));
        Container.Bind<IGameManager>().FromInstance(new DevelopmentPopupsGame(_console));
        Container.BindInterfacesTo<FeatureFlagManager>().AsSingle();
        Container.Bind<Vuzizo.App.TeamMatch.ITeamMatchManager>().To<Vuzizo.App.TeamMatch.NoTeamMatchManager>().AsSingle();
        Container.Bind<Vuzizo.Popups.FlyIn.IMenuChipCounter>().To<Vuzizo.Popups.FlyIn.NoMenuChipCounter>().AsSingle();
        Container.DeclareSignal<PiggyBankUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<PiggyBankResetSignal>().OptionalSubscriber();
        Container.Bind(typeof(IPiggyBankManager), typeof(IPiggyBankProgress)).FromMethod(ctx => OfflinePiggyBankRequests.Manager(ctx.Container.Resolve<SignalBus>(), _clock, "popups scene")).AsSingle();
        Container.DeclareSignal<InventoryManagerItemModifiedSignal>().OptionalSubscriber();
        Container.DeclareSignal<InventoryManagerUpdatedSignal>().OptionalSubscriber();
        var offline = new OfflineInventoryRequests("popups scene");
        Container.Bind<IInventoryManager>().FromMethod(ctx =>
            new InventoryManager(ctx.Container.Resolve<SignalBus>(), offline, offline, offline) { ChipBalance = chipBalance }).AsSingle();
    }
}
