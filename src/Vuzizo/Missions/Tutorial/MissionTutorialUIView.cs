/*
 * Fades the tutorial's canvas group in and out and lends its controller the widgets to drive.
 * Build stores the parts that each widget property reads through Parts, so it has to come before
 * any of them and before a transition.
 */
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The missions tutorial's view: a panel of four pages over the missions screen that fades in and out in 0.3 s; an escape destroys it once faded.</summary>
public partial class MissionTutorialUIView : MissionTransitionView, IBuiltView<MissionTutorialParts>
{
    public const float FadeSeconds = 0.3f;

    private ViewParts<MissionTutorialParts> _parts;

    public ButtonElement CloseButton => Parts.CloseButton;

    public ButtonElement PreviousButton => Parts.PreviousButton;

    public TextButtonElement NextButton => Parts.NextButton;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public MissionTutorialList PageList => Parts.PageList;

    public DotNavigation DotNavigation => Parts.DotNavigation;

    private MissionTutorialParts Parts => _parts.Of(this);

    public void Build(MissionTutorialParts parts) => _parts.Set(parts, this);

    protected override void TransitionIn(Action done)
    {
        // A fade still running is ended before the alpha is reset, so that it does not compete
        // with the new one over the same canvas group.
        EndTransition(TweenFinalizeId.CompleteInvokeOnly);
        CanvasGroup.Alpha = 0;
        RunTransition(Tween.Sequence().Append(CanvasGroup.DOFade(1, FadeSeconds).SetEase(Ease.Linear)), done, TweenFinalizeId.CompleteInvokeOnly);
    }

    /// <summary>
    /// Sets no starting alpha, unlike the way in: the fade leaves from whatever alpha the group
    /// has.
    /// </summary>
    protected override void TransitionOut(Action done) =>
        RunTransition(Tween.Sequence().Append(CanvasGroup.DOFade(0, FadeSeconds).SetEase(Ease.Linear)), done, TweenFinalizeId.CompleteInvokeOnly);
}
