using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Gifting;

/// <summary>The send-gifts screen hears the gifting limits, removed buddies, the Facebook login and the synchronisations while it is open.</summary>
public sealed class GiftingUIViewInstaller : UIViewInstaller<GiftingUIView, GiftingUIViewController>
{
    protected override void InstallBindings()
    {
        ViewSignalRoutes.Route<GiftingChangedSignal, GiftingUIViewController>(Container, (c, _) => c.UpdateSendGiftLimits());
        ViewSignalRoutes.Route<BuddyRemovedSignal, GiftingUIViewController>(Container, (c, s) => c.OnBuddyRemoved(s.RemovedBuddy));
        ViewSignalRoutes.Route<GiftingSendLimitReachedSignal, GiftingUIViewController>(Container, (c, _) => c.OnSendLimitReached());
        ViewSignalRoutes.Route<FacebookManagerLoginSuccessSignal, GiftingUIViewController>(Container, (c, _) => c.OnFacebookLoginSuccess());
        ViewSignalRoutes.Route<SynchronizationDone, GiftingUIViewController>(Container, (c, _) => c.OnSynchronizationDone());
    }
}
