/*
 * Puts the season-end popup together with a real backend fixture and scripted leagues and
 * inventory services. The constructor loads the season and the flags, binds the services into the
 * popup container and only then starts the popups. Open must come before View, Controller or Press
 * are used; it creates the popup and pumps frames until the ranking request has ended. The bed
 * owns the backend and its client, so a test has to dispose it, and disposal also fails the test
 * if the backend recorded faults.
 */
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.Leagues.Seasons;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Leagues.Seasons;

/// <summary>
/// The season-end popups on the popup bed over a leagues manager with scripted confirmations, an inventory over a
/// scripted load, the feature flags, and the backend fixture's seeded player for the finished season's rankings
/// (16 regions).
/// </summary>
internal sealed class SeasonEndBed : IAsyncDisposable
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;

    /// <summary>
    /// A null reward stands for a season with nothing pending. Flags lists the features that are
    /// on; without names none is switched on.
    /// </summary>
    public SeasonEndBed(LeagueUserReward? reward, string currentDivision = "4", int region = 5, params string[] flags)
    {
        // A constructor cannot await, so it blocks until the backend has started.
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        Leagues = new LeaguesBed(_client.GraphQl);
        var season = LeaguesBed.Season(divisionId: currentDivision, regionId: region);
        season.rewards = reward is null ? [] : [reward];
        // The season is in the manager before any popup is created, so the pending reward is there
        // when the popup looks for it.
        Leagues.Manager.OnSynchronisationDone(LeaguesBed.Sync(season));
        Popups.Bus.DeclareSignal<FeatureFlagManagerChangedSignal>();
        Flags = new FeatureFlagManager(Popups.Bus);
        Flags.UpdateFeatures([.. flags.Select(f => new FeatureFlag { name = f })]);
        ScreenDeclaration.AddTemplates(Popups.Registry, LeagueSeasonScreens.All);
        // Bound as instances, so the popup works on the very objects whose recorded calls the
        // tests read.
        Popups.Container.Bind<ILeaguesManager>().FromInstance(Leagues.Manager);
        Popups.Container.Bind<IInventoryManager>().FromInstance(Inventory.Manager);
        Popups.Container.Bind<IFeatureFlagManager>().FromInstance(Flags);
        Popups.Container.Bind<Vuzizo.App.Ports.IProfileScreen>().To<Vuzizo.Social.Profile.ProfileScreen>().AsSingle();
        Popups.Container.Bind<Vuzizo.Integrations.Platform.IPlatformManager>().FromInstance(new Vuzizo.Tests.Lobby.Support.MenuPlatform());
        Popups.Container.Bind<IGraphQlService>().FromInstance(_client.GraphQl);
        Popups.Start();
        // Sends the engine's log to the host, where the tests find it in Popups.Host.Messages.
        Engine.Logging.EngineConsole.Use(Popups.Host.Console);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, which already needs Popups and
    /// Inventory.
    /// </summary>
    public PopupBed Popups { get; } = new();

    public LeaguesBed Leagues { get; }

    public InventoryBed Inventory { get; } = new();

    public FeatureFlagManager Flags { get; }

    /// <summary>
    /// Without goods the reward list is empty, which makes the popup pass over the chest page.
    /// </summary>
    public static LeagueUserReward Reward(string divisionId, int position, params (string Name, long Amount)[] goods) => new()
    {
        seasonId = "s-41",
        divisionId = divisionId,
        position = position,
        points = 2100,
        rewards = [.. goods.Select(g => new LeagueReward { name = g.Name, amount = g.Amount })],
    };

    public LeaguesSeasonEndPopupUIView View => Popups.View<LeaguesSeasonEndPopupUIView>();

    /// <summary>
    /// Reached through the installer on the view's node, so it only works while the popup is open.
    /// </summary>
    public LeaguesSeasonEndPopupUIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<LeaguesSeasonEndPopupUIView, LeaguesSeasonEndPopupUIViewController>>()!.UIViewController!;

    public bool IsOpen => Popups.Views.OfType<LeaguesSeasonEndPopupUIView>().Any();

    public int Disposals { get; private set; }

    /// <summary>Opens the popup and waits for the finished season's regional ranking.</summary>
    public SeasonEndBed Open()
    {
        Popups.Manager.Create(new LeaguesSeasonEndPopupModel { OnDisposeAction = () => Disposals++ });
        Popups.Run(0.1f);
        // A popup without a pending reward has closed itself by now and has no controller to wait
        // for.
        if (IsOpen)
        {
            // The ranking comes over the client, so frames run until it is there; an error ends
            // the wait too.
            _client.Pump(() =>
            {
                Popups.Host.Frame();
                return Controller.RegionalRankings is not null || Controller.WasRankingError;
            });
        }

        Popups.Run(0.5f);
        return this;
    }

    /// <summary>
    /// Invokes the button's event directly, without a pointer click, then gives the popup 0.1
    /// seconds to react.
    /// </summary>
    public void Press(Vuzizo.Interface.Widgets.ButtonElement button)
    {
        button.Button!.OnClick.Invoke();
        Popups.Run(0.1f);
    }

    public async ValueTask DisposeAsync()
    {
        // Taken while the backend still exists but asserted last, so a failing assertion cannot
        // keep the client and the backend from being released.
        var faults = _backend.Module<GraphQlModule>().Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }
}
