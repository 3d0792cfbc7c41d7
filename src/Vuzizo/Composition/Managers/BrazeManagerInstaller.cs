using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The Braze vendor, which this build has not: no content cards, no in-app messages, its calls go nowhere. Without
/// the vendor's native side nothing delivers cards or messages, so no start-up manager holds them back.
/// </summary>
public sealed class BrazeManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<BrazeManager>().AsSingle();
        Container.DeclareSignal<BrazeManagerContentCardsChangedSignal>().OptionalSubscriber();
        Container.BindSignal<AppPauseSignal>().ToMethod<IBrazeManager>((m, s) => m.OnAppPause(s));
        Container.BindSignal<FeatureFlagManagerChangedSignal>().ToMethod<IBrazeManager>(m => m.OnFeatureFlagManagerChanged());
        Container.BindSignal<PlatformManagerPushTokenReceivedSignal>().ToMethod<IBrazeManager>(m => m.OnPlatformManagerPushTokenReceived());
        Container.BindSignal<SynchronizationDone>().ToMethod<IBrazeManager>(m => m.OnSynchronizationDone());
    }
}
