/*
 * Gives the container it runs in one declaration per signal type of the start-up, drawn from the
 * accounts, backend, game and start-up namespaces; it binds no objects, which StartupInstaller
 * does for the start-up's own.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Composition;

/// <summary>Declares the signals the start-up fires; none of them needs a subscriber.</summary>
public sealed class StartupSignalInstaller : Installer
{
    public override void InstallBindings()
    {
        // The subscriber rule is chained to each declaration separately, so a signal added here
        // needs its own OptionalSubscriber call; TableSignalInstaller declares its signals without
        // one.
        Container.DeclareSignal<MenuShowSignal>().OptionalSubscriber();
        Container.DeclareSignal<MenuHideSignal>().OptionalSubscriber();
        Container.DeclareSignal<AppStartedSignal>().OptionalSubscriber();
        Container.DeclareSignal<AppStartedOfflineSignal>().OptionalSubscriber();
        Container.DeclareSignal<ThirdPartyLoginSuccessSignal>().OptionalSubscriber();
        Container.DeclareSignal<FacebookManagerDataUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<SynchronizationDone>().OptionalSubscriber();
        Container.DeclareSignal<AccountUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<ConnectionStateChanged>().OptionalSubscriber();
    }
}
