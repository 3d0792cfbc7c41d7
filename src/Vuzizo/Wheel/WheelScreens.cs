using Vuzizo.Interface.Framework;
using Vuzizo.Wheel.Screen;

namespace Vuzizo.Wheel;

/// <summary>The daily bonus's screens: the wheel and its win-chance popup.</summary>
public static class WheelScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
        [FortuneWheelTemplates.Screen, WheelPopupTemplates.WinChanceScreen];
}
