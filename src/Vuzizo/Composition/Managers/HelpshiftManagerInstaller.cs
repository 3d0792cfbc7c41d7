using Engine.Injection;
using Vuzizo.Integrations.Helpshift;

namespace Vuzizo.Composition.Managers;

/// <summary>The Helpshift vendor, which this build has not: its calls go nowhere.</summary>
public sealed class HelpshiftManagerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<HelpshiftManager>().AsSingle();
}
