using Engine.Injection;
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Composition.Managers;

/// <summary>The analytics manager, the one door of every tracked event to the own tracking service and the vendors.</summary>
public sealed class AnalyticsManagerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<AnalyticsManager>().AsSingle();
}
