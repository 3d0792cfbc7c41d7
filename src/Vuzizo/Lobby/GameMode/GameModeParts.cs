using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.GameMode;

/// <summary>The game-mode screen's widgets, as its template builds them.</summary>
public sealed class GameModeParts
{
    /// <summary>The full-screen button whose image is the dimmed background.</summary>
    public required ButtonElement BackgroundButtonElement { get; init; }

    public required ButtonElement ConfirmButtonElement { get; init; }

    public required ButtonElement RulesButtonElement { get; init; }

    public required TextButtonElement TutorialButtonElement { get; init; }

    /// <summary>The template of one variant's tile.</summary>
    public required ViewTemplate TileTemplate { get; init; }

    public required ToggleGroup ToggleGroup { get; init; }

    /// <summary>Holds the tiles, in the fixed order of the variants.</summary>
    public required RectTransform ContainerRect { get; init; }

    /// <summary>The part that slides.</summary>
    public required RectTransform ContentRect { get; init; }
}
