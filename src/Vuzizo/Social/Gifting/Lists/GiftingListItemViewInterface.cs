using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Social.Gifting.Lists;

/// <summary>The widgets of a send-gifts cell, as its template builds them.</summary>
public sealed class GiftingListItemViewInterface : Component
{
    public Button? ShowProfileButton { get; set; }

    /// <summary>The gift button.</summary>
    public Button? SelectBuddyButton { get; set; }

    public TextElement? NameAvailable { get; set; }

    public TextElement? NameInactive { get; set; }

    public AvatarUIElement? Avatar { get; set; }

    /// <summary>"Available", "Sent" and "Disabled".</summary>
    public LayerComposition? LayerComposition { get; set; }

    public Sprite? DefaultAvatar { get; set; }
}
