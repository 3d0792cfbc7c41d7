/*
 * Ties each signal to one call on the screen's controller, so the controller itself needs no
 * subscription code for them. Routes written with c alone use the signal as a bare trigger and
 * drop its content; those written with (c, s) hand over one property of it.
 */
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Buddies;

/// <summary>The buddies screen hears the buddy manager, the online-status pushes, the Facebook login and the synchronisations while it is open.</summary>
public sealed class SocialUIViewInstaller : UIViewInstaller<SocialUIView, SocialUIViewController>
{
    protected override void InstallBindings()
    {
        RouteSignal<SynchronizationDone>(c => c.OnSynchronizationDone());
        RouteSignal<FacebookManagerLoginSuccessSignal>(c => c.OnFacebookLoginSuccess());
        RouteSignal<BuddiesChangedSignal>(c => c.UpdateBuddiesAndRequestsTab());
        // Passes the accepted buddy itself, whereas BuddiesChangedSignal above only tells the
        // controller to update.
        RouteSignal<BuddyAcceptedSignal>((c, s) => c.OnBuddyAccepted(s.NewBuddy));
        RouteSignal<BuddyRemovedSignal>((c, s) => c.OnBuddyRemoved(s.RemovedBuddy));
        RouteSignal<RecentOpponentBuddyStatusChangedSignal>(c => c.OnRecentOpponentChanged());
        RouteSignal<BuddyOnlineStatusUpdateReceivedSignal>((c, s) => c.OnOnlineStatusChanged(s.UpdatedUsers));
        RouteSignal<BuddyInvitationBlockedSignal>((c, s) => c.OnInvitationBlocked(s.ViewId));
    }
}
