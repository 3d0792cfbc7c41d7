using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// What the tournament result popup's template builds: the four layers (the game's result with its players, the XP
/// progress, the entry's standing, the way on) with their canvas groups, texts, gains, the XP bar and the two buttons.
/// </summary>
public sealed class ResultTournamentPopupParts
{
    public required LayerComposition LayerComposition { get; init; }

    public required CanvasGroup ContinuesPlayCanvasGroup { get; init; }

    public required CanvasGroup ResultCanvasGroup { get; init; }

    public required CanvasGroup TournamentCanvasGroup { get; init; }

    public required CanvasGroup XpCanvasGroup { get; init; }

    public required GainElement ChipsGainElement { get; init; }

    public required GainElement XpGainElement { get; init; }

    public required GainElement XpBoostedGainElement { get; init; }

    public required Image BanderoleImage { get; init; }

    /// <summary>The XP bar, a filled image.</summary>
    public required Image XpBarImage { get; init; }

    /// <summary>The players' tiles by seat relative to the local player.</summary>
    public required List<ResultPlayerTileUIElement> PlayerTileUIElements { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextElement ContinuesPlayHeadlineTextElement { get; init; }

    public required TextElement LevelTextElement { get; init; }

    public required TextElement ScoreLeftTextElement { get; init; }

    public required TextElement ScoreRightTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required TextElement TournamentHeadlineTextElement { get; init; }

    public required TextElement TournamentPointsTextElement { get; init; }

    public required TextElement TournamentPointsGamesTextElement { get; init; }

    public required TextElement XpHeadlineTextElement { get; init; }

    public required TextElement XpTextElement { get; init; }
}
