using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The missions tutorial's view: a panel of four pages over the missions screen that fades in and out in 0.3 s; an escape destroys it once faded.</summary>
public partial class MissionTutorialUIView : UIView, IBuiltView<MissionTutorialParts>
{
    public const float FadeSeconds = 0.3f;

    private Sequence? _transitionSequence;
    private ViewParts<MissionTutorialParts> _parts;

    public ButtonElement CloseButton => Parts.CloseButton;

    public ButtonElement PreviousButton => Parts.PreviousButton;

    public TextButtonElement NextButton => Parts.NextButton;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public MissionTutorialList PageList => Parts.PageList;

    public DotNavigation DotNavigation => Parts.DotNavigation;

    private MissionTutorialParts Parts => _parts.Of(this);

    public void Build(MissionTutorialParts parts) => _parts.Set(parts, this);

    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        base.Dispose();
        _transitionSequence.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        CanvasGroup.Alpha = 0;
        Run(CanvasGroup.DOFade(1, FadeSeconds).SetEase(Ease.Linear), done);
    }

    protected override void TransitionOut(Action done)
    {
        _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        Run(CanvasGroup.DOFade(0, FadeSeconds).SetEase(Ease.Linear), done);
    }

    private void Run(Tween tween, Action done) => _transitionSequence = Tween.Sequence().Append(tween).OnComplete(() =>
    {
        _transitionSequence = null;
        done();
    });
}
