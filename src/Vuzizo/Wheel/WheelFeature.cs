using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Wheel.Art;

namespace Vuzizo.Wheel;

/// <summary>The daily bonus: the activity bonuses, the fortune wheel and its win-chance popup.</summary>
public static class WheelFeature
{
    public static FeatureModule Module { get; } = new("Wheel")
    {
        Installers = [() => new ActivityBonusManagerInstaller()],
        Entries = [typeof(Menu.DailyBonusMenuButton), typeof(Menu.ShopVideoBonus)],
        Screens = WheelScreens.All,
        Operations = [typeof(ClaimActivityBonusProcess), typeof(LoadActivityBonusListProcess)],
        LinkIds = [ViewId.FortuneWheel],
        Sprites = WheelSprites.AddTo,
    };
}
