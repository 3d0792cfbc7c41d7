using System.Collections;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Engine.UI.Tweens;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>
/// Shows what a tournament entry or rebuy lacks and the smallest offer that covers it, buys that offer in the store
/// or opens the shop; once bought chips have landed in its counter, the popup closes. The missing chips are counted
/// against the price of what the player tried to buy: the rebuy's price for a rebuy, the entry's for a join.
/// </summary>
public sealed class TournamentOutOfChipsViewController : UIViewController<TournamentOutOfChipsView>
{
    public const string ShopExecutor = "tournament_out_of_chips";
    public const string ChipsShortKey = "tournament.outOfChips.short";
    public const string BuyChipsKey = "tournament.outOfChips.offer";

    [Inject]
    public IViewSounds Sounds { get; set; } = null!;

    [Inject]
    public ITournamentStore Store { get; set; } = null!;

    [Inject]
    public TournamentPurchase Purchase { get; set; } = null!;

    [Inject]
    public IInventoryManager Inventory { get; set; } = null!;

    [Inject]
    public IShopScreen ShopScreen { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>The offer shown, or none.</summary>
    public PaymentItem? Offer { get; private set; }

    /// <summary>The chips the last opening found missing.</summary>
    public long Missing { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        var parts = view.Elements;
        parts.ShopButton.OnClick.AddListener(OnOpenShop);
        parts.OfferButton.OnClick.AddListener(OnPurchaseOffer);
        parts.CloseButton.OnClick.AddListener(OnCloseClicked);
        parts.ChipsGroup.Alpha = 0f;
        view.OverrideBackgroundAlpha(TournamentOutOfChipsView.Background);
        Subscribe<TournamentOutOfChipsSignal>(Show);
        Subscribe<InventoryManagerItemModifiedSignal>(OnInventoryManagerItemModifiedSignal);
    }

    /// <summary>Opens for the entry or the rebuy <paramref name="signal"/> names.</summary>
    public void Show(TournamentOutOfChipsSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        var parts = view.Elements;
        parts.ChipsUIElement.OverrideChipsText(Inventory.ChipBalance);
        view.SetButtons(true);
        InitPaymentOffer(signal.IsRebuy);
        Show();
        parts.ChipsGroup.DOFade(1f, 0.3f);
    }

    public override void Hide(bool instant = false)
    {
        view.SetButtons(false);
        base.Hide(instant);
    }

    /// <summary>Chooses the offer covering the chips the entry (or rebuy) lacks and shows it, or the failed look without one.</summary>
    public void InitPaymentOffer(bool isRebuy)
    {
        Missing = Purchase.Products.PriceOf(AppManager.GameVariant, isRebuy) - Inventory.ChipBalance;
        Offer = Purchase.Products.ChooseOffer(Missing);
        var parts = view.Elements;
        parts.Offer.SetActive(Offer is not null);
        parts.OfferFailed.SetActive(Offer is null);
        if (Offer is null)
        {
            return;
        }

        var language = Localization.Language;
        parts.ChipsShort.Text = Localization.GetLocalizedFormat(ChipsShortKey, Math.Max(0, Missing).ToLocalizedNumber(language));
        parts.BuyChips.Text = Localization.GetLocalizedFormat(BuyChipsKey, TournamentProducts.ChipsOf(Offer).ToLocalizedNumber(language));
        parts.BuyPrice.Text = Store.GetLocalizedStorePrice(Offer);
    }

    public void OnCloseClicked() => Escape();

    public void OnOpenShop()
    {
        Sounds.Play(ViewSound.GeneralClick);
        Hide();
        ShopScreen.Open(ShopExecutor);
    }

    public void OnPurchaseOffer()
    {
        Sounds.Play(ViewSound.GeneralClick);
        if (Offer?.ProductId is not { Length: > 0 } productId)
        {
            return;
        }

        view.SetButtons(false);
        Store.Purchase(productId, () => view.Elements.CloseButton.Interactable = true, error =>
        {
            EngineConsole.LogWarning($"## OnPurchaseOffer ## onError: {error}");
            view.SetButtons(true);
        });
    }

    /// <summary>Bought, won or granted chips fly into the counter and close the popup; other changes only update it.</summary>
    public void OnInventoryManagerItemModifiedSignal(InventoryManagerItemModifiedSignal signal)
    {
        if (!view.Node.ActiveInHierarchy || view.IsHiding || signal?.InventoryItem is not { Name: "chips" } item)
        {
            return;
        }

        var counter = view.Elements.ChipsUIElement;
        if (signal.ModifiyId is InventoryItemModifyId.ActivityBonus or InventoryItemModifyId.Debug or InventoryItemModifyId.Purchase)
        {
            counter.Anchor = view.Elements.OfferButton.Node.Transform;
            counter.CurrentAnimation = UIChipsAnimation.Store;
            counter.SetChips(item.Amount);
            view.StartRoutine(CloseWhenLanded(counter));
        }
        else
        {
            counter.OverrideChipsText(item.Amount);
        }
    }

    private IEnumerator CloseWhenLanded(UIChips counter)
    {
        while (counter.IsAnimating)
        {
            yield return null;
        }

        Escape();
    }
}
