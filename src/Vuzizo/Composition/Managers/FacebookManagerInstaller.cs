using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Facebook;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The Facebook login of a build without the Facebook SDK (the desktop's), with the account link it keeps and the
/// current user's id for the REST service, and its signals.
/// </summary>
public sealed class FacebookManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FacebookManager>().AsSingle();
        Container.DeclareSignal<FacebookManagerLoginErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<FacebookManagerLoginSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<FacebookManagerLogoutSignal>().OptionalSubscriber();
    }
}
