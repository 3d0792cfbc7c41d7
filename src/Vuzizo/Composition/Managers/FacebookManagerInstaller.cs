using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Facebook;

namespace Vuzizo.Composition.Managers;

/// <summary>The Facebook login of a build without the Facebook SDK, with the account link it keeps, and its login signal.</summary>
public sealed class FacebookManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FacebookManager>().AsSingle();
        Container.DeclareSignal<FacebookManagerLoginSuccessSignal>().OptionalSubscriber();
    }
}
