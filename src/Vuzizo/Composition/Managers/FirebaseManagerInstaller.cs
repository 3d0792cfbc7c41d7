using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Firebase;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// Firebase, which this build has not: no push token, no invite links, events go nowhere. Its referral signal is
/// declared for the buddies, who hear it (the push-token signal belongs to the platform manager's installer).
/// </summary>
public sealed class FirebaseManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FirebaseManager>().AsSingle();
        Container.DeclareSignal<FirebaseManagerAddReferrerAsBuddySignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<IFirebaseManager>(m => m.OnSynchronizationDone());
    }
}
