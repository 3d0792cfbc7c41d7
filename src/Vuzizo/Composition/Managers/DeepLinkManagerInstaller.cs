using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.DeepLinks;
using Vuzizo.Composition.Setup;
using Vuzizo.Composition.Views;

namespace Vuzizo.Composition.Managers;

/// <summary>The deep links, opening their screens through the view manager under the modules' link policy, and the inbox action's signal.</summary>
public sealed class DeepLinkManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<DeepLinkViews>().AsSingle();
        Container.Bind<DeepLinkPolicy>().FromInstance(AppModules.LinkPolicy);
        Container.BindInterfacesAndSelfTo<DeepLinkManager>().AsSingle();
        Container.DeclareSignal<DeepLinkManagerInboxActionSignal>().OptionalSubscriber();
    }
}
