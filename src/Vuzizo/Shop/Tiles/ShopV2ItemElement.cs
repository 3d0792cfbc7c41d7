using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.App.Constants;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Tiles;

/// <summary>
/// One kind of goods of a shop tile (or of the purchase confirmation): chips as a picture and an amount, or up to
/// three items each with its picture, amount and duration.
/// </summary>
public class ShopV2ItemElement : Component
{
    public const string NotSet = "NOT_SET";
    public const string ChipsLayer = "Chips";
    public const string MinutesKey = "generic.time.minutes";
    public const string HoursKey = "generic.time.hours";
    public const string DaysKey = "generic.time.days";

    private PaymentItem? paymentItem;
    private IReadOnlyList<ShopItem> shopItems = [];
    private ShopBonus? activityBonusModel;

    public LayerComposition? LayerComposition { get; set; }

    public LoaderImageElement? ChipsImageElement { get; set; }

    public ItemBalanceElement? ChipsBalanceElement { get; set; }

    public LoaderImageElement?[] VirtualItemImageElements { get; set; } = [];

    public ItemBalanceElement?[] VirtualItemBalanceElements { get; set; } = [];

    public ClockElement?[] VirtualItemClockElements { get; set; } = [];

    /// <summary>"packs" for collection packs, else the item's name; "NOT_SET" with nothing to show.</summary>
    public string ItemType { get; private set; } = NotSet;

    public bool IsActivityBonus => activityBonusModel is not null;

    public int ItemCount => Math.Min(3, shopItems.Count);

    public IReadOnlyList<ShopItem> ShopItems => shopItems;

    [Inject]
    public IShopBonuses ActivityBonusManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public void Apply(PaymentItem item, IReadOnlyList<ShopItem> items)
    {
        ArgumentNullException.ThrowIfNull(item);
        paymentItem = item;
        shopItems = items ?? [];
        activityBonusModel = ShopV2TileElement.BindBonus(ActivityBonusManager, item);
        Refresh();
    }

    public void Refresh()
    {
        var (name, amount) = activityBonusModel is { } bonus
            ? (bonus.RewardName, bonus.RewardAmount)
            : shopItems.Count > 0 ? (shopItems[0].Name, (long)shopItems[0].Amount) : (NotSet, 0L);
        ItemType = InventoryUtility.IsCollectionPack(name) ? InventoryConstant.ItemPacksGeneric : name;
        var icon = paymentItem?.ClientConfig.IconId;
        if (ItemType == InventoryConstant.ItemChips)
        {
            LayerComposition?.SetActiveLayer(ChipsLayer);
            SetImage(ChipsImageElement, icon);
            SetBalance(ChipsBalanceElement, InventoryConstant.ItemChips, amount, ItemBalanceElement.ChipsIcon, true);
            return;
        }

        LayerComposition?.SetActiveLayer(shopItems.Count switch
        {
            1 => "VirtualItem_x1",
            2 => "VirtualItem_x2",
            _ => "VirtualItem_x3",
        });
        for (var i = 0; i < shopItems.Count && i < VirtualItemImageElements.Length && i < VirtualItemBalanceElements.Length && i < VirtualItemClockElements.Length; i++)
        {
            var shopItem = shopItems[i];
            var image = InventoryUtility.IsCollectionPack(shopItem.Name) ? shopItem.Name : icon;
            SetClock(VirtualItemClockElements[i], shopItem.Name);
            SetImage(VirtualItemImageElements[i], image);
            SetBalance(VirtualItemBalanceElements[i], shopItem.Name, shopItem.Amount, image, false);
        }
    }

    /// <summary>Puts the element in its loading state and shows the shop picture of that name once it is found.</summary>
    public void SetImage(LoaderImageElement? element, string? name)
    {
        if (element is null)
        {
            return;
        }

        var done = element.Activate();
        SpriteAtlasManager.GetSprite(name ?? string.Empty, AppConstant.SpriteAtlasPoolShop.ToArray(), sprite =>
        {
            if (!element.IsDestroyed)
            {
                // An item the shop has no picture of shows the plain item icon rather than an empty square.
                done(sprite ?? Vuzizo.App.Widgets.ShopSprites.Atlas.GetSprite(Vuzizo.App.Widgets.ShopSprites.ItemIcon));
            }
        });
    }

    public static void SetBalance(ItemBalanceElement? element, string itemName, long amount, string? image, bool showImage)
    {
        if (element is null)
        {
            return;
        }

        element.SetItem(itemName, amount, image);
        element.IconElement?.Node.SetActive(showImage);
    }

    /// <summary>Shows the duration carried in the item's name in its largest whole unit, minutes first; hides the clock without one.</summary>
    public static void SetClock(ClockElement? element, string name)
    {
        if (element is null)
        {
            return;
        }

        var time = InventoryUtility.ParseNameTime(name);
        if (time <= TimeSpan.Zero)
        {
            element.SetClockActive(false, false);
            element.SetTimeActive(false);
            return;
        }

        var (key, value) = ClockText(time);
        element.TimeTextElement?.SetLocaleKey(key, value.ToString(CultureInfo.InvariantCulture));
        element.SetClockActive(true, false);
        element.SetTimeActive(true);
    }

    /// <summary>The key and the number a duration is shown with: minutes when it has a minutes part, else hours when it has an hours part, else days.</summary>
    public static (string Key, double Value) ClockText(TimeSpan time) =>
        time.Minutes > 0 ? (MinutesKey, time.TotalMinutes)
        : time.Hours > 0 ? (HoursKey, time.TotalHours)
        : (DaysKey, time.TotalDays);
}
