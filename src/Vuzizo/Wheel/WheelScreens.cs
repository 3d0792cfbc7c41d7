using Vuzizo.Interface.Framework;
using Vuzizo.Wheel.Screen;

namespace Vuzizo.Wheel;

/// <summary>The daily bonus's screens: the wheel, its win-chance popup, and the rules popup.</summary>
public static class WheelScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
        [FortuneWheelTemplates.Screen, WheelPopupTemplates.WinChanceScreen, WheelPopupTemplates.RulesScreen];
}
