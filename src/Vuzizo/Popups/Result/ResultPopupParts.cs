using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Result;

/// <summary>What the result popup's template builds: the headline on its ribbon, the two scores, the players' tiles and the prize.</summary>
public sealed class ResultPopupParts
{
    public required Node PrizeBlock { get; init; }

    public required TextElement PrizeTextElement { get; init; }

    public required TextElement ScoreLeftTextElement { get; init; }

    public required TextElement ScoreRightTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }

    /// <summary>Where the prize's chips fly from.</summary>
    public required RectTransform PrizeChipsRectTransform { get; init; }

    /// <summary>The tiles by relative seat: 0 the local player, 2 the partner.</summary>
    public required List<ResultPlayerTileUIElement> PlayerTileUIElements { get; init; }

    /// <summary>The headline's ribbon, gold for a win and silver for a loss.</summary>
    public required Image BanderoleImage { get; init; }
}
