using Engine.Injection;
using Vuzizo.Integrations.Facebook;

namespace Vuzizo.Composition.Managers;

/// <summary>The Facebook login of a build without the Facebook SDK, with the account link it keeps.</summary>
public sealed class FacebookManagerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FacebookManager>().AsSingle();
}
