using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Buddies;

/// <summary>The screens of the player's friends: the buddies screen, the send-gifts screen and the inbox.</summary>
public static class FriendScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        SocialTemplates.Screen,
        Gifting.GiftingTemplates.Screen,
        Inbox.InboxTemplates.Screen,
    ];
}
