/*
 * Wires the missions into the container, from the backend calls through the toasts to
 * MissionManager, and routes outside signals into that manager. A synchronisation, a progress push
 * or a newly created view arrives as a signal and becomes a call on MissionManager, which answers
 * changes with the two signals declared here.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Configuration;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Missions;

/// <summary>
/// The missions with their backend, their toasts and the development menu's progress request; their signals; and
/// the routes of the synchronisation, the two mission pushes and the view manager's created views.
/// </summary>
public sealed class MissionManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<MissionOperations>().AsSingle();
        Container.BindInterfacesTo<MissionToastViews>().AsSingle();
        Container.BindInterfacesTo<CollectionPackAnimationPending>().AsSingle();
        Container.Bind<MissionToasts>().AsSingle();
        // Keeps a DevToken bound earlier; this factory, which reads BuildFlags, applies only when
        // there is none.
        Container.BindIfNotBound<DevToken>().FromMethod(ctx => new DevToken(ctx.Container.Resolve<BuildFlags>())).AsSingle();
        Container.BindInterfacesTo<MissionProgressDebugRequest>().AsSingle();
        // Bound as itself too because the signal routes below name the concrete class; its
        // ITickable side drives the toast queue.
        Container.BindInterfacesAndSelfTo<MissionManager>().AsSingle();
        Container.DeclareSignal<MissionManagerMissionClaimedSignal>().OptionalSubscriber();
        Container.DeclareSignal<MissionManagerUpdatedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<MissionManager>((m, s) => m.OnSynchronizationDone(s.Response));
        Container.BindSignal<NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>>()
            .ToMethod<MissionManager>((m, s) => m.OnNotificationManagerMessage(s.NotificationModel));
        // Finished and progress pushes end in the same OnProgressPushed, so both queue a toast and
        // overwrite the progress.
        Container.BindSignal<NotificationManagerMessageSignal<MissionsFinishedNotificationModel>>()
            .ToMethod<MissionManager>((m, s) => m.OnNotificationManagerMessage(s.NotificationModel));
        Container.BindSignal<ViewManagerViewCreatedSignal>().ToMethod<MissionManager>((m, s) => m.OnViewManagerViewCreated(s));
    }
}
