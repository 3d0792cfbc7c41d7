using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Firebase;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The buddy manager over its backend operations, reachable by its class and interfaces (the menu's count among
/// them) and initialised when the container starts, with its six signals; every synchronisation brings its lists, and
/// the two invitation pushes and an invite link's referrer reach it; with it the invite channels over the vendors and
/// the table portraits' buddy requests.
/// </summary>
public sealed class BuddyManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<BuddyOperations>().AsSingle();
        Container.BindInterfacesTo<ViewManagerFacebookIncentivePopup>().AsSingle();
        Container.BindInterfacesAndSelfTo<BuddyManager>().AsSingle();
        Container.BindInterfacesTo<Shared.AnalyticsSocialTracking>().AsSingle();
        Container.DeclareSignal<BuddiesChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<BuddyRemovedSignal>().OptionalSubscriber();
        Container.DeclareSignal<RecentOpponentBuddyStatusChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<BuddyInvitationBlockedSignal>().OptionalSubscriber();
        Container.DeclareSignal<BuddyAcceptedSignal>().OptionalSubscriber();
        Container.DeclareSignal<ReceivedInvitationsUpdatedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<BuddyManager>((m, s) => m.OnSynchronizationDone(s.Response?.me));
        Container.BindSignal<BuddyInvitationReceivedSignal>().ToMethod<BuddyManager>((m, s) => m.OnBuddyInvitationReceived(s.UserId));
        Container.BindSignal<BuddyInvitationRevokedSignal>().ToMethod<BuddyManager>((m, s) => m.OnBuddyInvitationRevoked(s.UserId));

        // The referrer of an invite link becomes a buddy; the link reader lives with the vendors, which know no buddies.
        Container.BindSignal<FirebaseManagerAddReferrerAsBuddySignal>().ToMethod<BuddyManager>((m, s) => m.AddReferrerAsBuddy(s.ReferrerUserId));
        Container.BindInterfacesTo<VendorFriendInviteChannels>().AsSingle();

        // The table's portraits ask their buddy requests of the buddy manager.
        Container.BindInterfacesTo<BuddyManagerRequests>().AsSingle();
    }
}
