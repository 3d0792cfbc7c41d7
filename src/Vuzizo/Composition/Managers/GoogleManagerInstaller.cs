using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Google;

namespace Vuzizo.Composition.Managers;

/// <summary>The Play Games login and cloud save, as a platform without Play Games answers them, and their signals.</summary>
public sealed class GoogleManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<GoogleManager>().AsSingle();
        Container.DeclareSignal<GoogleManagerLoginCancelSignal>().OptionalSubscriber();
        Container.DeclareSignal<GoogleManagerLoginErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<GoogleManagerLoginSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<GoogleManagerLogoutSignal>().OptionalSubscriber();
    }
}
