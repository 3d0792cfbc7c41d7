using Engine.UI.Animation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.Result;

namespace Vuzizo.Popups.Result;

/// <summary>
/// What the game put into the piggy bank: the bank's bar with its amount of the goal, a title and subtitle that say
/// whether it is full, the piggy and the bar animated by named triggers, and the time the bank has left. It slides in
/// from the right and out to the left.
/// </summary>
public class ResultPiggyBankProgressPopupUIView : ResultPanelUIView
{
    public const string IsFullTrigger = "IsFull";
    public const string BecomesFullTrigger = "BecomesFull";
    public const string BarFullTrigger = "full";

    public ProgressBarElement? ProgressBarElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    public TextElement? SubtitleTextElement { get; set; }

    public TextElement? TimerTextElement { get; set; }

    public Animator? PiggyTransitionAnimator { get; set; }

    public Animator? ProgressBarAnimator { get; set; }
}
