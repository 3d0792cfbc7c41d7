using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;

namespace Vuzizo.Social;

/// <summary>The screens of the player's friends: the buddies screen, the send-gifts screen and the inbox.</summary>
public static class FriendScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        SocialTemplates.Screen,
        GiftingTemplates.Screen,
        InboxTemplates.Screen,
    ];
}
