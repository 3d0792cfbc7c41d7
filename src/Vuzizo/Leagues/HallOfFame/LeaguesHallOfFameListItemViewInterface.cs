/*
 * Carries the widget references that LeaguesHallOfFamePlayerView finds in the row's template and
 * fills from the model; a text or badge left null is skipped when the row is drawn.
 */
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The widgets of a hall-of-fame player row, as its template builds them.</summary>
public sealed class LeaguesHallOfFameListItemViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    public Button? trigger { get; set; }

    public TextElement? rank { get; set; }

    public TextElement? points { get; set; }

    public TextElement? playerName { get; set; }

    public TextElement? regionShort { get; set; }

    public Node? regionBadge { get; set; }

    public AvatarUIElement? avatar { get; set; }

    /// <summary>
    /// When the template leaves this null, the row view fills it from the atlas.
    /// </summary>
    public Sprite? defaultAvatar { get; set; }
#pragma warning restore IDE1006
}
