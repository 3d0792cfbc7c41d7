using Vuzizo.Interface.Framework;
using Vuzizo.Shop.FlyIn;

namespace Vuzizo.Shop;

/// <summary>The shop's screens: the chips fly-in.</summary>
public static class ShopScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [VirtualCurrencyTemplates.Screen];
}
