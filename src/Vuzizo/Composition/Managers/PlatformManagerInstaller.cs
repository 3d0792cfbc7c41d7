using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Platform;
using Vuzizo.Integrations.Web;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The desktop's platform manager, what it hears of focus, pause and the push token, and its signals; and the web
/// build's platform facts, which the start-up tells the configuration type it loads.
/// </summary>
public sealed class PlatformManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<PlatformManager>().AsSingle();
        Container.Bind<PelorinFacebookPlatform>().AsSingle();
        Container.DeclareSignal<PlatformManagerPushTokenReceivedSignal>().OptionalSubscriber();
        Container.DeclareSignal<PlatformManagerTrackingPermissionRequestedSignal>().OptionalSubscriber();
        Container.DeclareSignal<PlatformManagerUrlNotOpenedSignal>().OptionalSubscriber();
        Container.DeclareSignal<FirebaseManagerPushTokenReceivedSignal>().OptionalSubscriber();
        Container.BindSignal<AppFocusSignal>().ToMethod<IPlatformManager>((m, s) => m.OnAppFocus(s));
        Container.BindSignal<AppPauseSignal>().ToMethod<IPlatformManager>((m, s) => m.OnAppPause(s));
        Container.BindSignal<FirebaseManagerPushTokenReceivedSignal>().ToMethod<IPlatformManager>(m => m.OnFirebaseManagerPushTokenReceived());
    }
}
