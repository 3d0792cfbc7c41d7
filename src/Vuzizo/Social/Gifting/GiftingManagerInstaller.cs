using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Gifting;

/// <summary>
/// The gifting manager over its backend operations, made when the container starts and reachable by its class and
/// the menu's count; the container calls nothing on it. Every synchronisation brings its gifts and limits.
/// </summary>
public sealed class GiftingManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<GiftingOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<GiftingManager>().AsSingle().NonLazy();
        Container.DeclareSignal<GiftingChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<GiftingSendLimitReachedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<GiftingManager>((m, s) => m.SynchronizationUpdated(s.Response));
    }
}
