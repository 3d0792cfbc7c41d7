/*
 * Assembles what the wheel screen needs on top of the inventory screens' bed and gives tests the
 * handles to steer it. Bonuses feeds the real activity-bonus manager, Open creates the screen, and
 * Grant answers the latest claim. The store and the videos only record callbacks, so nothing
 * completes until a test invokes one. Bonuses has to be called before Open, because the screen
 * reads its wheels and waiting times from the manager.
 */
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Payments;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;
using Vuzizo.Interface.Framework;
using Vuzizo.Inventory;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Inventory.Screen;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Support;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Ports;

namespace Vuzizo.Tests.Wheel.Screen;

/// <summary>
/// The wheel screen over the inventory screens' bed, a real activity-bonus manager on scripted requests, and a store
/// and a rewarded video the test sets and answers. The free wheel, its video doubling and the golden wheel each have
/// ten slots (0 to 9, 100 chips times the slot plus one); the golden one needs the ticket "act_ticket".
/// </summary>
internal sealed class WheelScreenBed
{
    /// <summary>
    /// Both the item name in the inventory and the default ticket the golden bonus asks for; the
    /// two must match for a held ticket to pay a spin.
    /// </summary>
    public const string Ticket = "act_ticket";
    public const string TicketProduct = "wheel.ticket";

    public WheelScreenBed()
    {
        // The callback adds the wheel's bindings to the inventory bed's container. It can use
        // Requests, Store and the other fakes because property initialisers run before the
        // constructor body.
        Screens = new InventoryScreenBed(before: bed =>
        {
            ScreenDeclaration.AddTemplates(bed.Popups.Registry, WheelScreens.All);
            var c = bed.Popups.Container;
            bed.Popups.Bus.DeclareSignal<ActivityBonusManagerAvailabilityChangedSignal>();
            bed.Popups.Bus.DeclareSignal<PaymentManagerInitializedSignal>();
            bed.Popups.Bus.DeclareSignal<CollectionUpdatedSignal>();
            // Shares the bed's bus and timing, so availability signals reach the screen and
            // waiting times follow the clock that tests advance.
            Manager = new ActivityBonusManager(bed.Popups.Bus, Requests, bed.Widgets.Timing);
            c.Bind<IActivityBonusManager>().FromInstance(Manager);
            c.Bind<IFeatureFlagManager>().FromInstance(Flags);
            c.Bind<IWheelStore>().FromInstance(Store);
            c.Bind<IWheelVideos>().FromInstance(Videos);
            // One instance for the container, so the spins are not tied to a single opening of the
            // screen.
            c.Bind<FortuneWheelSpins>().AsSingle();
            c.Bind<IAdManager>().FromInstance(Ads);
            c.Bind<IAppManager>().FromInstance(App);
            c.Bind<Vuzizo.App.Collection.ICollectionManager>().FromInstance(new NoCollections());
            c.Bind<ILocalStorageManager>().FromInstance(new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), bed.Popups.Host.Console));
        });
    }

    public InventoryScreenBed Screens { get; }

    public Popups.Support.PopupBed Popups => Screens.Popups;

    public InventoryManager Inventory => Screens.Inventory;

    public ActivityBonusBed.ScriptedRequests Requests { get; } = new();

    /// <summary>
    /// Assigned inside the constructor's callback, not by an initialiser, hence the null-forgiving
    /// start value.
    /// </summary>
    public ActivityBonusManager Manager { get; private set; } = null!;

    public FakeFlags Flags { get; } = new();

    public ScriptedStore Store { get; } = new();

    public ScriptedVideos Videos { get; } = new();

    public NoAds Ads { get; } = new();

    public RecordingAppManager App { get; } = new();

    /// <summary>
    /// Resolved through the open view at each read, so it needs the screen to be showing. Tests
    /// that close the screen keep the controller Open returned.
    /// </summary>
    public FortuneWheelUIViewController Controller => InventoryScreenBed.Controller<FortuneWheelUIView, FortuneWheelUIViewController>(Popups.View<FortuneWheelUIView>());

    public FortuneWheelUIView View => Popups.View<FortuneWheelUIView>();

    /// <summary>The server's time now, in whole Unix seconds.</summary>
    public long Now => (long)(Screens.Widgets.Timing.CurrentServerTime - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The three bonuses: the free wheel waits <paramref name="freeWait"/> seconds (none: claimable), the golden one needs <paramref name="ticket"/>.</summary>
    public void Bonuses(long? freeWait = null, string ticket = Ticket, bool premium = true)
    {
        // No wait puts the next claim 10 seconds in the past, so it is claimable now; a wait of
        // 3600 puts it an hour ahead. The free wheel's reward slot is 3, and the video bonus is
        // listed as claimable at once.
        List<ActivityBonus> bonuses = [Bonus("common", freeWait is { } wait ? Now + wait : Now - 10, 3, string.Empty), Bonus("videoAds", Now - 10, 0, string.Empty)];
        if (premium)
        {
            // Leaving this out gives a player without a golden wheel.
            bonuses.Add(Bonus("premium", Now - 10, 6, ticket));
        }

        Manager.UpdateBonusData(bonuses);
    }

    public FortuneWheelUIViewController Open()
    {
        Popups.Manager.Create(new FortuneWheelViewModel());
        // Lets the opening finish. These 4 seconds also count against any wait given to Bonuses.
        Popups.Run(4f);
        return Controller;
    }

    /// <summary>Answers the last claim as granted with the slot's chips and, for the golden wheel, the ticket used.</summary>
    public void Grant(long chipBalance, long ticketsLeft = -1)
    {
        // Takes the newest claim, so a claim must have been sent; a test with several has to
        // answer them in turn.
        var claim = Requests.Claims[^1];
        // The change follows from the slot, 100 * (3 + 1) = 400 for slot 3, while chipBalance is
        // the full balance afterwards. The golden wheel can be claimed again at once and other
        // bonuses after an hour. A negative ticketsLeft means no ticket update at all, so 0
        // remains usable for the last ticket spent.
        claim.Success(new ActivityBonusClaimResult
        {
            status = "granted",
            nextClaimingTsInSec = claim.Type == "premium" ? Now - 10 : Now + 3600,
            goodsUpdates = [new TransactionShopGoodUpdate { changeAmount = 100 * (claim.Slot + 1), item = new InventoryCategoryItem { name = "chips", amount = chipBalance } }],
            billingUpdate = ticketsLeft < 0 ? null : new TransactionShopGoodUpdate { changeAmount = -1, item = new InventoryCategoryItem { name = Ticket, amount = ticketsLeft } },
        });
    }

    public void GiveTickets(long amount) => Inventory.SetItem(Ticket, new InventoryCategoryItem { name = Ticket, amount = amount }, Vuzizo.App.Models.InventoryItemModifyId.Basis);

    /// <summary>
    /// An empty ticket name also leaves out the purchasable products, so just the golden bonus can
    /// lead to a store item. Ten slots with a chance of 10 each add up to 100.
    /// </summary>
    private static ActivityBonus Bonus(string type, long next, int slot, string ticket) => new()
    {
        type = type,
        nextClaimingTs = next,
        requiredTicketName = ticket,
        activityBonusTicketPurchasables = string.IsNullOrEmpty(ticket) ? [] : [new ActivityBonusTicketPurchasable { productId = TicketProduct }],
        rewardsWithSlots = new ActivityBonusSlotsConfig
        {
            rewardSlot = slot,
            slots = [.. Enumerable.Range(0, 10).Select(i => new ActivityBonusSlotsConfigSlotAndRewards
            {
                slot = i,
                chance = 10,
                rewards = [new ActivityBonusReward { name = "chips", amount = 100 * (i + 1) }],
            })],
        },
    };

    internal sealed class ScriptedStore : IWheelStore
    {
        public bool IsAmazon { get; set; }

        /// <summary>The product that sells the ticket; none when the store sells none.</summary>
        public string? Product { get; set; } = TicketProduct;

        public List<(string ProductId, Action? Success, Action<PaymentErrorId>? Error)> Purchases { get; } = [];

        /// <summary>
        /// Finds an item only if a product is set and the bonus lists its id. The ticket name is
        /// not looked at, so clearing Product is how a test stops the sale.
        /// </summary>
        public PaymentItem? FindTicketItem(IEnumerable<string> productIds, string ticketName) =>
            Product is { } id && productIds.Contains(id) ? new PaymentItem { ProductId = id } : null;

        public string GetPrice(PaymentItem item) => "0,99 €";

        /// <summary>
        /// Completes nothing: the test picks the entry and calls Success or Error to play the
        /// store's answer.
        /// </summary>
        public void Purchase(string productId, string source, Action? onSuccess, Action<PaymentErrorId>? onError) => Purchases.Add((productId, onSuccess, onError));
    }

    internal sealed class ScriptedVideos : IWheelVideos
    {
        public bool HasTask { get; set; } = true;

        public List<Action<bool>> Shows { get; } = [];

        /// <summary>
        /// False stands for no video to offer, which makes a free win collect itself.
        /// </summary>
        public bool PrepareTask() => HasTask;

        /// <summary>
        /// Keeps the callback for the test to call with true once the video counts as watched.
        /// </summary>
        public void Show(string openFrom, Action<bool> onClosed) => Shows.Add(onClosed);

        /// <summary>Pending shows called off.</summary>
        public int Cancels { get; private set; }

        /// <summary>
        /// Counts calls without dropping the recorded callbacks, so a cancelled show could still be
        /// answered by a test.
        /// </summary>
        public void CancelPendingShow() => Cancels++;

        public Dictionary<string, object> FinishedProperties(string openFrom) => new() { ["open_from"] = openFrom };
    }

    /// <summary>
    /// Hands out null for each ad task although rewarded ads are reported as supported; the wheel's
    /// videos come from ScriptedVideos instead.
    /// </summary>
    internal sealed class NoAds : IAdManager
    {
        public bool HasInterstitialAdSupport => false;

        public bool HasPersonalizedAdsConsent { get; set; } = true;

        public bool HasRewardedAdSupport => true;

        public PlatformAdConfig PlatformAdConfig => new();

        public InterstitialAdTask? GetInterstitialAdTask(string? unitId, bool isPersonalized) => null;

        public RewardedAdTask? GetRewardedAdTask(string? unitId, bool isPersonalized) => null;

        public void OnSynchronizationDone(AllUserData aud)
        {
        }

        public void OpenAdInspector(Action<string>? onError)
        {
        }
    }
}
