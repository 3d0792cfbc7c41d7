/*
 * Sets up one notification manager, a delayed way for it to reach the notification service, and
 * the signals that carry pushes on to the rest of the program. Each signal is declared with an
 * optional subscriber, so firing it while no screen listens is allowed.
 */
using Engine.Injection;
using Engine.Signals;
using Framework.Communication.V1;
using Vuzizo.App.Notifications;
using Vuzizo.Game.Signals;

namespace Vuzizo.Composition.Managers;

/// <summary>The server's pushes, turned into calls and signals; the push signals it fires.</summary>
public sealed class NotificationManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        // The service is looked up at each call of the delegate rather than while the manager is
        // being constructed.
        Container.Bind<Func<INotificationService>>()
            .FromMethod(ctx => () => ctx.Container.Resolve<INotificationService>())
            .AsSingle()
            .WhenInjectedInto<NotificationManager>();
        // Bound by its class alone, so a consumer must ask for NotificationManager itself and not
        // for an interface it implements.
        Container.Bind<NotificationManager>().AsSingle();
        Container.DeclareSignal<GameResultReadyOnServerSignal>().OptionalSubscriber();
        Container.DeclareSignal<LeagueSeasonEndedSignal>().OptionalSubscriber();
        Container.DeclareSignal<BuddyOnlineStatusUpdateReceivedSignal>().OptionalSubscriber();
        Container.DeclareSignal<BuddyInvitationReceivedSignal>().OptionalSubscriber();
        Container.DeclareSignal<BuddyInvitationRevokedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionPackAmountChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionPackGrantedSignal>().OptionalSubscriber();
        Container.DeclareSignal<TeamMatchAcceptedSignal>().OptionalSubscriber();
        Container.DeclareSignal<TeamMatchDeclinedSignal>().OptionalSubscriber();
        // Each message model closes the generic signal into a distinct type, so a new model needs
        // its own declaration here.
        Container.DeclareSignal<NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>>().OptionalSubscriber();
        Container.DeclareSignal<NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>>().OptionalSubscriber();
        Container.DeclareSignal<NotificationManagerMessageSignal<MissionsFinishedNotificationModel>>().OptionalSubscriber();
    }
}
