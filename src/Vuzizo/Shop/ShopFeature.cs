/*
 * Declares the shop to the application as one static feature module, gathering its installers,
 * menu entries, screens, operations, linkable view ids and sprites.
 */
using Vuzizo.App.Features;
using Vuzizo.App.Widgets;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop;

/// <summary>The shop: the payment manager over the store, the shop screen, its purchase confirmation and the offers.</summary>
public static class ShopFeature
{
    /// <summary>
    /// Installers are lambdas, so an installer is constructed when its lambda is called, not when
    /// the module is created. Screens joins the shop's own list with that of the offers.
    /// </summary>
    public static FeatureModule Module { get; } = new("Shop")
    {
        Installers = [() => new PaymentManagerInstaller(), () => new ShopScreenInstaller()],
        Entries = [typeof(Menu.ShopMenuButton), typeof(Menu.SpecialOfferMenuFlow)],
        Screens = [.. ShopScreens.All, .. OfferScreens.All],
        Operations = [typeof(InGamePurchaseProcess), typeof(LoadShopProcess)],
        LinkIds =
        [
            ViewId.GiftCurrencyPopup, ViewId.Shop, ViewId.ShopV2, ViewId.SpecialOfferDoublePopup, ViewId.SpecialOfferDoubleV2Popup,
            ViewId.SpecialOfferPopup, ViewId.SpecialOfferV2Popup, ViewId.VariantAvatarGiftCurrencyPopup, ViewId.VariantGiftCurrencyPopup,
        ],
        Sprites = ShopSprites.AddTo,
    };
}
