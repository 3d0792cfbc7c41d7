using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Lobby.GameMode;

/// <summary>A game-mode tile's pieces, as its template builds them.</summary>
public sealed class GameModeTileParts
{
    /// <summary>The toggle with the variant's name.</summary>
    public required TextToggleElement ToggleElement { get; init; }

    /// <summary>The padlock shown outside the variant's daily hours.</summary>
    public required Image LockImage { get; init; }
}
