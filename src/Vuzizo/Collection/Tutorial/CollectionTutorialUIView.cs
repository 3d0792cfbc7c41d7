using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Tutorial;

/// <summary>The collection tutorial's view: four pages over the album that fade in and out in 0.3 s; an escape destroys it once faded.</summary>
public partial class CollectionTutorialUIView : PackFlowView, IBuiltView<CollectionTutorialParts>
{
    public const float FadeSeconds = 0.3f;

    private ViewParts<CollectionTutorialParts> _parts;
    private Sequence? _transition;

    public Button CloseButton => Parts.CloseButton;

    public ButtonElement PreviousButton => Parts.PreviousButton;

    public TextButtonElement NextButton => Parts.NextButton;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public CollectionTutorialList PageList => Parts.PageList;

    public DotNavigation DotNavigation => Parts.DotNavigation;

    private CollectionTutorialParts Parts => _parts.Of(this);

    public void Build(CollectionTutorialParts parts) => _parts.Set(parts, this);

    protected override void TransitionIn(Action done)
    {
        EndTransition();
        CanvasGroup.Alpha = 0;
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(1, FadeSeconds).SetEase(Ease.Linear)).OnComplete(done));
    }

    protected override void TransitionOut(Action done)
    {
        EndTransition();
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(0, FadeSeconds).SetEase(Ease.Linear)).OnComplete(() =>
        {
            done();
            OnHideDoneSignal.Invoke();
        }));
    }

    /// <summary>A running fade ends at once, its callbacks run, before the next one starts.</summary>
    private void EndTransition()
    {
        Vuzizo.App.EngineSide.TweenExtension.Finalize(_transition, Vuzizo.App.EngineSide.TweenFinalizeId.CompleteInvokeOnly);
        _transition = null;
    }
}
