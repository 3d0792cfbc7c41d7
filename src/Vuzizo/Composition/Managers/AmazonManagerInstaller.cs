using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Amazon;

namespace Vuzizo.Composition.Managers;

/// <summary>The Amazon login, as a build outside the Amazon store answers it, and its signals.</summary>
public sealed class AmazonManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AmazonManager>().AsSingle();
        Container.DeclareSignal<AmazonManagerLoginErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<AmazonManagerLoginSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<AmazonManagerLogoutSignal>().OptionalSubscriber();
    }
}
