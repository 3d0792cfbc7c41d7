using Engine.UI.Animation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>What the piggy-bank progress popup's template builds: the bar with its amount, the texts and the piggy's and the bar's animators.</summary>
public sealed class ResultPiggyBankProgressPopupParts
{
    public required ProgressBarElement ProgressBarElement { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required TextElement SubtitleTextElement { get; init; }

    /// <summary>The time the bank has left.</summary>
    public required TextElement TimerTextElement { get; init; }

    /// <summary>The piggy: still, jumping when the game fills it, and swelling once it is full.</summary>
    public required Animator PiggyTransitionAnimator { get; init; }

    /// <summary>The bar: still, then pulsing once the bank is full.</summary>
    public required Animator ProgressBarAnimator { get; init; }
}
