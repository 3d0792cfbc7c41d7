using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Promotions;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Promotions;

/// <summary>The landing promotions with their backend operations, granted after each synchronisation and on a Facebook login.</summary>
public sealed class PromotionManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<LandingOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<PromotionManager>().AsSingle();
        Container.BindSignal<SynchronizationDone>().ToMethod<IPromotionManager>(m => m.OnSynchronizationDone());
        Container.BindSignal<ThirdPartyLoginSuccessSignal>().ToMethod<IPromotionManager>((m, s) => m.OnThirdPartyLoginSuccess(s.Provider));
    }
}
