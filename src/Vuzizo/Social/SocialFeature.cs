/*
 * Describes the social feature as a single value: what it installs, its menu entries, screens,
 * operations, linkable views and sprite hook. Nothing is started here; the lists only name types
 * or hold delegates for whoever reads the module.
 */
using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Social.Inbox.Art;
using Vuzizo.Social.Profile;

namespace Vuzizo.Social;

/// <summary>The player's friends and messages: buddies, gifting, the inbox and the profile.</summary>
public static class SocialFeature
{
    /// <summary>
    /// Built once, when the class is initialised, and the same instance is returned after that. The
    /// screen lists are copied in at that moment, whereas each installer is a factory, so an
    /// installer object exists only once its lambda is called.
    /// </summary>
    public static FeatureModule Module { get; } = new("Social")
    {
        Installers = [() => new BuddyManagerInstaller(), () => new GiftingManagerInstaller(), () => new InboxManagerInstaller(), () => new SocialLinksInstaller()],
        Entries = [typeof(Menu.GiftMenuButton), typeof(Menu.InboxMenuButton), typeof(Menu.ProfileMenuButton), typeof(Menu.SocialMenuButton)],
        Screens = [.. ProfileScreens.All, .. FriendScreens.All],
        Operations =
        [
            typeof(SendBuddyInvitationProcess), typeof(RemoveBuddyProcess), typeof(AcceptBuddyInvitationProcess), typeof(RejectBuddyInvitationProcess),
            typeof(DeleteInboxMessageProcess), typeof(LoadBuddiesProcess), typeof(LoadBuddiesWithGiftsProcess), typeof(LoadOpponentHistoryProcess),
            typeof(ClaimGiftProcess), typeof(SendGiftsProcess), typeof(BefriendReferrerProcess), typeof(DisableRealtimeOnlineStatusUpdatesProcess),
            typeof(RevokeBuddyInvitationProcess), typeof(UpdateReceivedBuddyInvitationsProcess), typeof(LoadInboxProcess),
        ],
        LinkIds = [ViewId.Gifting, ViewId.Inbox, ViewId.Profile, ViewId.Social],
        Sprites = InboxSprites.AddTo,
    };
}
