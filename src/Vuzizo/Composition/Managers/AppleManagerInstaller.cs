/*
 * Binds one shared Apple login manager under its class and its interfaces, and declares the
 * outcomes it can signal without routing them to a handler.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Apple;

namespace Vuzizo.Composition.Managers;

/// <summary>The Apple login, which this platform does not offer, and its signals.</summary>
public sealed class AppleManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AppleManager>().AsSingle();
        // Nothing here subscribes to these four signals, so each is declared optional and may fire
        // unheard.
        Container.DeclareSignal<AppleManagerLoginCancelSignal>().OptionalSubscriber();
        Container.DeclareSignal<AppleManagerLoginErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<AppleManagerLoginSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<AppleManagerLogoutSignal>().OptionalSubscriber();
    }
}
