using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Braze;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The receiver of what the vendor's native side delivers before the Braze manager has started (content cards and
/// in-app messages), made when the boot scene's container starts, and the two signals through which it hands them on.
/// </summary>
public sealed class BrazeStartupManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BrazeStartupManager>().AsSingle().NonLazy();
        Container.DeclareSignal<BrazeStartupManagerOnContentCardsSignal>().OptionalSubscriber();
        Container.DeclareSignal<BrazeStartupManagerOnInAppMessageSignal>().OptionalSubscriber();
    }
}
