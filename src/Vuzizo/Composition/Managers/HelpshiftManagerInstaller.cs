using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The Helpshift vendor, which this build has not: nothing to install, nothing unread, and asking for help says it is
/// not available here. Its signals are
/// declared for the views that listen to them, and opening support makes the app manager ignore the next return
/// to the foreground.
/// </summary>
public sealed class HelpshiftManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<HelpshiftManager>().AsSingle();
        Container.DeclareSignal<HelpshiftManagerMessagesUnreadChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<HelpshiftManagerOpenSignal>().OptionalSubscriber();
        Container.DeclareSignal<HelpshiftManagerUnavailableSignal>().OptionalSubscriber();
        Container.BindSignal<AppStartedSignal>().ToMethod<IHelpshiftManager>(m => m.Install());
        // An answer without its configuration still reaches the manager, as none, so its unread count and login follow.
        Container.BindSignal<SynchronizationDone>().ToMethod<IHelpshiftManager>((m, s) => m.OnSynchronizationDone(s.Response?.configuration?.helpshift_client_config));
        Container.BindSignal<HelpshiftManagerOpenSignal>().ToMethod<IAppManager>(m => m.IgnoreApplicationPause = PauseIgnore.OnceForeground);
    }
}
