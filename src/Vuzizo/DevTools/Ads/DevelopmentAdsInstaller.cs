using Engine.Injection;
using Vuzizo.Integrations.Ads.Sdk;

namespace Vuzizo.DevTools.Ads;

/// <summary>
/// The ad network of a development build's run: the stand-in provider, bound in the project container, where the ad
/// manager's installer finds it in place of the platform's none.
/// </summary>
public sealed class DevelopmentAdsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IMobileAds>().To<FakeAdProvider>().AsSingle();
}
