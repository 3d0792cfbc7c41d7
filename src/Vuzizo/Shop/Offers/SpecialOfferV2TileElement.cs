/*
 * Shows one shop offer as a tile and keeps its countdown and pressability up to date. Apply stores
 * the item and runs Refresh, which redraws the blocks, works out the timer state and finally hands
 * the resulting availability to SetInteractable. Update then lowers the countdown each frame, and
 * when it runs out a new Refresh decides the state from the server's clock. Initialize has to run
 * before Apply, because the bonus text and the countdown use the localized words it loads.
 */
using Engine.Injection;
using Engine.Timing;
using Engine.UI.Input;
using Engine.UI.Scene;
using Vuzizo.App.Payments;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The product tile of the newer double offer: its contents, chips, former amount, bonus, title and subtitle, a
/// countdown and its price button, which a press anywhere on the tile presses. It greys itself out when the product
/// cannot be bought or its offer has ended.
/// </summary>
public sealed class SpecialOfferV2TileElement : Component, IPointerClickHandler
{
    public const string OffLayer = OfferLayers.Off;
    public const string OnLayer = OfferLayers.On;

    private OfferTileGreying? images;
    private string freeLocale = string.Empty;
    private string[] timerLocales = [];
    private bool hasTimerRunning;
    private bool hasTimerCompleted;
    /// <summary>
    /// Time left as of the last frame: RefreshTimer sets it from the server's clock, UpdateTimer
    /// only subtracts from it.
    /// </summary>
    private TimeSpan endTimeSpan;

    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>
    /// Starts true, so the first RefreshBonus, which runs before availability is known, writes the
    /// live chip sprite.
    /// </summary>
    public bool IsInteractable { get; private set; } = true;

    public bool IsInUse { get; private set; }

    public PaymentItem? PaymentItem { get; private set; }

    public ItemBalanceElement ItemBalanceElement { get; set; } = null!;

    public LayerComposition BonusLayerCompositon { get; set; } = null!;

    public LayerComposition CutThroughLayerComposition { get; set; } = null!;

    public LayerComposition TimerLayerComposition { get; set; } = null!;

    public LayerComposition TitleSubLayerComposition { get; set; } = null!;

    public LoaderTextButtonElement PriceButtonElement { get; set; } = null!;

    public SpecialOfferV2ItemElement Item { get; set; } = null!;

    public TextElement BonusTextElement { get; set; } = null!;

    public TextElement CutThroughTextElement { get; set; } = null!;

    public TextElement TimerTextElement { get; set; } = null!;

    public TextElement TitleTextElement { get; set; } = null!;

    public TextElement TitleSubTextElement { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public bool HasTimerCompleted => hasTimerCompleted;

    [Inject]
    public void Initialize()
    {
        images = OfferTileGreying.Collect(Node);
        freeLocale = LocalizationManager.GetLocalized(SpecialOfferTileUIElement.FreeKey);
        // Ordered from days down to seconds; Countdown passes the array on as it stands.
        timerLocales =
        [
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.DaysKey),
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.HoursKey),
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.MinutesKey),
            LocalizationManager.GetLocalized(OfferPopupUIViewController<Popups.PopupUIView>.SecondsKey),
        ];
    }

    public void Apply(PaymentItem value)
    {
        // A null item throws before the assignment, so the tile keeps the offer it had.
        PaymentItem = value ?? throw new ArgumentNullException(nameof(value));
        Refresh();
    }

    /// <summary>
    /// The timer has to be refreshed before availability, which reads both timer flags; the other
    /// way round an offer that just ended would be judged by its old state.
    /// </summary>
    public void Refresh()
    {
        RefreshBonus();
        RefreshContent();
        RefreshTimer();
        RefreshTitle();
        RefreshAvailability();
    }

    public void RefreshBonus()
    {
        var config = PaymentItem?.ClientConfig;
        // The pattern also fails on a missing config, so a tile without an item hides the block.
        if (config is { ChipsDiscount: > 0 })
        {
            OfferBlocks.SetRichText(CutThroughTextElement, GetChipsLocalized(config.ChipsDiscount));
            CutThroughLayerComposition.SetActiveLayer(OnLayer);
        }
        else
        {
            CutThroughLayerComposition.SetActiveLayer(OffLayer);
        }

        if (config is { PercentDiscount: > 0 })
        {
            // A PercentDiscount of 20 gives "20% " followed by the localized free word.
            BonusTextElement.SetText(string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}% {1}", config.PercentDiscount, freeLocale));
            BonusLayerCompositon.SetActiveLayer(OnLayer);
        }
        else
        {
            BonusLayerCompositon.SetActiveLayer(OffLayer);
        }
    }

    public void RefreshContent()
    {
        Item.Apply(PaymentItem);
        ItemBalanceElement.SetItem(SpecialOfferItems.ChipsItemName, SpecialOfferItems.ChipsAmount(PaymentItem));
        PriceButtonElement.SetText(PaymentManager.GetLocalizedStorePrice(PaymentItem));
    }

    /// <summary>
    /// Sets at most one of the two flags. Time left means running; no time left with an end
    /// timestamp above 0 means completed; no time left and no such timestamp leaves both false,
    /// which hides the timer and counts as an offer without an end.
    /// </summary>
    public void RefreshTimer()
    {
        var end = SpecialOfferItems.EndTimestamp(PaymentItem);
        endTimeSpan = SpecialOfferItems.Remaining(PaymentItem, ServerTiming);
        hasTimerRunning = endTimeSpan.TotalMilliseconds > 0;
        hasTimerCompleted = !hasTimerRunning && end > 0;
        if (hasTimerRunning)
        {
            TimerTextElement.SetLocaleKey(SpecialOfferV2PopupUIViewController.EndsInKey, Countdown());
            TimerLayerComposition.SetActiveLayer(OnLayer);
        }
        else if (hasTimerCompleted)
        {
            TimerTextElement.SetLocaleKey(SpecialOfferV2PopupUIViewController.ExpiredKey, []);
            TimerLayerComposition.SetActiveLayer(OnLayer);
        }
        else
        {
            TimerLayerComposition.SetActiveLayer(OffLayer);
        }
    }

    public void RefreshTitle()
    {
        var config = PaymentItem?.ClientConfig;
        if (!string.IsNullOrEmpty(config?.PromotionTag))
        {
            TitleTextElement.SetLocaleKey(config.PromotionTag, []);
        }

        // Only the subtitle has a layer to switch off; the title is written when there is a
        // promotion tag and otherwise left alone.
        if (!string.IsNullOrEmpty(config?.PromotionName))
        {
            TitleSubTextElement.SetLocaleKey(config.PromotionName, []);
            TitleSubLayerComposition.SetActiveLayer(OnLayer);
        }
        else
        {
            TitleSubLayerComposition.SetActiveLayer(OffLayer);
        }
    }

    /// <summary>
    /// Without an item the result is false and IsPurchasable, which throws on null, is not called.
    /// As the flags are never both true, the timer part blocks only a completed offer; one without
    /// an end passes.
    /// </summary>
    public void RefreshAvailability() =>
        SetInteractable(PaymentItem is { } item && PaymentManager.IsPurchasable(item) && (hasTimerRunning || !hasTimerCompleted));

    /// <summary>Greys the tile out or gives it back its colours; the former amount switches to the matching chip sprite.</summary>
    public void SetInteractable(bool value)
    {
        // Has to be set before RefreshBonus below, since GetChipsLocalized picks the sprite by
        // this flag.
        IsInteractable = value;
        if (PriceButtonElement.Button is { } button)
        {
            button.Interactable = value;
        }

        images?.Apply(value);
        // Refresh wrote the amount under the previous flag: when a live offer expires, it first
        // gets sprite 0 and is rewritten here with sprite 1. Calling Refresh here instead would
        // recurse, because Refresh ends in this method.
        RefreshBonus();
        RefreshContent();
    }

    public void SetInUse(bool value)
    {
        IsInUse = value;
        if (value)
        {
            PriceButtonElement.Activate();
        }
        else
        {
            PriceButtonElement.Deactivate();
        }
    }

    /// <summary>The pressable chip sprite before an amount on a live tile, the grey one on a greyed tile.</summary>
    public string GetChipsLocalized(long value) =>
        (IsInteractable ? "<sprite=0>" : "<sprite=1>") + value.ToLocalizedNumber(LocalizationManager.GetLanguageCode());

    /// <summary>
    /// Takes seconds: with 10 ms left, a frame of 0.016 subtracts 16 ms, leaving -6 ms, and Refresh
    /// runs. Refresh takes the remainder from the server's clock again, so the countdown goes on if
    /// that still shows time left.
    /// </summary>
    public void UpdateTimer(float timePast)
    {
        endTimeSpan -= TimeSpan.FromMilliseconds(timePast * 1000.0);
        if (endTimeSpan.TotalMilliseconds > 0)
        {
            TimerTextElement.SetLocaleParameters(Countdown());
            return;
        }

        Refresh();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Invoking OnClick directly skips the button's own press handling, so its interactable
        // state is checked here and a greyed tile ignores the press.
        if (PriceButtonElement.Button is { } button && button.IsInteractable())
        {
            button.OnClick.Invoke();
        }
    }

    protected override void Update()
    {
        // Once RefreshTimer clears the running flag the countdown stops, so an expired tile does
        // not refresh every frame.
        if (hasTimerRunning && PaymentItem is not null)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    private string Countdown() => endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, 10);
}
