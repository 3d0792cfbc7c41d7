using Vuzizo.Interface.Framework;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Shop.Screen;

namespace Vuzizo.Shop;

/// <summary>The shop's screens: the shop itself and its purchase confirmation.</summary>
public static class ShopScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
        [ShopTemplates.Screen, PurchaseConfirmationTemplates.Screen];
}
