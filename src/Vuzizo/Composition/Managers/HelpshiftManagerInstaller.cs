using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Helpshift;

namespace Vuzizo.Composition.Managers;

/// <summary>The Helpshift vendor, which this build has not: its calls go nowhere; its unread-messages signal is declared for the views that listen to it.</summary>
public sealed class HelpshiftManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<HelpshiftManager>().AsSingle();
        Container.DeclareSignal<HelpshiftManagerMessagesUnreadChangedSignal>().OptionalSubscriber();
    }
}
