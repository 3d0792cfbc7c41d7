/*
 * Connects five app-wide signals to handlers on the profile's controller, so a change made
 * elsewhere reaches the screen without its sender knowing the profile.
 */
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Social.Profile;

/// <summary>The profile hears, while it is open, of blocked invitations, flags, the inventory and the profile's update.</summary>
public sealed class ProfileUIViewInstaller : UIViewInstaller<ProfileUIView, ProfileUIViewController>
{
    protected override void InstallBindings()
    {
        // This route alone passes data on, the signal's ViewId; the handlers below get no argument
        // and must look up the new state themselves.
        RouteSignal<BuddyInvitationBlockedSignal>((c, s) => c.OnInvitationBlocked(s.ViewId));
        RouteSignal<FeatureFlagManagerChangedSignal>(c => c.OnFeatureFlagsUpdated());
        RouteSignal<OnboardingFlagsManagerUpdatedSignal>(c => c.OnOnboardingFlagsUpdated());
        RouteSignal<InventoryManagerUpdatedSignal>(c => c.OnInventoryManagerUpdated());
        RouteSignal<UpdateUserProfileProcessResponseSignal>(c => c.OnProfileChanged());
    }
}
