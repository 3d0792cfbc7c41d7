using Vuzizo.App.Inventory;
using Vuzizo.App.Promotions;
using Vuzizo.Popups.FlyIn;
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Models;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>
/// The controller the gift-currency popups share. Confirming asks the server for the gift once: a plain gift by the
/// id the server issued it under (the opening's description), a campaign through the promotion manager; only the
/// server's answer decides what is granted and how many chips fly in. A refused or failed grant closes the popup
/// without chips and without the confirm link. A campaign granted before turns every way of closing into the
/// chips animation, without a second grant.
/// </summary>
public abstract class GiftCurrencyPopupUIViewController<TUIView> : PopupUIViewController<TUIView>
    where TUIView : GiftCurrencyPopupUIView
{
    public const string DefaultMessageKey = "popup.giftCurrency.message.default";
    public const string DefaultTitleKey = "popup.giftCurrency.title.default";
    public const string ChipsItemName = "chips";
    public const string ChipsGainedProperty = "chips_gained";
    public const string ChipBalanceProperty = "chip_balance";
    public const string GrantFailedLog = "Something went wrong while granting chips!";
    public const string NoGrantIdLog = "GiftCurrencyPopupUIViewController ## A chips gift needs the id the server issued it under! Amount: ";
    public const string CampaignFailedLog = "GiftCurrencyPopupUIViewController ## Failed to grant campaign! ";

    protected GiftCurrencyPopupViewModel? giftCurrencyPopupViewModel;
    protected double amount;
    protected bool hasConfirmTriggered;
    private bool isDisposed;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IPromotionManager PromotionManager { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public GiftCurrencyPopupViewModel? GiftModel => giftCurrencyPopupViewModel;

    /// <summary>The amount shown and flown.</summary>
    public double ShownAmount => amount;

    public bool HasConfirmTriggered => hasConfirmTriggered;

#pragma warning disable IDE1006 // The documented names.
    protected bool isAlwaysGranted => giftCurrencyPopupViewModel?.IsAlwaysGranted ?? false;

    protected bool isAnimationOnly => giftCurrencyPopupViewModel?.IsAnimationOnly ?? false;

    protected string campaign => giftCurrencyPopupViewModel?.Campaign ?? string.Empty;
#pragma warning restore IDE1006

    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
    }

    /// <summary>Fills the popup from the plain model; a campaign is checked with the server before the player may rely on it.</summary>
    public virtual void Apply(GiftCurrencyPopupViewModel? model)
    {
        if (model is null)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        giftCurrencyPopupViewModel = model;
        ApplyButton(view.CancelButtonElement, model.CancelKey, model.HasDisabledCancel);
        ApplyButton(view.ConfirmButtonElement, model.ConfirmKey, model.HasDisabledConfirm);
        view.MessageTextElement.SetLocaleKey(string.IsNullOrEmpty(model.MessageKey) ? DefaultMessageKey : model.MessageKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
        ApplyPicture(view.CurrencyImageElement);
        ApplyPicture(view.PortraitImageElement);
        if (campaign.Length > 0)
        {
            PromotionManager.GetInfo(campaign, OnCampaignInfo);
        }

        SetAmount(model.Amount);
    }

    public void SetAmount(double value)
    {
        if (view.IsDestroyed)
        {
            return;
        }

        amount = value;
        view.AmountTextElement.SetText(((long)value).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The click, the dismissal event when tracked, then the escape; the cancel link runs once the popup has gone.</summary>
    public virtual void OnCancelClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(CloseButtonTrigger);
        }

        disposeId = DisposeId.Cancel;
        Escape();
    }

    /// <summary>The grant, asked for once; the confirm button is off from the first press.</summary>
    public virtual void OnConfirmClicked()
    {
        if (hasConfirmTriggered || giftCurrencyPopupViewModel is not { } model)
        {
            return;
        }

        PlayClick();
        hasConfirmTriggered = true;
        if (view.ConfirmButtonElement.Button is { } confirm)
        {
            confirm.Interactable = false;
        }

        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object>
            {
                [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty,
                [ChipsGainedProperty] = amount,
                [ChipBalanceProperty] = InventoryManager.ChipBalance,
            });
        }

        disposeId = DisposeId.Confirm;
        if (isAnimationOnly)
        {
            EscapeWithAnimation();
            return;
        }

        if (campaign.Length == 0)
        {
            GrantChips(model);
        }
        else
        {
            GrantCampaign();
        }
    }

    /// <summary>
    /// A campaign granted before confirms whatever closes the popup (the back key only when the close is allowed);
    /// any other popup closes plainly: the back key without event or close callback.
    /// </summary>
    public override void Escape()
    {
        if (!isAlwaysGranted)
        {
            EscapeBase();
            return;
        }

        if (IsBackKeyDown)
        {
            if (popupViewModel is { HasDisabledClose: true } or { HasRemovedClose: true })
            {
                return;
            }

            OnBackButton();
        }

        OnConfirmClicked();
    }

    /// <summary>The chips fly from the popup to the balance; the popup closes as they arrive and the complete link runs at the end.</summary>
    public void EscapeWithAnimation()
    {
        var positions = view.AnimationWaypoints.Select(SpecialOfferItems.WorldCentre).ToList();
        ChipsFlight.Fly(ViewManager, (int)amount, positions, () =>
        {
            if (!isDisposed && !view.IsDestroyed)
            {
                EscapeBase();
            }
        }, () => RunDeepLink(giftCurrencyPopupViewModel?.CompleteAction));
    }

    /// <summary>
    /// The confirm link after a confirmation, whether the grant came or failed (the link follows the player's answer,
    /// not the server's), the cancel link after the cancel button, else the popup base's rule.
    /// </summary>
    public override void OnDisposeAction()
    {
        switch (disposeId)
        {
            case DisposeId.Confirm:
                RunDeepLink(giftCurrencyPopupViewModel?.ConfirmAction);
                break;
            case DisposeId.Cancel:
                RunDeepLink(giftCurrencyPopupViewModel?.CancelAction);
                break;
            default:
                base.OnDisposeAction();
                break;
        }
    }

    public override void Dispose()
    {
        isDisposed = true;
        base.Dispose();
    }

    private void OnCampaignInfo(PromotionModel info)
    {
        if (isDisposed || giftCurrencyPopupViewModel is not { } model)
        {
            return;
        }

        if (ChipsOf(info) is { } chips)
        {
            model.Amount = chips.AmountChange;
            SetAmount(chips.AmountChange);
        }

        if (info.IsValid)
        {
            return;
        }

        if (info.IsAlreadyGranted)
        {
            model.IsAlwaysGranted = true;
            model.IsAnimationOnly = true;
            return;
        }

        EscapeBase();
    }

    // A plain gift names the id the server issued it under; the server grants it once and answers the new balance,
    // which says how many chips arrived, whatever amount the link claimed.
    private void GrantChips(GiftCurrencyPopupViewModel model)
    {
        var grantId = GetDeeplinkDescription();
        if (string.IsNullOrEmpty(grantId))
        {
            EngineConsole.LogError(NoGrantIdLog + model.Amount.ToString(CultureInfo.InvariantCulture));
            Failed();
            return;
        }

        var before = InventoryManager.ChipBalance;
        var source = hasParameterDeeplink ? ShopItemGrantId.LeanplumNative : ShopItemGrantId.Debug;
        PaymentManager.GrantShopItem(ChipsItemName, (int)Math.Clamp(model.Amount, 0, int.MaxValue), source, grantId, granted =>
        {
            if (isDisposed)
            {
                return;
            }

            if (!granted)
            {
                EngineConsole.LogError(GrantFailedLog);
                Failed();
                return;
            }

            var received = Math.Max(0, InventoryManager.ChipBalance - before);
            model.Amount = received;
            SetAmount(received);
            EscapeWithAnimation();
        });
    }

    private void GrantCampaign()
    {
        var name = campaign;
        PromotionManager.Grant(name, () =>
        {
            PromotionManager.GetInfo(name, info =>
            {
                if (isDisposed || view.IsDestroyed || ChipsOf(info) is not { } chips || giftCurrencyPopupViewModel is not { } model)
                {
                    return;
                }

                model.Amount = chips.AmountChange;
                SetAmount(chips.AmountChange);
                EscapeWithAnimation();
            });
        }, error =>
        {
            EngineConsole.LogError(CampaignFailedLog + string.Format(CultureInfo.InvariantCulture, "Error: {0}", error?.Message));
            if (!isDisposed && !view.IsDestroyed)
            {
                Failed();
            }
        });
    }

    // Nothing was granted: the popup closes without chips and without the confirm link.
    // The dispose reason stays the confirmation: the confirm link still runs as the popup goes.
    private void Failed()
    {
        if (!view.IsDestroyed)
        {
            EscapeBase();
        }
    }

    /// <summary>The picture the opening names for <paramref name="element"/>; one the atlases lack shows nothing, leaving the template's drawing.</summary>
    protected void ApplyPicture(LoaderImageElement element) =>
        ApplyImage(element, null, () =>
        {
            if (!isDisposed)
            {
                OfferBlocks.ShowOrHide(element, element.Image?.Sprite);
            }
        });

    private static PromotionItem? ChipsOf(PromotionModel info) => info.Items.FirstOrDefault(i => i.Name == ChipsItemName);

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
