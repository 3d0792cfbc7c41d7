using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Social.Gifting;

/// <summary>The send-gifts screen hears the gifting limits, removed buddies, the Facebook login and the synchronisations while it is open.</summary>
public sealed class GiftingUIViewInstaller : UIViewInstaller<GiftingUIView, GiftingUIViewController>
{
    protected override void InstallBindings()
    {
        RouteSignal<GiftingChangedSignal>(c => c.UpdateSendGiftLimits());
        RouteSignal<BuddyRemovedSignal>((c, s) => c.OnBuddyRemoved(s.RemovedBuddy));
        RouteSignal<GiftingSendLimitReachedSignal>(c => c.OnSendLimitReached());
        RouteSignal<FacebookManagerLoginSuccessSignal>(c => c.OnFacebookLoginSuccess());
        RouteSignal<SynchronizationDone>(c => c.OnSynchronizationDone());
    }
}
