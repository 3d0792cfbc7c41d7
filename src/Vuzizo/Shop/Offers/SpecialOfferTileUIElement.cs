/*
 * Shows one payment item as a pressable tile and keeps its countdown running. Initialize wires the
 * button and the touch area, Apply stores an item and fills the texts, and Refresh then works out
 * availability, remaining time and packs. Update lowers the remaining time each frame until
 * UpdateTimer marks it as over and runs RefreshAvailability again, which picks the note and greys
 * the tile. These methods share hasTimer, hasTimerCompleted, IsPurchasable and endTimeSpan, so the
 * order in which they are set matters. A press ends in OnClickEvent; the tile itself buys nothing.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Timing;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Constants;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The product tile of the older double offer: chips now and before, a discount tag, a title and a banner in one of
/// two looks, an icon and pack, the countdown to the offer's end or an expired or unavailable note, and the price
/// button, which a press anywhere on the tile presses. It greys itself out when the product cannot be bought.
/// </summary>
public sealed class SpecialOfferTileUIElement : Component, IPointerClickHandler
{
    /// <summary>
    /// GetLook returns one of these eight names and Apply hands it to LayerComposition, whose
    /// layers must carry exactly the same names.
    /// </summary>
    public const string SpecialOfferTileNormal = "Normal";
    public const string SpecialOfferTileNormalCut = "NormalCut";
    public const string SpecialOfferTileNormalWithDiscountTag = "NormalWithDiscountTag";
    public const string SpecialOfferTileNormalCutWithDiscountTag = "NormalCutWithDiscountTag";
    public const string SpecialOfferTileSpecialOffer = "SpecialOffer";
    public const string SpecialOfferTileSpecialOfferCut = "SpecialOfferCut";
    public const string SpecialOfferTileSpecialOfferWithDiscountTag = "SpecialOfferWithDiscountTag";
    public const string SpecialOfferTileSpecialOfferCutWithDiscountTag = "SpecialOfferCutWithDiscountTag";
    public const string FreeKey = "popup_shop.item.free";
    public const string TimerKey = "tile.specialOffer.timer";
    public const string ExpiredKey = "popup_shop.item.expired";
    public const string UnavailableKey = "popup_shop.item.unavailable";

    /// <summary>
    /// Null until Initialize has run; before that SetInteractable changes the flags but no colours.
    /// </summary>
    private OfferTileGreying? images;
    private string freeLocale = string.Empty;
    private string[] timerLocales = [];
    private bool hasTimer;
    /// <summary>
    /// Set by UpdateTimer when no time is left, and cleared by RefreshEndTimeSpan when the server's
    /// clock leaves some.
    /// </summary>
    private bool hasTimerCompleted;
    /// <summary>
    /// Can drop below zero, because the last frame's duration is subtracted without a clamp.
    /// </summary>
    private TimeSpan endTimeSpan;

    [Inject]
    public IClock Clock { get; set; } = null!;

    public bool IsInUse { get; private set; }

    public bool IsInteractable { get; private set; } = true;

    public bool IsPurchasable { get; private set; } = true;

    public PaymentItem? PaymentItem { get; private set; }

    /// <summary>Raised by a press of the price button.</summary>
    public UiEvent OnClickEvent { get; } = new();

    /// <summary>
    /// Optional: Initialize falls back to the node's own image, or adds one.
    /// </summary>
    public Image? TileRaycastImage { get; set; }

    public Node? TimerImage { get; set; }

    public LayerComposition LayerComposition { get; set; } = null!;

    public LoaderImageElement IconImageElement { get; set; } = null!;

    public LoaderTextButtonElement ButtonElement { get; set; } = null!;

    public PackElement? PackElement { get; set; }

    /// <summary>
    /// The texts come in pairs, one for each look. Apply fills both of a pair, and the active layer
    /// decides which is seen.
    /// </summary>
    public TextElement ContentBeforeNormalTextElement { get; set; } = null!;

    public TextElement ContentBeforeSpecialOfferTextElement { get; set; } = null!;

    public TextElement ContentNormalTextElement { get; set; } = null!;

    public TextElement ContentSpecialOfferTextElement { get; set; } = null!;

    public TextElement DiscountTagNormalTextElement { get; set; } = null!;

    public TextElement DiscountTagSpecialOfferTextElement { get; set; } = null!;

    public TextElement MarkiseNormalTextElement { get; set; } = null!;

    public TextElement MarkiseSpecialOfferTextElement { get; set; } = null!;

    public TextElement? TimerTextElement { get; set; }

    public TextElement TitleNormalTextElement { get; set; } = null!;

    public TextElement TitleSpecialOfferTextElement { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public IOfferCollection OfferCollection { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public bool HasTimerCompleted => hasTimerCompleted;

    public TimeSpan EndTimeSpan => endTimeSpan;

    /// <summary>Collects the tile's colours and the countdown's labels, gives the whole tile a touch area and wires the price button.</summary>
    [Inject]
    public void Initialize()
    {
        images = OfferTileGreying.Collect(Node);
        // The order is days, hours, minutes, seconds, as the timer format receives them. The keys
        // belong to a generic class, so some type argument has to be named to reach them.
        timerLocales =
        [
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.DaysKey),
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.HoursKey),
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.MinutesKey),
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.SecondsKey),
        ];
        TileRaycastImage ??= Node.GetComponent<Image>() ?? Node.AddComponent<Image>();
        // A clear image draws nothing but can still catch presses across the tile.
        TileRaycastImage.Color = Engine.Geometry.Color.Clear;
        TileRaycastImage.RaycastTarget = true;
        // A second call of Initialize would add the listener again, and each press would then play
        // the sound and raise the event twice.
        ButtonElement.Button?.OnClick.AddListener(OnClick);
        // Repeats the current value so that button, touch area and colours agree with it; this
        // needs images and TileRaycastImage, which is why it comes last.
        SetInteractable(IsInteractable);
    }

    /// <summary>
    /// Fills the tile from a payment item. Null throws before anything is changed.
    /// </summary>
    public void Apply(PaymentItem pi)
    {
        ArgumentNullException.ThrowIfNull(pi);
        PaymentItem = pi;
        freeLocale = LocalizationManager.GetLocalized(FreeKey);
        ButtonElement.SetText(PaymentManager.GetLocalizedStorePrice(pi));
        var config = pi.ClientConfig;
        var language = LocalizationManager.GetLanguageCode();
        // Written even when the discount is 0; GetLook then chooses a look without the cut.
        var before = config.ChipsDiscount.ToLocalizedNumber(language);
        ContentBeforeNormalTextElement.SetText(before);
        ContentBeforeSpecialOfferTextElement.SetText(before);
        // The number follows the current culture: 12.5 reads "12.5%" or "12,5%", followed by the
        // text of FreeKey.
        var tag = string.Format(CultureInfo.CurrentCulture, "{0}% {1}", config.PercentDiscount, freeLocale);
        DiscountTagNormalTextElement.SetText(tag);
        DiscountTagSpecialOfferTextElement.SetText(tag);
        if (SpecialOfferItems.GetChipsShopItem(pi) is { } chips)
        {
            var now = chips.Amount.ToLocalizedNumber(language);
            ContentNormalTextElement.SetText(now);
            ContentSpecialOfferTextElement.SetText(now);
        }

        SetKeyOrEmpty(TitleNormalTextElement, config.PromotionName);
        SetKeyOrEmpty(TitleSpecialOfferTextElement, config.PromotionName);
        SetKeyOrEmpty(MarkiseNormalTextElement, config.PromotionTag);
        SetKeyOrEmpty(MarkiseSpecialOfferTextElement, config.PromotionTag);
        // Has to be set before Refresh, since both the availability and the remaining time branch
        // on it.
        hasTimer = SpecialOfferItems.EndTimestamp(pi) > 0;
        LoadIcon(config.IconId);
        LayerComposition.SetActiveLayer(GetLook(config.Type, config.ChipsDiscount, config.PercentDiscount));
        Refresh();
    }

    /// <summary>The look of an offer's type and discounts; type names are compared exactly, and any other type looks normal.</summary>
    public static string GetLook(string? type, int chipsDiscount, float percentDiscount)
    {
        // Zero and negative discounts count as none. For example, type "SpecialOffer" with 5000
        // chips and 0 percent gives cut without tag, so SpecialOfferCut; an unknown type with the
        // same discounts gives plain Normal.
        var cut = chipsDiscount > 0;
        var tag = percentDiscount > 0;
        return type switch
        {
            "Normal" => cut && tag ? SpecialOfferTileNormalCutWithDiscountTag : cut ? SpecialOfferTileNormalCut : tag ? SpecialOfferTileNormalWithDiscountTag : SpecialOfferTileNormal,
            "SpecialOffer" => cut && tag ? SpecialOfferTileSpecialOfferCutWithDiscountTag : cut ? SpecialOfferTileSpecialOfferCut : tag ? SpecialOfferTileSpecialOfferWithDiscountTag : SpecialOfferTileSpecialOffer,
            _ => SpecialOfferTileNormal,
        };
    }

    /// <summary>
    /// Does nothing until Apply has given the tile an item.
    /// </summary>
    public void Refresh()
    {
        if (PaymentItem is null)
        {
            return;
        }

        RefreshAvailability();
        RefreshEndTimeSpan();
        RefreshPacks();
    }

    /// <summary>
    /// Picks one of four states, the first that fits: not purchasable, no end time, still running,
    /// over. Only the middle two leave the tile interactable, and a missing item counts as not
    /// purchasable.
    /// </summary>
    public void RefreshAvailability()
    {
        IsPurchasable = PaymentItem is { } item && PaymentManager.IsPurchasable(item);
        if (!IsPurchasable)
        {
            ShowTimer(false, UnavailableKey);
            SetInteractable(false);
        }
        else if (!hasTimer)
        {
            TimerImage?.SetActive(false);
            TimerTextElement?.SetText(string.Empty);
            SetInteractable(true);
        }
        else if (!hasTimerCompleted)
        {
            ShowTimer(true, TimerKey);
            SetInteractable(true);
        }
        else
        {
            ShowTimer(false, ExpiredKey);
            SetInteractable(false);
        }
    }

    /// <summary>
    /// Takes the remaining time afresh from the server's clock, which replaces whatever the frame
    /// by frame countdown had reached.
    /// </summary>
    public void RefreshEndTimeSpan()
    {
        if (!hasTimer)
        {
            return;
        }

        endTimeSpan = SpecialOfferItems.Remaining(PaymentItem, ServerTiming);
        if (endTimeSpan.TotalMilliseconds > 0)
        {
            hasTimerCompleted = false;
        }

        // Subtracts nothing; it only writes the new time, or completes the countdown when none is
        // left.
        UpdateTimer(0);
    }

    /// <summary>
    /// Takes seconds. With 400 ms left, a frame of 0.5 takes off 500 ms and leaves -100 ms, so the
    /// countdown ends.
    /// </summary>
    public void UpdateTimer(float timePast)
    {
        endTimeSpan -= TimeSpan.FromMilliseconds(timePast * 1000.0);
        if (endTimeSpan.TotalMilliseconds > 0)
        {
            // An unavailable offer keeps its note without a countdown.
            if (IsPurchasable)
            {
                // Replaces only the parameters, relying on RefreshAvailability having set TimerKey
                // through ShowTimer.
                TimerTextElement?.SetLocaleParameters(endTimeSpan.ToTimerFormat(timerLocales, 3, false, " ", false, 0));
            }

            return;
        }

        // The flag must be set before the refresh, which would otherwise take the running branch
        // and show the timer again.
        hasTimerCompleted = true;
        RefreshAvailability();
    }

    public void RefreshPacks()
    {
        if (PackElement is null)
        {
            return;
        }

        // Just the first pack is shown; an offer without packs gives null and hides the element.
        var pack = SpecialOfferItems.Packs(PaymentItem).FirstOrDefault();
        if (pack is not null && OfferCollection.ShowsPacks)
        {
            PackElement.SetAmount(pack.Amount);
            PackElement.SetSprite(pack.Name);
            PackElement.SetVisible(true);
            return;
        }

        PackElement.SetVisible(false);
    }

    /// <summary>Greys the tile out (its price button off) or gives it back its colours.</summary>
    public void SetInteractable(bool value)
    {
        IsInteractable = value;
        if (ButtonElement.Button is { } button)
        {
            button.Interactable = value;
        }

        if (TileRaycastImage is { } touch)
        {
            // With the touch area off, the clear image no longer catches presses meant for a
            // greyed tile.
            touch.RaycastTarget = value;
        }

        images?.Apply(value);
    }

    /// <summary>
    /// Availability is settled first because it sets the button's interactable flag; the button's
    /// own Activate or Deactivate then has the last word.
    /// </summary>
    public void SetInUse(bool value)
    {
        IsInUse = value;
        RefreshAvailability();
        if (value)
        {
            ButtonElement.Activate();
        }
        else
        {
            ButtonElement.Deactivate();
        }
    }

    public void OnClick()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        OnClickEvent.Invoke();
    }

    /// <summary>A press anywhere on the tile presses its price button.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        // Invoking the event directly skips the button's own press handling, so its state is
        // checked here. Going through the button keeps one path for sound and event.
        if (ButtonElement.Button is { } button && button.IsInteractable())
        {
            button.OnClick.Invoke();
        }
    }

    /// <summary>
    /// The countdown rests while the product cannot be bought; RefreshEndTimeSpan makes up for the
    /// lost time. Unscaled time keeps it independent of the game's time scale.
    /// </summary>
    protected override void Update()
    {
        if (IsPurchasable && hasTimer && !hasTimerCompleted && PaymentItem is not null)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    /// <summary>
    /// With clock set, the text gets the time left at this moment as its parameter; the other notes
    /// take none.
    /// </summary>
    private void ShowTimer(bool clock, string key)
    {
        TimerImage?.SetActive(clock);
        object?[] parameters = clock ? [endTimeSpan.ToTimerFormat(timerLocales, 3, false, " ", false, 0)] : [];
        TimerTextElement?.SetLocaleKey(key, parameters);
    }

    private void LoadIcon(string? iconId)
    {
        if (string.IsNullOrEmpty(iconId))
        {
            return;
        }

        var show = IconImageElement.Activate();
        SpriteAtlasManager.GetSprite(iconId, [.. AppConstant.SpriteAtlasPoolShop], sprite =>
        {
            // The callback may arrive after the tile is gone, and its elements must then be left
            // alone.
            if (!IsDestroyed)
            {
                show(sprite);
                OfferBlocks.ShowOrHide(IconImageElement, sprite);
            }
        });
    }

    /// <summary>
    /// An empty key clears the text instead of being looked up as a translation.
    /// </summary>
    private static void SetKeyOrEmpty(TextElement element, string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            element.SetText(string.Empty);
        }
        else
        {
            element.SetLocaleKey(key, []);
        }
    }
}
