using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The widgets of a winner or own row of the winners list, as its template builds them.</summary>
public sealed class HallOfFameWinnerListItemViewInterface : Component
{
    /// <summary>"Icon" or "Text".</summary>
    public LayerComposition? RankType { get; set; }

    /// <summary>"Gold", "Silver", "Bronze".</summary>
    public LayerComposition? Icons { get; set; }

    public Button? Trigger { get; set; }

    public TextElement? Rank { get; set; }

    public TextElement? Points { get; set; }

    public TextElement? PlayerName { get; set; }

    public TextElement? RegionShort { get; set; }

    public Node? RegionBadge { get; set; }

    public AvatarUIElement? Avatar { get; set; }

    public Sprite? DefaultAvatar { get; set; }

    public CanvasGroup? Group { get; set; }
}
