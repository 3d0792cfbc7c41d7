using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads.Sdk;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// The ads: the manager over the ad network's SDK, single, started with the container, with a new ad task at every
/// request; every synchronisation hands it the ad settings and starts the SDK again. The desktop has no ad network
/// (<see cref="NoMobileAds"/>), so a player's build offers no ad; a development build's run binds the stand-in ad
/// provider of its development tools in the project container, which is taken instead. Revenue goes to the
/// attribution vendor, which the desktop has none of.
/// </summary>
public sealed class AdManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        if (!Container.HasBinding<IMobileAds>())
        {
            Container.Bind<IMobileAds>().To<NoMobileAds>().AsSingle();
        }

        Container.BindIfNotBound<IAdRevenueReporter>().To<NoAdRevenueAttribution>().AsSingle();
        Container.BindInterfacesAndSelfTo<AndroidAdManager>().AsSingle();
        Container.Bind<InterstitialAdTask>().AsTransient();
        Container.Bind<RewardedAdTask>().AsTransient();
        Container.BindSignal<SynchronizationDone>().ToMethod<IAdManager>((m, s) => m.OnSynchronizationDone(s.Response));
    }
}
