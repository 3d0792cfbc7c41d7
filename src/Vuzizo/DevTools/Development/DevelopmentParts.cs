using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.DevTools.Development;

/// <summary>The development menu's parts: its close button, its tabs, the tile template and the one column of tiles.</summary>
public sealed class DevelopmentParts
{
    public required ButtonElement CloseButtonElement { get; init; }

    public required DevelopmentTabUIElement[] TabUIElements { get; init; }

    public required ViewTemplate TileTemplate { get; init; }

    /// <summary>Holds the tiles of every tab in one column.</summary>
    public required Node TileContainer { get; init; }

    /// <summary>What slides up and down.</summary>
    public required RectTransform ContentRect { get; init; }
}
