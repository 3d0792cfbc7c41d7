using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Tweens;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.Result;

namespace Vuzizo.Popups.PiggyBank;

/// <summary>
/// What the game put into the piggy bank: the bank's bar with its amount of the goal, a title and subtitle that say
/// whether it is full, the piggy and the bar animated by named triggers, and the time the bank has left. It slides in
/// from the right and out to the left.
/// </summary>
public class ResultPiggyBankProgressPopupUIView : PopupUIView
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

    protected override void TransitionIn(Action done)
    {
        CompleteTransition();
        SetInteractable(true);
        if (BackgroundImage is { } background)
        {
            background.Color = BackgroundColor;
        }

        var content = Content;
        var home = content.AnchoredPosition;
        content.AnchoredPosition = home + new Vector2(content.Size.X, 0);
        Run(Tween.Sequence().Append(content.DOAnchorPos(home, ResultPopupUIView.SlideDuration).SetEase(Ease.OutQuart)), done);
    }

    protected override void TransitionOut(Action done)
    {
        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        SetInteractable(false);
        var content = Content;
        var home = content.AnchoredPosition;
        Run(Tween.Sequence().Append(content.DOAnchorPos(home - new Vector2(content.Size.X, 0), ResultPopupUIView.SlideDuration).SetEase(Ease.OutQuart)), () =>
        {
            content.AnchoredPosition = home;
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
