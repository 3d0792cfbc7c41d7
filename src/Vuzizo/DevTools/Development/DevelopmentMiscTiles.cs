/*
 * Builds the miscellaneous tab, a collection of independent test actions. Short actions sit in the
 * tile handlers, while those that parse text or need checks live in the public methods below,
 * which take the tile's text as it was typed. Opening views and tutorials is left to the menu's
 * view tiles, and focusing the main menu to its account tiles. The duplicates go out through their
 * own debug request, and inventory items through the payment manager.
 */
using System.Globalization;
using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.App.Inventory;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Constants;
using Vuzizo.App.Payments;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Missions;
using Vuzizo.Shop;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// The miscellaneous tab: any view by its id, the collection's automatic pack opening and duplicates, booking items,
/// the menu's tutorials, a link, the vendors' content updates and events, an offer's discount, a mission toast and
/// the push permission.
/// </summary>
public sealed class DevelopmentMiscTiles(DevelopmentUIViewController menu)
{
    [Inject]
    public Vuzizo.App.Flags.IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public Vuzizo.Integrations.Platform.IPlatformManager PlatformManager { get; set; } = null!;

    /// <summary>
    /// Added by ForceLeanplumInterval after it has set the interval, if the flag is not there yet.
    /// </summary>
    public const string ForceLeanplumUpdateFlag = "FORCE_LEANPLUM_UPDATE";

    /// <summary>
    /// These are the endings of booster item ids: BoosterTile puts its prefix before the chosen
    /// one, so "xp_boost_timer_" and "1_h" book "xp_boost_timer_1_h".
    /// </summary>
    private static readonly string[] BoosterDurations = ["30_m", "1_h", "2_h", "4_h", "5_h"];

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public CollectionDuplicatesDebugRequest DuplicatesRequest { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public IBoosterInventory BoosterInventory { get; set; } = null!;

    [Inject]
    public DeepLinkManager DeepLinkManager { get; set; } = null!;

    [Inject]
    public LoadHallOfFamePreviousRankingsProcess LoadHallOfFamePreviousRankingsProcess { get; set; } = null!;

    [Inject]
    public ILeanplumManager LeanplumManager { get; set; } = null!;

    [Inject]
    public IBrazeManager BrazeManager { get; set; } = null!;

    [Inject]
    public IMissionManager MissionManager { get; set; } = null!;

    [Inject]
    public MissionToasts MissionToasts { get; set; } = null!;

    /// <summary>
    /// The collection manager, the payment manager and the rankings process are read while the
    /// tiles are built, so they must be injected before this call. What is read then, such as the
    /// toggles' states and the offers, is a snapshot.
    /// </summary>
    public void GenerateMiscTiles()
    {
        const DevelopmentTabUIElementId tab = DevelopmentTabUIElementId.Misc;
        // Here and below, the variable is declared first because the handler captures it. It is
        // filled when Tile returns, and the handler reads it only on a tap.
        DevelopmentTileElement? create = null;
        create = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Create View",
            ButtonText = "Create",
            DropdownValues = [.. Enum.GetNames<ViewId>()],
            OnButtonAction = _ => menu.ViewTiles.CreateView(create!.GetDropdownValue()),
        });
        DevelopmentTileElement? packs = null;
        // The current delay is written with one decimal and a dot so that its text matches an
        // option: 2 becomes "2.0". A culture with a decimal comma would give "2,0", which is not
        // in the list.
        packs = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Enable automatic collection pack opening",
            isToggled = CollectionManager.IsDebugAutoPackOpeningActive(),
            DropdownValues = ["1.0", "2.0", "3.0", "4.0", "5.0"],
            DropdownValueStandard = CollectionManager.GetDebugAutoPackOpeningDelay().ToString("0.0", CultureInfo.InvariantCulture),
            OnToggleAction = (_, on) =>
            {
                // The delay is set before the switch, so it is in place when automatic opening
                // turns on; switching off stores it as well. Parse has no fallback, so the options
                // must remain numbers with a decimal dot.
                CollectionManager.SetDebugAutoPackOpeningDelay(float.Parse(packs!.GetDropdownValue(), CultureInfo.InvariantCulture));
                CollectionManager.SetDebugAutoPackOpeningActive(on);
            },
        });
        DevelopmentTileElement? duplicates = null;
        duplicates = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Set total number of collection duplicates",
            ButtonText = "Set",
            InputFieldValueStandard = "0",
            OnButtonAction = _ => SetDuplicates(duplicates!.GetInputFieldValue()),
        });
        DevelopmentTileElement? booking = null;
        // The dropdown gives the item's id and the input field its amount; Book checks that the
        // amount is a whole number.
        booking = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Book an inventory item",
            ButtonText = "Book",
            InputFieldValueStandard = "0",
            DropdownValues = ["pack_1", "pack_2", "pack_3", "pack_4", "pack_5", "act_ticket", "pb_ticket", "chips", "c_upgrade_modifier_timer_10_m"],
            OnButtonAction = _ => Book(booking!.GetDropdownValue(), booking.GetInputFieldValue()),
        });
        BoosterTile(tab, "Book and Consume Pack Drop Booster(s)", "c_drop_modifier_timer_");
        BoosterTile(tab, "Book and Consume Pack Upgrade Booster(s)", "c_upgrade_modifier_timer_");
        BoosterTile(tab, "Book and Consume XP Booster(s)", "xp_boost_timer_");
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Play Menu Tutorial", ButtonText = "Start", OnButtonAction = _ => menu.ViewTiles.PlayTutorial(DevelopmentTutorial.Menu, string.Empty) });
        DevelopmentTileElement? booster = null;
        // The level goes on as the text typed; it is not parsed here.
        booster = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Play Menu Booster Tutorial (with custom level)",
            ButtonText = "Start",
            InputFieldValueStandard = "3",
            OnButtonAction = _ => menu.ViewTiles.PlayTutorial(DevelopmentTutorial.Booster, booster!.GetInputFieldValue()),
        });
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Play Menu Piggy Bank Tutorial", ButtonText = "Start", OnButtonAction = _ => menu.ViewTiles.PlayTutorial(DevelopmentTutorial.PiggyBank, string.Empty) });
        DevelopmentTileElement? link = null;
        link = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Deeplink Generic",
            ButtonText = "Trigger",
            InputFieldValueStandard = "com.pelorin.vuzizo://?",
            OnButtonAction = _ =>
            {
                // The text is read before the menu is focused, because focusing closes this view
                // and its tiles. The link is queued only once the main menu has the focus.
                var text = link!.GetInputFieldValue();
                menu.AccountTiles.FocusMenu(() => DeepLinkManager.Enqueue(text, null, DeepLinkOrigin.Development));
            },
        });
        // The switch is set on the process object itself; nothing is saved here.
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Hall of Fame season end - use current rankings",
            isToggled = LoadHallOfFamePreviousRankingsProcess.IsDebug,
            OnToggleAction = (_, on) => LoadHallOfFamePreviousRankingsProcess.IsDebug = on,
        });
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Force Leanplum Content Update!", ButtonText = "Trigger", OnButtonAction = _ => LeanplumManager.ForceContentUpdate() });
        DevelopmentTileElement? interval = null;
        interval = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Force Leanplum Content Update after minutes in background",
            ButtonText = "Trigger",
            DropdownValues = ["1", "5", "10", "30", "60"],
            OnButtonAction = _ => ForceLeanplumInterval(interval!.GetDropdownValue()),
        });
        DevelopmentTileElement? discount = null;
        // The product ids are listed when the tab is built, so offers that become available later
        // do not appear until it is built again. An offer without an id shows as an empty entry.
        discount = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Log price discount for offer",
            ButtonText = "Log",
            InputFieldValueStandard = "50",
            DropdownValues = [.. PaymentManager.AvailableHardCurrencyPaymentItems.Select(i => i.ProductId ?? string.Empty)],
            OnButtonAction = _ => LogPriceDiscount(discount!.GetDropdownValue(), discount.GetInputFieldValue()),
        });
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Trigger fake mission toast", ButtonText = "Trigger", OnButtonAction = _ => FakeMissionToast() });
        DevelopmentTileElement? braze = null;
        // Only the exact text "Online" bypasses the cache; any other value loads from it.
        braze = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Force Braze Content Update!",
            ButtonText = "Trigger",
            DropdownValues = ["Online", "Offline"],
            OnButtonAction = _ => BrazeManager.ForceContentUpdate(fromCache: braze!.GetDropdownValue() != "Online"),
        });
        DevelopmentTileElement? brazeEvent = null;
        brazeEvent = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Log Custom Braze Event",
            ButtonText = "Trigger",
            InputFieldValueStandard = "Debug",
            OnButtonAction = _ => BrazeManager.Track(brazeEvent!.GetInputFieldValue(), new Dictionary<string, object?>()),
        });
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Request PushNotification Permission",
            ButtonText = "Trigger",
            OnButtonAction = _ => PlatformManager.RequestPermissionNotification([.. AppConstant.NotificationTypeIds], null),
        });
    }

    /// <summary>
    /// Each call has its own tile variable, so the handlers of the three booster tiles read their
    /// own dropdown and amount.
    /// </summary>
    private void BoosterTile(DevelopmentTabUIElementId tab, string title, string prefix)
    {
        DevelopmentTileElement? tile = null;
        tile = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = title,
            ButtonText = "Book",
            DropdownValues = [.. BoosterDurations],
            DropdownValueStandard = BoosterDurations[0],
            InputFieldValueStandard = "1",
            OnButtonAction = _ => Book(prefix + tile!.GetDropdownValue(), tile.GetInputFieldValue()),
        });
    }

    /// <summary>Sends the duplicates' total; below 0 is sent as 0, a text that is not a whole number sends nothing.</summary>
    public void SetDuplicates(string input)
    {
        // The invariant integer style accepts a sign and surrounding blanks, but not "1.5",
        // "1,000" or a number beyond the range of int; these end here without a message.
        if (!int.TryParse(input, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            return;
        }

        amount = Math.Max(0, amount);
        // The callback runs when the request has ended, even if it failed, so this line in the log
        // does not prove success. After a failure, the request's own warning comes before it.
        DuplicatesRequest.Send(amount, () => Log.Info("Set duplicates to => " + amount.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Books <paramref name="input"/> of <paramref name="item"/> on the backend; a text that is not a whole number books nothing.</summary>
    public void Book(string item, string input)
    {
        if (!int.TryParse(input, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            return;
        }

        // The item is wrapped as the only shop item of a payment item made up on the spot, with an
        // empty product id. The amount is passed on as parsed, so the tile's preset of 0 goes out
        // as 0.
        PaymentManager.BookPaymentItem(new PaymentItem { ProductId = string.Empty, ShopItems = [new ShopItem(item, amount)] }, null);
    }

    public void ForceLeanplumInterval(string minutes)
    {
        if (!long.TryParse(minutes, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return;
        }

        // The minutes are turned into seconds: "5" sets 300.
        LeanplumManager.SetForcedContentUpdateInterval(value * 60);
        // The interval is already set when the flag appears. The check keeps a repeated tap from
        // adding the flag twice, while the new interval still takes effect.
        if (!FeatureFlagManager.HasFeatureFlag(ForceLeanplumUpdateFlag))
        {
            FeatureFlagManager.AddFeatureFlagSilently(ForceLeanplumUpdateFlag);
        }
    }

    public void LogPriceDiscount(string productId, string input)
    {
        // An id that matches no available offer ends here, and nothing is logged.
        if (PaymentManager.GetAvailableHardCurrencyPaymentItem(productId) is not { } item)
        {
            return;
        }

        // Text that is not a number counts as 0, which makes both logged prices equal. Otherwise
        // the input is added to the current price as a percentage: a price of 10 with an input of
        // 50 gives 10 * 150 * 0.01 = 15 as the price before.
        var discount = decimal.TryParse(input, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
        var price = PaymentManager.GetPaymentItemLocalizedPriceRaw(item);
        DevelopmentUIViewController.Info("DevelopmentUIViewController ## ProductId: " + productId + ", Price Localized: " + PaymentManager.GetLocalizedStorePrice(item) + ", "
             + string.Format(CultureInfo.InvariantCulture, "Price: {0}, Price Before: {1}", price, price * (discount + 100) * 0.01m));
    }

    /// <summary>The toast of the first mission, shown after its delay as a real one.</summary>
    public void FakeMissionToast()
    {
        // Without any missions there is nothing to imitate, and the tap does nothing.
        if (MissionManager.Missions.FirstOrDefault() is not { } mission)
        {
            return;
        }

        // The toast shows the mission's real progress and goal; the mission itself is not changed
        // here.
        MissionToasts.Add(mission.Id, mission.GoalProgress, mission.Goal, mission.ToastDelay);
    }
}
