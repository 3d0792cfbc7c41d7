using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Preloader;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Inventory;
using Vuzizo.Shop;
using Vuzizo.Shop.Purchasing;
using Vuzizo.Shop.Screen;
using Vuzizo.Shop.Simulated;
using Vuzizo.Shop.Tiles;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Shop.Screen;

/// <summary>
/// The shop on the popups' headless stage: a real payment manager over the simulated store and scripted backend
/// answers, a real inventory, the shop configuration the test sets, the real alerts, and stand-ins for the video
/// bonuses, the videos and the tracking.
/// </summary>
internal sealed class ShopBed
{
    public ShopBed(PaymentPlatform platform = PaymentPlatform.Android)
    {
        Settings = new PaymentSettings(platform);
        var bus = Popups.Bus;
        bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        // Kept in a separate static method so that another bed can declare the same signals on its
        // own bus. The signals declared directly here are not part of that set.
        DeclareSignals(bus);
        bus.DeclareSignal<PreloaderManagerShowSignal>();
        ScreenDeclaration.AddTemplates(Popups.Registry, ShopScreens.All);
        foreach (var screen in ShopScreens.All)
        {
            screen.AddOpenings(Popups.Shortcuts);
        }

        Store = new SimulatedStore(Popups.Host.Dispatcher);
        Inventory = new InventoryManager(bus, new InventoryBed.ScriptedLoad(), new InventoryBed.ScriptedActivation(), new InventoryBed.ScriptedConsumption());
        Payments = new PaymentManager(bus, Store, new CustomPurchasingModule(canvasPayments: null), Requests, new Booking(), Inventory,
            new PendingValidations(new MemoryCredentials()), Settings);
        // The settable time is built on the stage's clock, so a test computes timestamps from
        // Timing.Now and not from the machine's time.
        Timing = new SettableTiming(Popups.Host.Clock);
        var c = Popups.Container;
        c.Bind<Account>().FromInstance(Account);
        c.Bind<Vuzizo.Game.Servers.Online.IFeatureFlags>().FromInstance(Flags);
        c.Bind<IShopBonuses>().FromInstance(Bonuses);
        c.Bind<IShopTracking>().FromInstance(Tracking);
        c.Bind<IShopVideos>().FromInstance(Videos);
        c.Bind<IShopInventoryReload>().FromInstance(Reloads);
        c.Bind<IAppManager>().FromInstance(App);
        c.Bind<IInventoryManager>().FromInstance(Inventory);
        c.Bind<INetworkManager>().FromInstance(Network);
        c.Bind<PaymentManager>().FromInstance(Payments);
        c.Bind<PaymentSettings>().FromInstance(Settings);
        c.Bind<Vuzizo.Backend.Synchronisation.ServerTiming>().FromInstance(Timing);
        c.Bind<IShopAlerts>().To<ShopAlerts>().AsSingle();
        c.Bind<IShopAlbumExpiry>().FromInstance(AlbumExpiry);
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(3));
        // Started last, after the templates, openings, signals and bindings are in place. Add a
        // new binding above this call.
        Popups.Start();
    }

    public PopupBed Popups { get; } = new();

    /// <summary>Declares the inventory's and the payment manager's signals the shop listens to.</summary>
    public static void DeclareSignals(Engine.Signals.SignalBus bus)
    {
        ArgumentNullException.ThrowIfNull(bus);
        bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        bus.DeclareSignal<PaymentManagerInitializedSignal>();
        bus.DeclareSignal<PaymentManagerInitializeErrorSignal>();
        bus.DeclareSignal<PaymentManagerUpdatedSignal>();
        bus.DeclareSignal<PaymentManagerPurchaseNativeStartSignal>();
        bus.DeclareSignal<PaymentManagerPurchaseNativeCompleteSignal>();
        bus.DeclareSignal<PaymentManagerPurchaseSuccessSignal>();
        bus.DeclareSignal<PaymentManagerPurchaseErrorSignal>();
    }

    public StandInAlbumExpiry AlbumExpiry { get; } = new();

    public SimulatedStore Store { get; }

    public PaymentBed.ScriptedRequests Requests { get; } = new();

    public InventoryManager Inventory { get; }

    public PaymentManager Payments { get; }

    public PaymentSettings Settings { get; }

    public Account Account { get; } = new() { IsReady = true };

    public Vuzizo.Tests.Support.PresentFlags Flags { get; } = new();

    public SettableTiming Timing { get; }

    public StandInBonuses Bonuses { get; } = new();

    public RecordingTracking Tracking { get; } = new();

    public StandInVideos Videos { get; } = new();

    public RecordingReloads Reloads { get; } = new();

    public RecordingAppManager App { get; } = new();

    public FakeNetwork Network { get; } = new() { IsOnline = true };

    /// <summary>
    /// Looks the view up on each access, so it needs an open shop. Keep the reference in a local if
    /// the test closes the shop and still needs the view.
    /// </summary>
    public ShopV2UIView View => Popups.View<ShopV2UIView>();

    /// <summary>
    /// The controller is reached through the installer component on the view's node. Both null
    /// checks are suppressed, so using this before Open or after the shop is gone fails here and
    /// not in the test's assertion.
    /// </summary>
    public ShopV2UIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<ShopV2UIView, ShopV2UIViewController>>()!.UIViewController!;

    /// <summary>The shop's configuration and catalogue, as a synchronisation brings them, and the chips the player holds.</summary>
    public ShopBed Catalogue(string[] order, string[] packages, long chips, params SyncShopResponse[] shop)
    {
        // Replaces the whole user data, so a test that needs further configuration must add it
        // after this call and before Open. It precedes the synchronisation below so that the
        // orders are already present when the shop hears of the new catalogue.
        App.AllUserData = new AllUserData
        {
            configuration = new SyncGameConfigResponse { shop_user_config = new SyncShopUserConfigResponse { shopOrder = order, shopPackagesOrder = packages } },
        };
        // Sets the balance to this amount and does not add to it: a second call with 0 empties a
        // balance of 500.
        Inventory.SetItemAmount("chips", chips, InventoryItemModifyId.Purchase);
        Payments.OnSynchronizationDone(new AllUserData { me = new PelorinUserData { shop = shop } });
        Popups.Host.Frames(3);

        // The payment manager announces a catalogue once its store has answered; a catalogue of chip items alone
        // needs nothing of the store, so the test announces it as the store's answer would.
        Popups.Bus.Fire(new PaymentManagerUpdatedSignal());
        // One more frame after the announcement lets an already open shop take in the catalogue
        // before the test looks at it.
        Popups.Host.Frames(1);
        return this;
    }

    /// <summary>
    /// The executor is the origin that the shop reports in its opening event, for example
    /// open_from=main_menu. The stage is run afterwards so that the view and its tiles exist when
    /// this returns.
    /// </summary>
    public ShopBed Open(string? executor = "main_menu")
    {
        Popups.Manager.Create(new ShopV2ViewModel { Executor = executor });
        Popups.Run(3);
        return this;
    }

    /// <summary>The tiles in the strip's order, each as its product id.</summary>
    public List<string> Strip() => View.TileScrollRectElement.GetAll().Select(t => t.PaymentItem!.ProductId ?? "?").ToList();

    /// <summary>
    /// Throws when no tile or more than one tile carries the id, so a lookup also checks that the
    /// tile is unique.
    /// </summary>
    public ShopV2TileElement Tile(string productId) => View.TileScrollRectElement.GetAll().Single(t => t.PaymentItem!.ProductId == productId);

    /// <summary>
    /// Goes through the button's node as a player's click does, whereas calling OnTileClicked on
    /// the controller bypasses the button.
    /// </summary>
    public void Tap(ShopV2TileElement tile) => Popups.Click(tile.ButtonElement!.Button!.Node);

    private sealed class Booking : IPaymentItemBooking
    {
        /// <summary>
        /// Answers inside the call, so a purchase never waits for its booking here.
        /// </summary>
        public void Book(string itemName, long amount, Action<string> onDone) => onDone(string.Empty);
    }
}

/// <summary>
/// Plays the bonus manager: the test fills Held, and a claim is recorded and then answered from
/// Grant, at once or when the test invokes Answer. Find compares the bonus's own Id while Respond
/// writes back under that Id, so a bonus must be stored under its Id or a granted claim would leave
/// two entries.
/// </summary>
internal sealed class StandInBonuses : IShopBonuses
{
    public bool HasRewardedAdSupport { get; set; } = true;

    public Dictionary<string, ShopBonus> Held { get; } = new(StringComparer.Ordinal);

    public List<string> Claims { get; } = [];

    /// <summary>
    /// The goods a claim yields. Null makes the claim fail, while an empty list still counts as
    /// granted.
    /// </summary>
    public IReadOnlyList<InventoryCategoryItem>? Grant { get; set; }

    /// <summary>When set, a granted claim makes the bonus wait until this Unix second, as the manager does with the answer.</summary>
    public long? NextClaimAfterGrant { get; set; }

    /// <summary>
    /// Searches the values because the caller picks the comparison per call, which the ordinal
    /// dictionary key could not offer. With VideoAdsShop held, videoadsshop is found if ignoreCase
    /// is true and gives null otherwise.
    /// </summary>
    public ShopBonus? Find(string? id, bool ignoreCase) =>
        id is null ? null : Held.Values.FirstOrDefault(b => string.Equals(b.Id, id, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal));

    /// <summary>When true, a claim's answer waits in <see cref="Answer"/> until the test gives it.</summary>
    public bool HoldsAnswers { get; set; }

    /// <summary>The held answer of the last claim, when answers are held.</summary>
    public Action? Answer { get; private set; }

    public void Claim(ShopBonus bonus, string source, Action<IReadOnlyList<InventoryCategoryItem>> onGranted, Action onFailed)
    {
        // Recorded before any answer, so a held or failing claim is listed too. Bonus VideoAdsShop
        // in slot 2 gives "VideoAdsShop 2 VIDEO_ADS_SHOP".
        Claims.Add($"{bonus.Id} {bonus.Slot} {source}");
        if (HoldsAnswers)
        {
            // Grant and NextClaimAfterGrant are read when the answer is invoked, not when the
            // claim is made. A further held claim overwrites this one.
            Answer = () => Respond(bonus, onGranted, onFailed);
            return;
        }

        Respond(bonus, onGranted, onFailed);
    }

    private void Respond(ShopBonus bonus, Action<IReadOnlyList<InventoryCategoryItem>> onGranted, Action onFailed)
    {
        if (Grant is { } goods)
        {
            if (NextClaimAfterGrant is { } next)
            {
                // Stored before onGranted runs, so a tile refreshed from that callback already
                // finds the bonus unavailable with its next claim time.
                Held[bonus.Id] = bonus with { IsAvailable = false, NextClaimTimestamp = next };
            }

            onGranted(goods);
        }
        else
        {
            onFailed();
        }
    }
}

/// <summary>
/// Writes each event as one line of text, so a test can compare a whole session as a list. Service
/// events include their properties as key=value pairs; marketing events leave them out.
/// </summary>
internal sealed class RecordingTracking : IShopTracking
{
    public List<string> Events { get; } = [];

    public void TrackService(string name, int version, Dictionary<string, object>? properties) =>
        Events.Add($"service {name} {version}" + (properties is null ? "" : " " + string.Join(" ", properties.Select(p => p.Key + "=" + p.Value))));

    public void TrackMarketing(string name, int version, Dictionary<string, object>? properties) => Events.Add($"marketing {name} {version}");
}

/// <summary>
/// Plays a video in no time: HasTask decides whether one is ready and Rewards whether watching it
/// counts. Show reports back before it returns, so the shop's closing callback runs inside its own
/// call to Show.
/// </summary>
internal sealed class StandInVideos : IShopVideos
{
    public bool HasTask { get; set; } = true;

    public bool Rewards { get; set; } = true;

    public int Shown { get; private set; }

    public bool PrepareTask() => HasTask;

    public void Show(string openFrom, Action<bool> onClosed)
    {
        Shown++;
        onClosed(Rewards);
    }

    public Dictionary<string, object> FinishedProperties(string openFrom) => new() { ["open_from"] = openFrom };
}

/// <summary>
/// Counts the inventory reloads requested and fetches nothing, so the balance stays as the purchase
/// left it.
/// </summary>
internal sealed class RecordingReloads : IShopInventoryReload
{
    public int Count { get; private set; }

    public void FetchServerData() => Count++;
}

/// <summary>The album's expiry, reached when the test says.</summary>
internal sealed class StandInAlbumExpiry : IShopAlbumExpiry
{
    public event Action? Reached;

    /// <summary>
    /// The event is null without subscribers, which reads as 0. Tests use it to see that a closed
    /// shop has let go of the event.
    /// </summary>
    public int Listeners => Reached?.GetInvocationList().Length ?? 0;

    public void Reach() => Reached?.Invoke();
}
