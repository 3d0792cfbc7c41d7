using Vuzizo.App.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.FlyIn;

/// <summary>The chips fly-in's template: a transparent overlay over the whole screen that lets every touch through, with the shop's gold chip to fly.</summary>
public static class VirtualCurrencyTemplates
{
    /// <summary>Opened by the screens that grant chips outside a game, with the amount and the waypoints.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<VirtualCurrencyViewModel, VirtualCurrencyUIView, VirtualCurrencyUIViewController>().Template(Build);

    private static VirtualCurrencyParts Build(VirtualCurrencyUIView view)
    {
        view.Node.Transform.Stretch();
        return new VirtualCurrencyParts { ChipSprite = ShopSprites.Chip };
    }
}
