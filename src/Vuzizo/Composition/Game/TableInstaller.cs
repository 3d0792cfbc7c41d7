using Engine.Injection;
using Engine.Signals;
using Framework.Core.V1;
using Vuzizo.Composition.Ports;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Social.Buddies;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Screen;
using Vuzizo.Table.Seats;

namespace Vuzizo.Composition.Game;

/// <summary>
/// The game table in the interface scene: the game's, the game play's and the table's signals; the game's routes to
/// the game manager (installed before the table's views, which hear the same signals after it); the players' pictures,
/// sound switches, buddies and device class the table's views ask for; the buddy manager's refused and
/// changed invitations reach the table once its views are placed; an error of a game server and an opened view
/// go to the analytics, and every return to the menu ends the game play for the lifecycle. The views themselves are
/// placed by <see cref="TableViewsPlacement"/> once the container has started.
/// </summary>
public sealed class TableInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install(new GameSignalInstaller());
        Container.Install(new GamePlaySignalInstaller());
        Container.Install(new TableSignalInstaller());
        Container.DeclareSignal<TrackErrorSignal>();
        Container.DeclareSignal<AppPauseChangedSignal>();
        Container.Install(new GameManagerRoutesInstaller());
        Container.BindSignal<TrackErrorSignal>().ToMethod<AnalyticsManager>((m, s) => m.TrackError(s.Message, s.StackTrace));
        Container.BindSignal<ViewOpened>().ToMethod<AnalyticsManager>((m, s) => m.ViewOpened(s.ViewName));
        Container.BindSignal<MenuShowSignal>().ToMethod<ILifeCycleEventSource>(m => m.InGamePlay = false);

        Container.Bind<ICurrentGameInformation>().To<GameManagerGameInformation>().AsSingle();
        Container.BindInterfacesTo<SoundSwitches>().AsSingle();
        Container.BindSignal<BuddyInvitationBlockedSignal>().ToMethod<TableViewsPlacement>((p, s) => p.Views?.GameViewController.OnInvitationBlocked(s.ViewId));
        Container.BindSignal<ReceivedInvitationsUpdatedSignal>().ToMethod<TableViewsPlacement>(p => p.Views?.GameViewController.OnBuddyInvitationsUpdated());
        Container.BindInterfacesTo<DevicePlatformType>().AsSingle();
        Container.BindInterfacesAndSelfTo<TableViewsPlacement>().AsSingle().NonLazy();
    }
}
