using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies;

/// <summary>The buddies screen hears the buddy manager, the online-status pushes, the Facebook login and the synchronisations while it is open.</summary>
public sealed class SocialUIViewInstaller : UIViewInstaller<SocialUIView, SocialUIViewController>
{
    protected override void InstallBindings()
    {
        ViewSignalRoutes.Route<SynchronizationDone, SocialUIViewController>(Container, (c, _) => c.OnSynchronizationDone());
        ViewSignalRoutes.Route<FacebookManagerLoginSuccessSignal, SocialUIViewController>(Container, (c, _) => c.OnFacebookLoginSuccess());
        ViewSignalRoutes.Route<BuddiesChangedSignal, SocialUIViewController>(Container, (c, _) => c.UpdateBuddiesAndRequestsTab());
        ViewSignalRoutes.Route<BuddyAcceptedSignal, SocialUIViewController>(Container, (c, s) => c.OnBuddyAccepted(s.NewBuddy));
        ViewSignalRoutes.Route<BuddyRemovedSignal, SocialUIViewController>(Container, (c, s) => c.OnBuddyRemoved(s.RemovedBuddy));
        ViewSignalRoutes.Route<RecentOpponentBuddyStatusChangedSignal, SocialUIViewController>(Container, (c, _) => c.OnRecentOpponentChanged());
        ViewSignalRoutes.Route<BuddyOnlineStatusUpdateReceivedSignal, SocialUIViewController>(Container, (c, s) => c.OnOnlineStatusChanged(s.UpdatedUsers));
        ViewSignalRoutes.Route<BuddyInvitationBlockedSignal, SocialUIViewController>(Container, (c, s) => c.OnInvitationBlocked(s.ViewId));
    }
}
