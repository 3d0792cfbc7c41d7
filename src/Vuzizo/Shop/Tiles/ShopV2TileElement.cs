/*
 * Draws one shop item, or one video bonus, on widgets assigned from outside and decides whether it
 * can be pressed. Initialize has to run before Apply, since it stores the looks and texts that
 * later refreshes use. Apply binds the item and calls Refresh, whose steps write the widgets and
 * end in the availability check; that check sets IsInteractable and draws the ribbon and contents
 * again. Update then counts the remaining time down locally, and at zero a full Refresh measures
 * it against the server's time once more. The purchase's state comes in through SetExpired and
 * SetInUse.
 */
using System.Globalization;
using System.Numerics;
using Engine.Geometry;
using Engine.Injection;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Pelorin.Common.V1;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.App.Widgets;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Art;

namespace Vuzizo.Shop.Tiles;

/// <summary>
/// One item of the shop catalogue as a tile: title, badge, ribbon, contents, price, countdown, a loader while its
/// purchase runs and a grey look when it cannot be bought; or a video bonus the player earns by watching an advert.
/// It never buys: the shop screen does, on its button.
/// </summary>
public class ShopV2TileElement : Component, IPointerDownHandler
{
    /// <summary>
    /// Layer names handed to SetActiveLayer; the compositions assigned to a tile have to use these
    /// same strings.
    /// </summary>
    public const string On = "On";
    public const string Off = "Off";
    public const string OnCutThrough = "OnCutThrough";
    public const string FreeKey = "popup_shop.item.free";
    public const string FreeButtonKey = "popup_shop.item.button.free";
    public const string WatchAVideoKey = "popup_shop.item.watchAVideo";
    public const string NextInKey = "shopV2.tile.timer.nextIn";
    public const string EndsInKey = "shopV2.tile.timer.endsIn";
    public const string ExpiredKey = "popup_shop.item.expired";
    public const string PackKeyPrefix = "shopV2.tile.item.";
    public const string SpriteOn = ChipMarkup.Live;
    public const string SpriteOff = ChipMarkup.Greyed;

    /// <summary>
    /// Filled by Initialize; an image added under the tile afterwards is not greyed with it.
    /// </summary>
    private readonly List<Image> images = [];
    /// <summary>
    /// Each label's colour and material as Initialize found them, with the material of its grey
    /// look, so that greying can be undone exactly.
    /// </summary>
    private readonly List<(Label Label, Color Color, UiMaterial? Material, UiMaterial? Grey)> texts = [];
    private ShopBonus? activityBonusModel;
    /// <summary>
    /// Set by SetExpired alone and overrides everything else in RefreshAvailability; a countdown
    /// that has run out is recorded in hasTimerCompleted instead.
    /// </summary>
    private bool isExpired;
    private bool hasTimer;
    /// <summary>
    /// True when an end time is set but has passed. An item with no end time has both this and
    /// hasTimer false, so the timer does not stop its purchase.
    /// </summary>
    private bool hasTimerCompleted;
    /// <summary>
    /// The time left, not a moment: RefreshTimer sets it from the server's time and UpdateTimer
    /// lowers it in between.
    /// </summary>
    private TimeSpan endTimeSpan;
    private (string Name, long Amount) valueShopItem = (ShopV2ItemElement.NotSet, 0);
    private string freeLocale = string.Empty;
    private string[] timerLocales = [];
    private Tween? bounceSequence;

    [Inject]
    public IClock Clock { get; set; } = null!;

    public ButtonElement? ButtonElement { get; set; }

    public ItemBalanceElement? ItemBalanceElement { get; set; }

    public ItemBalanceElement? PriceBalanceElement { get; set; }

    public LayerComposition? BonusLayerCompositon { get; set; }

    public LayerComposition? MarkiseLayerCompositon { get; set; }

    public LayerComposition? TagLayerCompositon { get; set; }

    public LayerComposition? TimerLayerComposition { get; set; }

    public LayerComposition? TitleSubLayerComposition { get; set; }

    public LoaderElement? LoaderElement { get; set; }

    public UiMaterial GrayscaleMaterial { get; set; } = UiMaterial.Grayscale;

    /// <summary>
    /// Read once, by Initialize, so another material has to be set before that; GrayscaleMaterial
    /// is read at every greying.
    /// </summary>
    public UiMaterial FontGrayscaleMaterial { get; set; } = UiMaterial.FontGrayscale;

    public List<ShopV2ItemElement> Items { get; } = [];

    public TextElement? BonusTextElement { get; set; }

    public TextElement? TagTextElement { get; set; }

    public TextElement? TimerTextElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    public TextElement? TitleSubTextElement { get; set; }

    public PaymentItem? PaymentItem { get; private set; }

    public bool IsActivityBonus => activityBonusModel is not null;

    public ShopBonus? ActivityBonus => activityBonusModel;

    public bool IsInteractable { get; private set; } = true;

    public bool IsInUse { get; private set; }

    public bool IsExpired => isExpired;

    public bool HasTimer => hasTimer;

    public TimeSpan EndTimeSpan => endTimeSpan;

    /// <summary>The name and amount of the first goods shown ("NOT_SET" and 0 with none).</summary>
    public (string Name, long Amount) ValueShopItem => valueShopItem;

    /// <summary>The tile's category: its package's.</summary>
    public string? Category => PaymentItem?.PaymentPackage?.Category;

    [Inject]
    public IShopBonuses ActivityBonusManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    /// <summary>The video bonus of an item whose activity bonus id names one exactly (case counts) and that the manager holds.</summary>
    public static ShopBonus? BindBonus(IShopBonuses bonuses, PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        ArgumentNullException.ThrowIfNull(item);
        // An item without a bonus id gives null and is then handled as an ordinary purchase.
        return string.IsNullOrEmpty(item.ClientConfig.ActivityBonusId) ? null : bonuses.Find(item.ClientConfig.ActivityBonusId, ignoreCase: false);
    }

    /// <summary>Collects the tile's look once its services are set: every image and label under it, and the texts it reuses.</summary>
    [Inject]
    public void Initialize()
    {
        // Clearing first lets the method run again without doubling entries. It takes the present
        // colours as the live ones, so it must not run while the tile is grey.
        images.Clear();
        images.AddRange(Node.GetComponentsInChildren<Image>(includeInactive: true));
        texts.Clear();
        foreach (var label in Node.GetComponentsInChildren<Label>(includeInactive: true))
        {
            var material = label.FontMaterial;
            // Labels whose material name has this prefix switch to the grey font material; the
            // others, including those with no material, keep theirs and turn grey by colour alone.
            var grey = material?.Name.StartsWith("Amaranth-Bold SDF Border", StringComparison.Ordinal) == true ? FontGrayscaleMaterial : material;
            texts.Add((label, label.Color, material, grey));
        }

        // These texts keep the language of this moment until Initialize runs again.
        freeLocale = LocalizationManager.GetLocalized(FreeKey);
        timerLocales = [.. ShopTimerKeys.All.Select(k => LocalizationManager.GetLocalized(k))];
    }

    public void Apply(PaymentItem item)
    {
        // A null item throws before the assignment, so the tile keeps the item it had.
        PaymentItem = item ?? throw new ArgumentNullException(nameof(item));
        activityBonusModel = BindBonus(ActivityBonusManager, item);
        Refresh();
    }

    /// <summary>
    /// RefreshTimer has to precede RefreshAvailability, which reads hasTimer and hasTimerCompleted.
    /// The ribbon and contents drawn first may still use the former IsInteractable; SetInteractable
    /// draws them again at the end with the new one.
    /// </summary>
    public void Refresh()
    {
        // A bonus is a snapshot: read it again, so that a tile released after a claim counts down to the next one
        // instead of offering the video it has just given.
        if (PaymentItem is { } item && activityBonusModel is not null)
        {
            // If the manager no longer finds the bonus, the former snapshot stays, so the tile
            // does not turn into a priced purchase.
            activityBonusModel = BindBonus(ActivityBonusManager, item) ?? activityBonusModel;
        }

        RefreshBonus();
        RefreshContent();
        RefreshTag();
        RefreshTimer();
        RefreshTitle();
        RefreshAvailability();
    }

    public void SetExpired(bool value)
    {
        isExpired = value;
        RefreshAvailability();
    }

    /// <summary>
    /// Switches the loader and stores the flag; a video bonus takes the flag into its availability
    /// at the next refresh.
    /// </summary>
    public void SetInUse(bool value)
    {
        IsInUse = value;
        if (value)
        {
            LoaderElement?.Activate();
        }
        else
        {
            LoaderElement?.Deactivate();
        }
    }

    /// <summary>Greys the tile or gives it its colours back; the ribbon and contents follow, for their sprite arguments.</summary>
    public void SetInteractable(bool value)
    {
        // Set before the redraw at the end of this method, because SpriteTag is built from it.
        IsInteractable = value;
        if (ButtonElement?.Button is { } button)
        {
            button.Interactable = value;
        }

        foreach (var image in images.Where(i => !i.IsDestroyed))
        {
            image.Material = value ? null : GrayscaleMaterial;
        }

        foreach (var (label, color, material, grey) in texts.Where(t => !t.Label.IsDestroyed))
        {
            // Grey is worked out from the stored colour, not the current one, so repeated calls
            // give the same result.
            label.Color = value ? color : color.ToGreyscale();
            label.FontMaterial = value ? material : grey;
            label.OverrideColorTags = !value;
        }

        // These two must not lead back to RefreshAvailability, or the calls would never end.
        RefreshBonus();
        RefreshContent();
    }

    public void OnPointerDown(PointerEventData e) => AnimateBounce();

    /// <summary>A short squash and stretch under the finger.</summary>
    public void AnimateBounce()
    {
        // Completing a running bounce first keeps quick taps from starting at a half-squashed
        // scale and two sequences from driving the same transform.
        TweenExtension.Finalize(bounceSequence, TweenFinalizeId.Complete);
        var t = Node.Transform;
        // The scales are absolute: after 0.15 + 0.1 + 0.05 = 0.3 seconds the tile ends at 1,
        // whatever its scale was before.
        bounceSequence = Tween.Sequence().SetTarget(this)
            .Append(t.DOScale(0.95f, 0.15f).SetEase(Ease.OutQuart))
            .Append(t.DOScale(1.05f, 0.1f).SetEase(Ease.OutQuart))
            .Append(t.DOScale(1f, 0.05f).SetEase(Ease.OutQuart));
    }

    /// <summary>Takes <paramref name="seconds"/> off the countdown; when it runs out the whole tile is refreshed.</summary>
    public void UpdateTimer(float seconds)
    {
        endTimeSpan -= TimeSpan.FromSeconds(seconds);
        if (endTimeSpan > TimeSpan.Zero)
        {
            // Only the parameters change here; the key around them was chosen by RefreshTimer.
            TimerTextElement?.SetLocaleParameters(endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, 10));
            return;
        }

        // With 0.02 s left, a frame of 0.03 s gives -0.01 s and leads here. If the server's time
        // still leaves a rest, counting goes on; otherwise hasTimer turns false and Update stops
        // calling.
        Refresh();
    }

    protected override void Update()
    {
        if (hasTimer)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    /// <summary>
    /// Kill stops the bounce where it is, so that it does not go on scaling a destroyed tile.
    /// </summary>
    protected override void OnDestroy() => TweenExtension.Finalize(bounceSequence, TweenFinalizeId.Kill);

    private string SpriteTag => ChipMarkup.Tag(IsInteractable);

    private void RefreshContent()
    {
        if (PaymentItem is not { } item)
        {
            return;
        }

        // Groups follow the first appearance of their kind, and all collection packs share one:
        // chips, pack A, pack B give [chips] and [A, B].
        var groups = item.ShopItems
            .GroupBy(s => InventoryUtility.IsCollectionPack(s.Name) ? InventoryConstant.ItemPacksGeneric : s.Name)
            .Select(g => (IReadOnlyList<ShopItem>)g.ToList())
            .ToList();
        for (var i = 0; i < Items.Count; i++)
        {
            // An element without a group gets an empty list rather than keeping the former item's
            // goods; groups beyond Items.Count are not drawn.
            Items[i].Apply(item, i < groups.Count ? groups[i] : []);
        }

        valueShopItem = activityBonusModel is { } bonus
            ? (bonus.RewardName, bonus.RewardAmount)
            : groups.Count > 0 ? (groups[0][0].Name, groups[0][0].Amount) : (ShopV2ItemElement.NotSet, 0);

        if (PriceBalanceElement is { } price)
        {
            // The bonus is asked first, so no price is looked up for a video.
            if (IsActivityBonus)
            {
                price.AmountTextElement?.SetLocaleKey(FreeButtonKey);
                price.IconElement?.Node.SetActive(false);
            }
            else if (PaymentManager.IsSoftCurrencyPurchasable(item))
            {
                // The cast drops a fraction: a price of 99.9 shows as 99 chips.
                price.SetItem(InventoryConstant.ItemChips, (long)item.Billing.Price, ItemBalanceElement.ChipsIcon);
                price.IconElement?.Node.SetActive(true);
            }
            else
            {
                price.AmountTextElement?.SetText(PaymentManager.GetLocalizedStorePrice(item));
                price.IconElement?.Node.SetActive(false);
            }
        }

        if (ItemBalanceElement is { } value)
        {
            var (name, amount) = valueShopItem;
            if (name == InventoryConstant.ItemChips)
            {
                value.SetItem(InventoryConstant.ItemChips, amount, ItemBalanceElement.ChipsIcon);
                value.IconElement?.Node.SetActive(true);
            }
            else
            {
                if (InventoryUtility.IsCollectionPack(name))
                {
                    // The pack's text takes the sprite tag as its parameter, which is why a change
                    // of IsInteractable has to refresh the contents.
                    value.AmountTextElement?.SetLocaleKey(AmountKeyOf(name), SpriteTag);
                }
                else
                {
                    value.AmountTextElement?.SetLocaleKey(AmountKeyOf(name));
                }

                value.IconElement?.Node.SetActive(false);
            }
        }
    }

    /// <summary>The key of the text a tile shows for goods other than chips: a sticker pack's, else the item's name.</summary>
    public static string AmountKeyOf(string name) => InventoryUtility.IsCollectionPack(name) ? PackKeyPrefix + name : "item." + name + ".name";

    /// <summary>The ribbon: a video's call, the former chips or price crossed out, a percentage free, or none; the first that applies.</summary>
    public void RefreshBonus()
    {
        var config = PaymentItem?.ClientConfig;
        if (IsActivityBonus)
        {
            BonusTextElement?.SetLocaleKey(WatchAVideoKey);
            BonusLayerCompositon?.SetActiveLayer(On);
        }
        else if (config is { ChipsDiscount: > 0 })
        {
            if (BonusTextElement is { } ribbon)
            {
                // ChipsDiscount is printed as it stands behind the sprite tag; unlike
                // MoneyDiscount, nothing is calculated from it.
                ChipMarkup.SetText(ribbon, SpriteTag + config.ChipsDiscount.ToLocalizedNumber(LocalizationManager.GetLanguageCode()));
            }

            BonusLayerCompositon?.SetActiveLayer(OnCutThrough);
        }
        else if (config is { MoneyDiscount: > 0 } && PaymentItem is { } item)
        {
            BonusTextElement?.SetText(FormerPrice(item, config.MoneyDiscount));
            BonusLayerCompositon?.SetActiveLayer(OnCutThrough);
        }
        else if (config is { PercentDiscount: > 0 })
        {
            BonusTextElement?.SetText(string.Format(CultureInfo.InvariantCulture, "{0}% {1}", config.PercentDiscount, freeLocale));
            BonusLayerCompositon?.SetActiveLayer(On);
        }
        else
        {
            BonusLayerCompositon?.SetActiveLayer(Off);
        }
    }

    /// <summary>The price before the discount: the store's raw price times (discount + 100) / 100, in the store's currency format.</summary>
    private string FormerPrice(PaymentItem item, float moneyDiscount)
    {
        // The discount is a surcharge on today's price, not a share of the former one: a raw price
        // of 10 with a discount of 50 gives 10 * 150 / 100 = 15.
        var raw = (float)PaymentManager.GetPaymentItemLocalizedPriceRaw(item);
        return PaymentManager.GetLocalizedPrice((decimal)(raw * (moneyDiscount + 100) / 100));
    }

    private void RefreshTag()
    {
        var badge = PaymentItem?.ClientConfig.PromotionBadge;
        TagTextElement?.SetLocaleKey(badge ?? string.Empty);
        TagLayerCompositon?.SetActiveLayer(string.IsNullOrEmpty(badge) ? Off : On);
    }

    private void RefreshTitle()
    {
        var title = PaymentItem?.ClientConfig.PromotionTag;
        TitleTextElement?.SetLocaleKey(title ?? string.Empty);
        MarkiseLayerCompositon?.SetActiveLayer(string.IsNullOrEmpty(title) ? Off : On);
        // The subline is judged apart from the title, so either can show without the other.
        var sub = PaymentItem?.ClientConfig.PromotionTagSubline;
        TitleSubTextElement?.SetLocaleKey(sub ?? string.Empty);
        TitleSubLayerComposition?.SetActiveLayer(string.IsNullOrEmpty(sub) ? Off : On);
    }

    /// <summary>The countdown's key and layer from the end time against the server's time: ends in, expired, a video's next in, or hidden.</summary>
    public void RefreshTimer()
    {
        var end = PaymentItem?.PaymentPackage?.EndTimestamp ?? 0;
        if (activityBonusModel is { IsAvailable: false } bonus)
        {
            // While a video cannot be claimed, its next claim time replaces the package's end.
            end = bonus.NextClaimTimestamp;
        }

        // Both moments are brought to UTC because subtracting DateTime values ignores their kind.
        // Without an end time the span is zero.
        endTimeSpan = end > 0 ? end.ToDateTime().ToUniversalTime() - ServerTiming.CurrentServerTime.ToUniversalTime() : TimeSpan.Zero;
        hasTimer = endTimeSpan.TotalMilliseconds > 0;
        // An end 5 seconds ago makes this true and hasTimer false; an end of 0 leaves both false
        // and hides the timer of a purchase.
        hasTimerCompleted = !hasTimer && end > 0;
        if (IsActivityBonus)
        {
            // Countdown reads hasTimer and endTimeSpan, so both have to be assigned by now.
            TimerTextElement?.SetLocaleKey(NextInKey, Countdown());
            TimerLayerComposition?.SetActiveLayer(hasTimer ? On : Off);
        }
        else if (hasTimer)
        {
            TimerTextElement?.SetLocaleKey(EndsInKey, Countdown());
            TimerLayerComposition?.SetActiveLayer(On);
        }
        else if (hasTimerCompleted)
        {
            TimerTextElement?.SetLocaleKey(ExpiredKey);
            TimerLayerComposition?.SetActiveLayer(On);
        }
        else
        {
            TimerLayerComposition?.SetActiveLayer(Off);
        }
    }

    private string Countdown() => hasTimer ? endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, 10) : string.Empty;

    private void RefreshAvailability()
    {
        // A video needs no running countdown and no use in progress; a purchase needs
        // IsPurchasable and an end that has not passed. So a purchasable item with 10 seconds left
        // or with no end stays live, and one that ended 5 seconds ago turns grey, as does a tile
        // without an item.
        var value = !isExpired && PaymentItem is { } item && (IsActivityBonus
            ? !hasTimer && !IsInUse
            : PaymentManager.IsPurchasable(item) && (hasTimer || !hasTimerCompleted));
        SetInteractable(value);
    }
}
