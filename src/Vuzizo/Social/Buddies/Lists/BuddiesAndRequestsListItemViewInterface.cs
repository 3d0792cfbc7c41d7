using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>The widgets of a buddies-tab cell, as its template builds them.</summary>
public sealed class BuddiesAndRequestsListItemViewInterface : Component
{
    public Button? ShowProfileButton { get; set; }

    public Button? RejectButton { get; set; }

    public Button? AcceptButton { get; set; }

    /// <summary>Always hidden: private tables are not offered here.</summary>
    public Node? PrivateTableButton { get; set; }

    public TextElement? BuddyName { get; set; }

    public TextElement? RequesterName { get; set; }

    /// <summary>Always hidden.</summary>
    public Node? LevelContainer { get; set; }

    public AvatarUIElement? Avatar { get; set; }

    /// <summary>The row layers "Request" and "Buddy".</summary>
    public LayerComposition? LayerComposition { get; set; }

    /// <summary>The layers "None", "Online", "Busy" and "Offline".</summary>
    public LayerComposition? OnlineStatusIconComp { get; set; }

    public Sprite? DefaultAvatar { get; set; }
}
