using Vuzizo.Interface.Framework;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Shop.FlyIn;
using Vuzizo.Shop.Screen;

namespace Vuzizo.Shop;

/// <summary>The shop's screens: the shop itself, its purchase confirmation and the chips fly-in.</summary>
public static class ShopScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
        [ShopTemplates.Screen, PurchaseConfirmationTemplates.Screen, VirtualCurrencyTemplates.Screen];
}
