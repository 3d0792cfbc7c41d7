using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Division;

/// <summary>The widgets of a player row of the division ranking, as its template builds them.</summary>
public sealed class LeaguesDivisionListItemViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    public Button? trigger { get; set; }

    public TextElement? rank { get; set; }

    public TextElement? points { get; set; }

    public TextElement? playerName { get; set; }

    public TextElement? region { get; set; }

    public Node? regionBadge { get; set; }

    public AvatarUIElement? avatar { get; set; }

    public Sprite? defaultAvatar { get; set; }

    public LeaguesRewardIconViewInterface? rewardViewInterface { get; set; }

    /// <summary>"None", "Promotion", "Safety", "Demotion".</summary>
    public LayerComposition? zoneIconLayers { get; set; }
#pragma warning restore IDE1006
}
