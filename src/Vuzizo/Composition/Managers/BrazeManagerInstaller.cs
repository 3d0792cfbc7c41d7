using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Braze;

namespace Vuzizo.Composition.Managers;

/// <summary>The Braze vendor, which this build has not: its calls go nowhere.</summary>
public sealed class BrazeManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<BrazeManager>().AsSingle();
        Container.DeclareSignal<BrazeManagerContentCardsChangedSignal>().OptionalSubscriber();
    }
}
