using Engine.Injection;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Shop;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The analytics manager, the one door of every tracked event to the own tracking service and the vendors, and the
/// shop's real-money items it reports purchases with (none, while this build has no store).
/// </summary>
public sealed class AnalyticsManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AnalyticsManager>().AsSingle();
        Container.BindInterfacesTo<NoPaymentItems>().AsSingle();
    }
}
