using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Payments;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.ViewModels;
using Vuzizo.App.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The newer special offer popup: it finds its product among the special offers (closing at once when it is unknown
/// or cannot be bought) and shows its portrait, contents, chips, former amount, badge and countdown; at the end of
/// the countdown it reads the offer again and shows it expired, with its price button off. The price button buys.
/// </summary>
public class SpecialOfferV2PopupUIViewController : OfferPopupUIViewController<SpecialOfferV2PopupUIView>, ITickable, IOfferRefresh
{
    public const string DefaultTitleKey = "popup.specialOffer.title.default";
    public const string EndsInKey = "shopV2.tile.timer.endsIn";
    public const string ExpiredKey = "popup_shop.item.expired";
    public const string OffLayer = OfferLayers.Off;
    public const string OnLayer = OfferLayers.On;

    private SpecialOfferV2PopupViewModel? specialOfferV2PopupViewModel;
    private PaymentItem? paymentItem;
    private bool hasTimerRunning;
    private bool hasTimerCompleted;
    private string[] timerLocales = [];
    private TimeSpan endTimeSpan;

    public PaymentItem? PaymentItem => paymentItem;

    public bool HasTimerRunning => hasTimerRunning;

    public bool HasTimerCompleted => hasTimerCompleted;

    public TimeSpan EndTimeSpan => endTimeSpan;

    protected override string LogName => nameof(SpecialOfferV2PopupUIViewController);

    public override void Initialize()
    {
        base.Initialize();
        timerLocales = LoadTimerLocales();
        view.PriceButtonElement.Button?.OnClick.AddListener(OnPriceClicked);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<SpecialOfferV2PopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<Popups.PopupViewModelSnapshot>());
        specialOfferV2PopupViewModel = model;
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
        var item = SpecialOfferItems.Find(PaymentManager, model.ProductId);
        if (item is null)
        {
            EngineConsole.LogWarning(LogName + " ## Unknown product id! ProductId: " + model.ProductId);
            EscapeInstantly();
            return;
        }

        if (!PaymentManager.IsPurchasable(item))
        {
            EscapeInstantly();
            return;
        }

        paymentItem = item;
        ApplyImage(view.PortraitImageElement, null, () =>
        {
            if (!isDisposed && !view.IsDestroyed)
            {
                OfferBlocks.ShowOrHide(view.PortraitImageElement, view.PortraitImageElement.Image?.Sprite);
            }
        });
        Refresh();
    }

    public void Refresh()
    {
        RefreshBonus();
        RefreshContent();
        RefreshTag();
        RefreshTimer();
        RefreshAvailability();
    }

    /// <summary>The former chips amount, crossed through, when the offer has one above 0.</summary>
    public void RefreshBonus()
    {
        var discount = paymentItem?.ClientConfig.ChipsDiscount ?? 0;
        if (discount <= 0)
        {
            view.CutThroughLayerComposition.SetActiveLayer(OffLayer);
            return;
        }

        OfferBlocks.SetRichText(view.CutThroughTextElement, "<sprite=0>" + discount.ToLocalizedNumber(LocalizationManager.GetLanguageCode()));
        view.CutThroughLayerComposition.SetActiveLayer(OnLayer);
    }

    public void RefreshContent()
    {
        view.ItemElement.Apply(paymentItem);
        view.ItemBalanceElement.SetItem(SpecialOfferItems.ChipsItemName, SpecialOfferItems.ChipsAmount(paymentItem));
        view.PriceButtonElement.SetText(PaymentManager.GetLocalizedStorePrice(paymentItem));
    }

    public void RefreshTag()
    {
        var badge = paymentItem?.ClientConfig.PromotionBadge;
        if (!string.IsNullOrEmpty(badge))
        {
            view.TagTextElement.SetLocaleKey(badge, []);
        }

        view.TagLayerCompositon.SetActiveLayer(string.IsNullOrEmpty(badge) ? OffLayer : OnLayer);
    }

    /// <summary>The time left from the server's clock: a running countdown, an expired offer, or no end at all.</summary>
    public void RefreshTimer()
    {
        var end = SpecialOfferItems.EndTimestamp(paymentItem);
        endTimeSpan = SpecialOfferItems.Remaining(paymentItem, ServerTiming);
        hasTimerRunning = endTimeSpan.TotalMilliseconds > 0;
        hasTimerCompleted = !hasTimerRunning && end > 0;
        if (hasTimerRunning)
        {
            view.TimerTextElement.SetLocaleKey(EndsInKey, Countdown());
            view.TimerLayerComposition.SetActiveLayer(OnLayer);
        }
        else if (hasTimerCompleted)
        {
            view.TimerTextElement.SetLocaleKey(ExpiredKey, []);
            view.TimerLayerComposition.SetActiveLayer(OnLayer);
        }
        else
        {
            view.TimerLayerComposition.SetActiveLayer(OffLayer);
        }
    }

    public void RefreshAvailability() =>
        SetInteractable(paymentItem is { } item && PaymentManager.IsPurchasable(item) && (hasTimerRunning || !hasTimerCompleted));

    public void SetInteractable(bool value)
    {
        if (view.PriceButtonElement.Button is { } button)
        {
            button.Interactable = value;
        }
    }

    /// <summary>Lowers the countdown by <paramref name="timePast"/> seconds; at its end the offer is read again from the server's clock.</summary>
    public void UpdateTimer(float timePast)
    {
        endTimeSpan -= TimeSpan.FromMilliseconds(timePast * 1000.0);
        if (endTimeSpan.TotalMilliseconds > 0)
        {
            view.TimerTextElement.SetLocaleParameters(Countdown());
            return;
        }

        Refresh();
    }

    public void Tick()
    {
        if (hasTimerRunning && !hasTimerCompleted && !isDisposed)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    /// <summary>The first "chips" shop item of the offer, or none.</summary>
    public ShopItem? GetChipsShopItem() => SpecialOfferItems.GetChipsShopItem(paymentItem);

    /// <summary>Buys the offer; the chips that fly are its chips.</summary>
    public void OnPriceClicked()
    {
        PlayClick();
        if (paymentItem?.ProductId is not { } productId)
        {
            return;
        }

        var item = paymentItem;
        Purchase(productId, () => SpecialOfferItems.ChipsAmount(item), () => Positions(view.AnimationWaypoints), specialOfferV2PopupViewModel?.CompleteAction);
    }

    public void OnCollectionManagerUpdated() => Refresh();

    public void OnSynchronizationDone() => Refresh();

    private string Countdown() => endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, 14);
}
