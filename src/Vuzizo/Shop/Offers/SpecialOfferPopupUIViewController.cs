using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Payments;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The older special offer popup: it finds its product among the special offers (closing at once when it is unknown
/// or cannot be bought), shows the chips before and now, the price, the pack and the countdown to the offer's end,
/// which falls by each frame's real duration and, once over, leaves the popup open with its confirm button off. The
/// confirm button buys; the cancel button closes without the close callback.
/// </summary>
public class SpecialOfferPopupUIViewController : OfferPopupUIViewController<SpecialOfferPopupUIView>, ITickable, IOfferRefresh
{
    public const string DefaultTitleKey = "popup.specialOffer.title.default";
    public const string ChipsKey = "SpecialOffer.chips";
    public const string PriceKey = "popup.specialOffer.price";
    public const string TimerKey = "popup.specialOffer.timer";
    public const string ExpiredKey = "popup.specialOffer.expired";
    public const string SpecialOfferOnlyOfferLayer = OfferLayers.SpecialOfferOnlyOfferLayer;
    public const string SpecialOfferOfferAndEndsInLayer = OfferLayers.SpecialOfferOfferAndEndsInLayer;

    private SpecialOfferPopupViewModel? specialOfferPopupViewModel;
    private PaymentItem? paymentItem;
    private bool hasTimer;
    private bool hasTimerCompleted;
    private string[] timerLocales = [];
    private TimeSpan endTimeSpan;

    public PaymentItem? PaymentItem => paymentItem;

    public bool HasTimer => hasTimer;

    public bool HasTimerCompleted => hasTimerCompleted;

    public TimeSpan EndTimeSpan => endTimeSpan;

    protected override string LogName => nameof(SpecialOfferPopupUIViewController);

    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<SpecialOfferPopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<Popups.PopupViewModelSnapshot>());
        specialOfferPopupViewModel = model;
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
        ApplyButton(view.CancelButtonElement, model.CancelKey, model.HasDisabledCancel);
        ApplyButton(view.ConfirmButtonElement, model.ConfirmKey, model.HasDisabledConfirm);

        var item = SpecialOfferItems.Find(PaymentManager, model.ProductId);
        if (item is null)
        {
            EngineConsole.LogWarning("Unknown product id! ProductId: " + model.ProductId);
            EscapeInstantly();
            return;
        }

        if (!PaymentManager.IsPurchasable(item))
        {
            EscapeInstantly();
            return;
        }

        SetPaymentItem(item);
    }

    /// <summary>Fills the popup from <paramref name="value"/>: chips before and now, price, countdown from the server's clock, icon, pack.</summary>
    public void SetPaymentItem(PaymentItem value)
    {
        ArgumentNullException.ThrowIfNull(value);
        paymentItem = value;
        var language = LocalizationManager.GetLanguageCode();
        var discount = value.ClientConfig.ChipsDiscount;
        view.BeforeTextElement.SetLocaleKey(ChipsKey, discount.ToLocalizedNumber(language));
        view.NowTextElement.SetLocaleKey(ChipsKey, SpecialOfferItems.ChipsAmount(value).ToLocalizedNumber(language));
        view.PriceTextElement.SetLocaleKey(PriceKey, PaymentManager.GetLocalizedStorePrice(value));
        view.BeforeTextElement.Node.SetActive(discount != 0);

        if (SpecialOfferItems.EndTimestamp(value) > 0)
        {
            hasTimer = true;
            hasTimerCompleted = false;
            timerLocales = LoadTimerLocales();
            endTimeSpan = SpecialOfferItems.Remaining(value, ServerTiming);
            view.TimerTextElement.SetLocaleKey(TimerKey, string.Empty);
            UpdateTimer(0);
            view.ContentLayerComposition.SetActiveLayer(SpecialOfferOfferAndEndsInLayer);
        }
        else
        {
            hasTimer = false;
            view.TimerTextElement.SetText(string.Empty);
            view.ContentLayerComposition.SetActiveLayer(SpecialOfferOnlyOfferLayer);
        }

        if (!string.IsNullOrEmpty(value.ClientConfig.IconId))
        {
            var show = view.IconImageElement.Activate();
            SpriteAtlasManager.GetSprite(value.ClientConfig.IconId, [.. AppConstant.SpriteAtlasPoolShop], sprite =>
            {
                if (!isDisposed)
                {
                    show(sprite);
                    OfferBlocks.ShowOrHide(view.IconImageElement, sprite);
                }
            });
        }

        RefreshPacks();
    }

    /// <summary>The first collection pack of the offer, shown while the collection is on; hidden otherwise.</summary>
    public void RefreshPacks()
    {
        var pack = SpecialOfferItems.Packs(paymentItem).FirstOrDefault();
        if (pack is not null && OfferCollection is { ShowsPacks: true })
        {
            view.PackElement.SetAmount(pack.Amount);
            view.PackElement.SetSprite(pack.Name);
            view.PackElement.SetVisible(true);
            return;
        }

        view.PackElement.SetVisible(false);
    }

    /// <summary>Lowers the countdown by <paramref name="timePast"/> seconds; at its end the offer reads expired and the confirm button is off.</summary>
    public void UpdateTimer(float timePast)
    {
        endTimeSpan -= TimeSpan.FromMilliseconds(timePast * 1000.0);
        if (endTimeSpan.TotalMilliseconds > 0)
        {
            view.TimerTextElement.SetLocaleParameters(endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", false, 0));
            return;
        }

        hasTimerCompleted = true;
        view.TimerTextElement.SetLocaleKey(ExpiredKey, []);
        if (view.ConfirmButtonElement.Button is { } confirm)
        {
            confirm.Interactable = false;
        }
    }

    public void Tick()
    {
        if (hasTimer && !hasTimerCompleted && !isDisposed)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    /// <summary>The click, the dismissal event when tracked, then the escape; neither the close callback nor the close link runs.</summary>
    public void OnCancelClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(CloseButtonTrigger);
        }

        EscapeBase();
    }

    /// <summary>Buys the offer; the chips that fly are the amount of its first shop item.</summary>
    public void OnConfirmClicked()
    {
        PlayClick();
        if (paymentItem?.ProductId is not { } productId)
        {
            return;
        }

        var item = paymentItem;
        Purchase(productId, () => SpecialOfferItems.FirstAmount(item), () => Positions(view.AnimationWaypoints), specialOfferPopupViewModel?.CompleteAction);
    }

    public void OnCollectionManagerUpdated() => RefreshPacks();

    /// <summary>A new catalogue: the offer is read again while it can still be bought.</summary>
    public void OnSynchronizationDone()
    {
        if (paymentItem is { } item && PaymentManager.IsPurchasable(item))
        {
            SetPaymentItem(item);
        }
    }

    private static void ApplyButton(TextButtonElement button, string? key, bool isDisabled)
    {
        var shown = !string.IsNullOrEmpty(key);
        button.Node.SetActive(shown);
        if (shown)
        {
            button.SetLocaleKey(key!);
        }

        if (button.Button is { } component)
        {
            component.Interactable = !isDisabled;
        }
    }
}
