using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The analytics manager, the one door of every tracked event to the own tracking service and the vendors, and what
/// it reports of the claimed gifts and the opening of the tracking-permission prompt; the shop's installer routes the
/// store's signals to it.
/// </summary>
public sealed class AnalyticsManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AnalyticsManager>().AsSingle();
        Container.DeclareSignal<TrackClaimedGiftsSignal>();
        Container.BindSignal<TrackClaimedGiftsSignal>().ToMethod<AnalyticsManager>((m, s) => m.TrackClaimedGifts(s.claimedGifts, s.claimedChips));
        Container.BindSignal<PlatformManagerTrackingPermissionRequestedSignal>().ToMethod<AnalyticsManager>(m => m.OnPlatformManagerTrackingPermissionRequested());
    }
}
