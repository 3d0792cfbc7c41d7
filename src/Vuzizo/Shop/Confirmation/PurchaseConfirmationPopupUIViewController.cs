using Engine.Injection;
using Engine.Timing;
using Pelorin.Common.V1;
using Vuzizo.App.Payments;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Confirmation;

/// <summary>
/// Asks to confirm a chip purchase: the contents, the title of the first goods and the price on the one button. Confirm
/// runs the confirm action once; the close button and the back key run the close action. When the item's offer ends
/// while the popup is open the popup closes and runs the close action, so that the shop's tile is released.
/// </summary>
public partial class PurchaseConfirmationPopupUIViewController : UIViewController<PurchaseConfirmationPopupUIView>, ITickable
{
    public const string TitleKey = "popup.purchaseConfirmation.title";

    private PurchaseConfirmationPopupViewModel? purchaseConfirmationPopupViewModel;
    private bool hasTimerRunning;
    private bool hasTimerCompleted;
    private bool isInteractable;
    private bool isClosed;
    private TimeSpan endTimeSpan;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    public bool IsInteractable => isInteractable;

    /// <summary>The title's key: the general one followed by the name of the item's first goods, or the general one alone.</summary>
    public static string TitleKeyOf(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.ShopItems.Count > 0 ? TitleKey + "." + item.ShopItems[0].Name : TitleKey;
    }

    private PaymentItem? paymentItem => purchaseConfirmationPopupViewModel?.PaymentItem;

    public override void Initialize()
    {
        base.Initialize();
        view.PriceButtonElement.Button!.OnClick.AddListener(OnConfirmClicked);
        view.CloseButton.OnClick.AddListener(Escape);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value is not PurchaseConfirmationPopupViewModel model || model.PaymentItem is not { } item)
        {
            return;
        }

        purchaseConfirmationPopupViewModel = model;
        view.TitleTextElement.SetLocaleKey(TitleKeyOf(item));
        Refresh();
    }

    public void Refresh()
    {
        RefreshContent();
        RefreshTimer();
        RefreshAvailability();
    }

    public void Tick()
    {
        if (hasTimerRunning && !hasTimerCompleted && !isClosed)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    public void UpdateTimer(float timePast)
    {
        endTimeSpan -= TimeSpan.FromMilliseconds(timePast * 1000);
        if (endTimeSpan <= TimeSpan.Zero)
        {
            Refresh();
        }
    }

    /// <summary>The close button and the back key: the decline, once.</summary>
    public override void Escape()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        base.Escape();
        purchaseConfirmationPopupViewModel?.OnCloseAction?.Invoke();
    }

    private void OnConfirmClicked()
    {
        if (isClosed || !isInteractable)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        isClosed = true;
        disposeId = DisposeId.Confirm;
        purchaseConfirmationPopupViewModel?.OnConfirmAction?.Invoke();
        base.Escape();
    }

    private void RefreshContent()
    {
        if (paymentItem is not { } item)
        {
            return;
        }

        view.ItemElement.Apply(item, item.ShopItems);
        SetPrice(item.Billing.Price);
    }

    private void RefreshTimer()
    {
        var end = paymentItem?.PaymentPackage?.EndTimestamp ?? 0;
        endTimeSpan = end > 0 ? end.ToDateTime().ToUniversalTime() - ServerTiming.CurrentServerTime.ToUniversalTime() : TimeSpan.Zero;
        hasTimerRunning = endTimeSpan.TotalMilliseconds > 0;
        hasTimerCompleted = !hasTimerRunning && end > 0;
        if (hasTimerCompleted)
        {
            // The offer has ended: the popup goes as a decline, so the shop's tile is not left in use.
            view.SetInput(false);
            Escape();
        }
    }

    private void RefreshAvailability()
    {
        if (paymentItem is { } item)
        {
            SetInteractable(PaymentManager.IsPurchasable(item) && (hasTimerRunning || !hasTimerCompleted));
        }
    }

    private void SetInteractable(bool value)
    {
        isInteractable = value;
        view.PriceButtonElement.Button!.Interactable = value;
        SetPrice(paymentItem?.Billing.Price ?? 0);
    }

    private void SetPrice(float value)
    {
        // The tag draws the chip: the label reads markup and has the chip's sprites.
        Art.ChipMarkup.SetText(view.PriceButtonElement.TextElement!, Art.ChipMarkup.Tag(isInteractable) + ((long)value).ToLocalizedNumber(LocalizationManager.GetLanguageCode()));
    }
}
