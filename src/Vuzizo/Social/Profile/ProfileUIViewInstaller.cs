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
        Route<BuddyInvitationBlockedSignal>((c, s) => c.OnInvitationBlocked(s.ViewId));
        Route<FeatureFlagManagerChangedSignal>((c, _) => c.OnFeatureFlagsUpdated());
        Route<OnboardingFlagsManagerUpdatedSignal>((c, _) => c.OnOnboardingFlagsUpdated());
        Route<InventoryManagerUpdatedSignal>((c, _) => c.OnInventoryManagerUpdated());
        Route<UpdateUserProfileProcessResponseSignal>((c, _) => c.OnProfileChanged());
    }

    private void Route<TSignal>(Action<ProfileUIViewController, TSignal> call)
        where TSignal : class
    {
        if (Container.TryResolve<SignalBus>() is { } bus && bus.IsDeclared<TSignal>())
        {
            Container.BindSignal<TSignal>().ToMethod(call);
        }
    }
}
