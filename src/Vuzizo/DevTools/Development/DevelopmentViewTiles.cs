using System.Globalization;
using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Inventory.Grant;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Tutorials;

namespace Vuzizo.DevTools.Development;

/// <summary>Views opened from the development menu: any view by its id with sample parameters, and the menu's tutorials replayed.</summary>
public sealed class DevelopmentViewTiles
{
    [Inject]
    public Vuzizo.Interface.Framework.ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public Vuzizo.Integrations.Platform.IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public Vuzizo.App.Inventory.IBoosterInventory BoosterInventory { get; set; } = null!;

    [Inject]
    public Vuzizo.Shop.PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public Vuzizo.App.Xp.IXpManager XpManager { get; set; } = null!;

    public const string SpecialOfferCategory = "SPECIAL_OFFER";

    /// <summary>Opens the view of <paramref name="name"/> (a view id's name, any case; none gives the basis id).</summary>
    public void CreateView(string name)
    {
        var id = Enum.TryParse<ViewId>(name, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed) ? parsed : ViewId.Basis;
        if (id == ViewId.ItemGrant)
        {
            ViewManager.Create(new ItemGrantViewModel { InventoryItems = SampleGrant() });
            return;
        }

        ViewManager.Create(id, GetViewParameters(id));
    }

    /// <summary>The sample parameters a view is opened with from the development menu; none for most.</summary>
    public ViewParameter[] GetViewParameters(ViewId id)
    {
        switch (id)
        {
            case ViewId.GiftCurrencyPopup or ViewId.VariantAvatarGiftCurrencyPopup or ViewId.VariantGiftCurrencyPopup:
                return
                [
                    new(ViewParameterId.Cancel, "popup.giftCurrency.button.negative.default"),
                    new(ViewParameterId.Confirm, "popup.giftCurrency.button.positive.default"),
                    new(ViewParameterId.Description, string.Format(CultureInfo.InvariantCulture, "Debug{0}", PlatformManager.Name)),
                    new(ViewParameterId.Value, "1000"),
                ];
            case ViewId.MessagePopup or ViewId.VariantMessagePopup:
                return [new(ViewParameterId.Cancel, "popup.message.button.negative.default"), new(ViewParameterId.Confirm, "popup.message.button.positive.default")];
            case ViewId.RatePopup:
                return [new(ViewParameterId.Cancel, "popup.rate.button.negative.default"), new(ViewParameterId.Confirm, "popup.rate.button.positive.default")];
            case ViewId.SpecialOfferDoublePopup or ViewId.SpecialOfferDoubleV2Popup:
            {
                var offers = SpecialOffers();
                return offers.Count == 0 ? [] : [new(ViewParameterId.Value, offers[0]), new(ViewParameterId.Value, offers[^1])];
            }

            case ViewId.SpecialOfferPopup or ViewId.SpecialOfferV2Popup:
            {
                var offers = SpecialOffers();
                return
                [
                    .. offers.Count == 0 ? Array.Empty<ViewParameter>() : [new ViewParameter(ViewParameterId.Value, offers[0])],
                    new(ViewParameterId.Cancel, "popup.specialOffer.button.negative.default"),
                    new(ViewParameterId.Confirm, "popup.specialOffer.button.positive.default"),
                ];
            }

            default:
                return [];
        }
    }

    /// <summary>Replays one of the menu's tutorials over the menu, focusing it first when something covers it.</summary>
    public void PlayTutorial(DevelopmentTutorial tutorial, string levelInput)
    {
        if (!ViewManager.TryGet<MenuUIView>(out var menu) || menu is null)
        {
            Log.Error(DevelopmentUIViewController.MenuNotFound);
            return;
        }

        Action open;
        switch (tutorial)
        {
            case DevelopmentTutorial.Booster:
                var level = long.TryParse(levelInput, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed) ? typed : XpManager.GetCurrentLevel();
                var campaign = BoosterInventory.GetTutorialBoosterPromotion(level);
                menu.BoosterElement.Hide();
                open = () => ViewManager.Create(new MenuBoosterTutorialViewModel { IsReplay = true, Campaign = campaign, TutorialElements = menu.GetTutorialBoosterElements() });
                break;
            case DevelopmentTutorial.PiggyBank:
                open = () => ViewManager.Create(new MenuPiggyBankTutorialViewModel { IsReplay = true, TutorialElements = menu.GetTutorialPiggyBankElements() });
                break;
            default:
                open = () => ViewManager.Create(new MenuTutorialViewModel { IsReplay = true, TutorialElements = menu.GetTutorialElements() });
                break;
        }

        if (ViewManager.IsInFocus(menu))
        {
            open();
            return;
        }

        ViewManager.Focus(menu, open, error => Log.Error(tutorial == DevelopmentTutorial.PiggyBank
            ? "DevelopmentUIViewController ## Error while focusing menu for piggy bank " + $"tutorial! ErrorId: {error}"
            : "DevelopmentUIViewController ## Error while focusing menu for tutorial! " + $"ErrorId: {error}"));
    }

    private List<string> SpecialOffers() =>
        [.. PaymentManager.AvailableHardCurrencyPaymentItems.Where(i => i.PaymentPackage?.Category == SpecialOfferCategory).Select(i => i.ProductId ?? string.Empty)];

    private static List<InventoryItem> SampleGrant() =>
    [
        new("chips", new InventoryCategoryItem { name = "chips", amount = 250, clientConfig = new InventoryItemClientConfig { medResUrl = "Chips_Pack_6" } }),
        new("pack_1", new InventoryCategoryItem { name = "pack_1", amount = 5 }),
        new("c_upgrade_modifier_timer_1_h", new InventoryCategoryItem
        {
            name = "c_upgrade_modifier_timer_1_h",
            amount = 1,
            clientConfig = new InventoryItemClientConfig { canShowAmount = true, category = "booster", medResUrl = "booster_upgrade_modifier_med" },
        }),
    ];
}
