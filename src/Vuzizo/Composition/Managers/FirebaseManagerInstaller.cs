using Engine.Injection;
using Vuzizo.Integrations.Firebase;

namespace Vuzizo.Composition.Managers;

/// <summary>Firebase, which this build has not: no push token, events go nowhere.</summary>
public sealed class FirebaseManagerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FirebaseManager>().AsSingle();
}
