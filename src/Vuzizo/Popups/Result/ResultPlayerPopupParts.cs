using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// What the player result popup's template builds: the player with his avatar, level and XP bar and their gains, the
/// league with its rank widgets, and the layers of the ways on with their texts and buttons.
/// </summary>
public sealed class ResultPlayerPopupParts
{
    /// <summary>The layers of the ways on over the result layer.</summary>
    public required LayerComposition LayerComposition { get; init; }

    public required CanvasGroup ResultCanvasGroup { get; init; }

    public required CanvasGroup NextGameCanvasGroup { get; init; }

    public required CanvasGroup OutOfCurrencyCanvasGroup { get; init; }

    public required CanvasGroup TeamMatchCanvasGroup { get; init; }

    /// <summary>The team re-match layer's partners, bubbles, countdown and buttons.</summary>
    public required UIResultTeamMatchView TeamMatchView { get; init; }

    public required Node LeagueBlock { get; init; }

    public required Image DivisionImage { get; init; }

    /// <summary>The rank widgets for a better, an unchanged and a worse rank, in that order.</summary>
    public required List<RankElement> RankElements { get; init; }

    public required AvatarUIElement PlayerAvatar { get; init; }

    public required TextElement NameTextElement { get; init; }

    public required TextElement AvatarLevelTextElement { get; init; }

    public required TextElement LevelTextElement { get; init; }

    public required TextElement XpTextElement { get; init; }

    /// <summary>The XP bar, a filled image.</summary>
    public required Image XpBarImage { get; init; }

    public required GainElement ChipsGainElement { get; init; }

    public required GainElement XpGainElement { get; init; }

    public required GainElement XpBoostedGainElement { get; init; }

    public required TextElement NextGameTextElement { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextButtonElement ShopButtonElement { get; init; }

    public required TextButtonElement BackButtonElement { get; init; }
}
