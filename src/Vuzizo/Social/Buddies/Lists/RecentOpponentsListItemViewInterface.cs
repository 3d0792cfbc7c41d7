using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>The widgets of a recent-opponents cell, as its template builds them.</summary>
public sealed class RecentOpponentsListItemViewInterface : Component
{
    public Button? ShowProfileButton { get; set; }

    public Button? InvitePlayerButton { get; set; }

    public TextElement? NameOpponent { get; set; }

    public TextElement? NameTeammate { get; set; }

    public Node? LevelContainer { get; set; }

    public AvatarUIElement? Avatar { get; set; }

    /// <summary>"Opponent_IsBuddy", "Opponent_Pending", "Opponent_Invitable", the same three for "Teammate_", and "None".</summary>
    public LayerComposition? LayerComposition { get; set; }

    public Sprite? DefaultAvatar { get; set; }

    public TextElement? PartnerLabel { get; set; }

    public TextElement? OpponentLabel { get; set; }
}
