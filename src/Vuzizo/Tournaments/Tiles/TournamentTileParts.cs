using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>The tournament tile's own pieces, over those of the table tile.</summary>
public sealed class TournamentTileParts
{
    /// <summary>One marker, with a <see cref="GameMarkerElement"/> on its root.</summary>
    public required ViewTemplate MarkerTemplate { get; init; }

    public required Node GamesRow { get; init; }

    public required Node GamesTopRow { get; init; }

    /// <summary>Layers "Join", "Overview", "Result".</summary>
    public required LayerComposition SideMenuLayerComposition { get; init; }

    /// <summary>Layers "None", "Text", "Games", "GamesTop".</summary>
    public required LayerComposition StatusLayerComposition { get; init; }

    public required RectTransform SideMenuRect { get; init; }

    /// <summary>Its width sets how far the side menu slides.</summary>
    public required RectTransform SideMenuSizerRect { get; init; }

    public required TextButtonElement JoinButtonElement { get; init; }

    public required TextButtonElement OverviewButtonElement { get; init; }

    public required TextButtonElement ResultButtonElement { get; init; }

    public required TextElement RankTextElement { get; init; }

    public required TextElement ScoreTextElement { get; init; }

    public required TextElement ScoreBestTextElement { get; init; }

    public required TextElement StatusTextElement { get; init; }

    public required TextElement TimerTopTextElement { get; init; }

    public required IReadOnlyList<TournamentGameModeSprite> Sprites { get; init; }
}
