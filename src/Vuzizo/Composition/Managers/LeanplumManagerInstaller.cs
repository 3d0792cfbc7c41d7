using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Leanplum;

namespace Vuzizo.Composition.Managers;

/// <summary>The Leanplum vendor, which this build has not: its calls go nowhere.</summary>
public sealed class LeanplumManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<LeanplumManager>().AsSingle();
        Container.DeclareSignal<LeanplumManagerInboxChangedSignal>().OptionalSubscriber();
    }
}
