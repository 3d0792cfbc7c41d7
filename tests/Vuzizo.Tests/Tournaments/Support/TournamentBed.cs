using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.PiggyBank;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;
using Vuzizo.Tests.Table.Support;
using Vuzizo.Tournaments;
using Vuzizo.Tournaments.Rankings;
using Vuzizo.Tournaments.Rebuy;
using Vuzizo.Tournaments.Signals;
using Vuzizo.Tournaments.Status;

namespace Vuzizo.Tests.Tournaments.Support;

/// <summary>
/// The tournament's views placed in a headless table bed, over a real tournament manager whose backend answers are
/// scripted, a scripted store of tournament products, the menu's inventory, a settable server clock, an online
/// network and recorded onboarding flags. Players' pictures come from the built-in atlases, else from the media host
/// through assets the test hands out. Every tournament signal is recorded.
/// </summary>
internal sealed class TournamentBed
{
    public const long EntryPrice = 1500;
    public const long RebuyPrice = 1000;

    /// <summary>The backend's media host, the only one pictures are downloaded from.</summary>
    public const string MediaUrl = "https://media.example.com/";

    public TournamentBed()
    {
        Table = new TableBed(
            typeof(TournamentUpdated), typeof(GoToTournamentView), typeof(GoToTournamentTutorialView), typeof(GoToTournamentRebuyView),
            typeof(HideTournamentView), typeof(TournamentRetryBought), typeof(HighlightTournamentRetry), typeof(TournamentOutOfChipsSignal),
            typeof(TournamenOutOfChipsClosedSignal), typeof(TournamenRebuyClosedSignal), typeof(TournamentWaitBeforeUpdateSignal),
            typeof(TournamentRewardRedeemed), typeof(MenuHideSignal), typeof(InventoryManagerItemModifiedSignal), typeof(LoadGameSignal),
            typeof(GoToTournamentExitMenuSignal));
        // The program's own avatars and frames: the default avatar, the faces players choose, the gold frame.
        Vuzizo.Lobby.Art.AvatarSprites.AddTo(Table.Sprites, Vuzizo.App.Storage.AccountUtils.DefaultUserAvatarUrl, []);
        Timing = new SettableTiming(Table.Host.Clock) { Now = new DateTime(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc) };
        ServerTiming.Use(Timing);
        Manager = new TournamentManager(Table.Bus, Backend);
        Flags = new OnboardingFlagsManager(Table.Bus, Uploads);
        var c = Table.Container;
        c.Bind<ServerTiming>().FromInstance(Timing);
        c.Bind<ITournamentBackend>().FromInstance(Backend);
        c.Bind<ITournamentManager>().FromInstance(Manager);
        c.Bind<ITournamentStore>().FromInstance(Store);
        c.Bind<Vuzizo.App.Ports.IShopScreen>().To<Vuzizo.Shop.ShopScreen>().AsSingle();
        c.Bind<IInventoryManager>().FromInstance(Inventory);
        c.Bind<INetworkManager>().FromInstance(Network);
        c.Bind<IHelpshiftManager>().FromInstance(Help);
        c.Bind<OnboardingFlagsManager>().FromInstance(Flags);
        c.Bind<ITournamentProfiles>().FromInstance(Profiles);
        Table.App.MediaUrl = MediaUrl;
        c.Bind<ILeaguesPictures>().FromInstance(new LeaguesPlayerLinks { Atlases = Table.Atlases, Assets = Assets, AppManager = Table.App });
        c.Bind<TournamentProducts>().AsSingle();
        c.Bind<TournamentPurchase>().AsSingle();
        c.BindFactory<Engine.UI.Templates.ViewTemplate, UITournamentGame?, TournamentGameButtonFactory>().FromFactory<CustomTournamentGameButtonFactory>();
        Table.App.GameVariant = Rules.Settings.GameVariantId.Vuzizo;
        Views = TournamentViews.Place(c, Table.UiRoot);
        Table.Run(0.1f);
    }

    public TableBed Table { get; }

    /// <summary>The pictures asked of the network, pending until the test answers them.</summary>
    public PendingAssets Assets { get; } = new();

    public SettableTiming Timing { get; }

    public ScriptedTournamentBackend Backend { get; } = new();

    public TournamentManager Manager { get; }

    public ScriptedTournamentStore Store { get; } = new ScriptedTournamentStore()
        .WithProduct("tournament_1500_chips_buy_bel_1", EntryPrice)
        .WithProduct("tournament_1500_chips_rebuy_bel_1", RebuyPrice);

    public MenuInventory Inventory { get; } = new() { ChipBalance = 10_000 };

    public FakeNetwork Network { get; } = new() { IsOnline = true };

    /// <summary>The help pages the overlay asked customer support for.</summary>
    public RecordingHelp Help { get; } = new();

    public PiggyBankBed.RecordingUploads Uploads { get; } = new();

    public OnboardingFlagsManager Flags { get; }

    /// <summary>The profiles the ranking opened, by the user's id.</summary>
    public RecordingProfiles Profiles { get; } = new();

    public TournamentViews Views { get; }

    public SignalBus Bus => Table.Bus;

    /// <summary>The tournament manager takes <paramref name="data"/> as a synchronisation would.</summary>
    public void Hold(SyncTournamentsResponse? data) => Manager.OnTournamentDataUpdated(data);

    /// <summary>Records the opened profiles.</summary>
    public sealed class RecordingProfiles : ITournamentProfiles
    {
        public List<PLUser> Opened { get; } = [];

        /// <summary>The avatar each opening was given, in the order of <see cref="Opened"/>.</summary>
        public List<Engine.UI.Sprites.Sprite?> Avatars { get; } = [];

        public void Open(PLUser user, Engine.UI.Sprites.Sprite? avatar)
        {
            Opened.Add(user);
            Avatars.Add(avatar);
        }
    }

    /// <summary>A tap of the pointer on the middle of <paramref name="node"/>: down, up, then still.</summary>
    public void Tap(Engine.UI.Scene.Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var at = Vuzizo.Tests.Support.ScreenRects.Of(Table.World, node.Transform).Center;
        Table.Pointer(at, pressed: true, held: true);
        Table.Host.Frame();
        Table.Pointer(at, released: true);
        Table.Host.Frame();
        Table.Pointer(at);
        Table.Host.Frame();
    }

    /// <summary>Opens the overlay of a running tournament on its result tab, which the backend answers with <paramref name="answer"/>.</summary>
    public void OpenRanking(TournamentRankings answer)
    {
        Hold(SampleTournaments.Running(scores: [10, 20], ranking: 14));
        Bus.Fire(new GoToTournamentView());
        Table.Run(1f);
        var view = Views.Overlay.View;
        view.OnHeaderButtonClicked(view.ResultButton);
        Table.Run(0.2f);
        Backend.Rankings[^1].Success(answer);
        Table.Run(1f);
    }

    /// <summary>The end stamp, in seconds, <paramref name="fromNow"/> away from the bed's server time.</summary>
    public long EndIn(TimeSpan fromNow) => new DateTimeOffset(Timing.Now + fromNow).ToUnixTimeSeconds();
}
