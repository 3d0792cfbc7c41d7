using Vuzizo.App.Features;

namespace Vuzizo.Integrations.Ads;

/// <summary>The ads: the ad manager and the view every rewarded video plays through.</summary>
public static class AdsModule
{
    public static FeatureModule Module { get; } = new("Ads")
    {
        Installers = [() => new AdManagerInstaller()],
        Screens = AdScreens.All,
    };
}
