using Engine.UI.Animation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// What the game put into the piggy bank: the bank's bar with its amount of the goal, a title and subtitle that say
/// whether it is full, the piggy and the bar animated by named triggers, and the time the bank has left. It slides in
/// from the right and out to the left.
/// </summary>
public class ResultPiggyBankProgressPopupUIView : ResultPanelUIView, IBuiltView<ResultPiggyBankProgressPopupParts>
{
    public const string IsFullTrigger = "IsFull";
    public const string BecomesFullTrigger = "BecomesFull";
    public const string BarFullTrigger = "full";

    private ViewParts<ResultPiggyBankProgressPopupParts> _parts;

    public ProgressBarElement ProgressBarElement => _parts.Of(this).ProgressBarElement;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    public TextElement SubtitleTextElement => _parts.Of(this).SubtitleTextElement;

    public TextElement TimerTextElement => _parts.Of(this).TimerTextElement;

    public Animator PiggyTransitionAnimator => _parts.Of(this).PiggyTransitionAnimator;

    public Animator ProgressBarAnimator => _parts.Of(this).ProgressBarAnimator;

    public void Build(ResultPiggyBankProgressPopupParts parts) => _parts.Set(parts, this);
}
