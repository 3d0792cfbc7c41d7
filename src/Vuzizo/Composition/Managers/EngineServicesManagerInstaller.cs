using Engine.Injection;
using Vuzizo.Integrations.EngineServices;

namespace Vuzizo.Composition.Managers;

/// <summary>The engine maker's online services, which this platform has not.</summary>
public sealed class EngineServicesManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<NoEngineOnlineServices>().AsSingle();
        Container.BindInterfacesAndSelfTo<EngineServicesManager>().AsSingle();
    }
}
