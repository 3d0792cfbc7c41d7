using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The Braze vendor, which this build has not: no content cards, no in-app messages, its calls go nowhere. The boot
/// scene's start-up receiver hands on whatever the native side would deliver; without that side nothing arrives.
/// </summary>
public sealed class BrazeManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<BrazeManager>().AsSingle();
        Container.DeclareSignal<BrazeManagerContentCardsChangedSignal>().OptionalSubscriber();
        Container.BindSignal<BrazeStartupManagerOnContentCardsSignal>().ToMethod<IBrazeManager>((m, s) => m.OnBrazeStartupManagerContentCards(s));
        Container.BindSignal<BrazeStartupManagerOnInAppMessageSignal>().ToMethod<IBrazeManager>((m, s) => m.OnBrazeStartupManagerInAppMessage(s));
        Container.BindSignal<AppPauseSignal>().ToMethod<IBrazeManager>((m, s) => m.OnAppPause(s));
        Container.BindSignal<FeatureFlagManagerChangedSignal>().ToMethod<IBrazeManager>(m => m.OnFeatureFlagManagerChanged());
        Container.BindSignal<PlatformManagerPushTokenReceivedSignal>().ToMethod<IBrazeManager>(m => m.OnPlatformManagerPushTokenReceived());
        Container.BindSignal<SynchronizationDone>().ToMethod<IBrazeManager>(m => m.OnSynchronizationDone());
    }
}
