/*
 * Shows the tutorial page built by CollectionDuplicatesTutorialTemplates and fades it in and out.
 * Build stores the parts that the properties read, so it has to run before any of them is used.
 * Both transitions share _transition and finish a running fade before they start their own.
 */
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Duplicates;

/// <summary>The duplicates tutorial's view: one page over the veil; it fades in and out over 0.3 s and goes for good when escaped.</summary>
public partial class CollectionDuplicatesTutorialUIView : PackFlowView, IBuiltView<CollectionDuplicatesTutorialParts>
{
    /// <summary>
    /// These names are also the layer names in the template, so view and template must share them.
    /// </summary>
    public const string RewardsPage = "Rewards";
    public const string NoRewardsPage = "NoRewards";

    private ViewParts<CollectionDuplicatesTutorialParts> _parts;
    private Sequence? _transition;

    public Button CloseButton => Parts.CloseButton;

    public TextButtonElement NextButton => Parts.NextButton;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public LayerComposition Pages => Parts.Pages;

    private CollectionDuplicatesTutorialParts Parts => _parts.Of(this);

    public void Build(CollectionDuplicatesTutorialParts parts) => _parts.Set(parts, this);

    protected override void TransitionIn(Action done)
    {
        // Ending the old fade first keeps two sequences from driving the same alpha.
        EndTransition();
        CanvasGroup.Alpha = 0;
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(1, CollectionDuplicatesUIView.TransitionSeconds).SetEase(Ease.Linear)).OnComplete(done));
    }

    protected override void TransitionOut(Action done)
    {
        EndTransition();
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(0, CollectionDuplicatesUIView.TransitionSeconds).SetEase(Ease.Linear)).OnComplete(() =>
        {
            // The hide is reported through done before the signal goes out to its listeners.
            done();
            OnHideDoneSignal.Invoke();
        }));
    }

    private void EndTransition()
    {
        if (_transition is { IsActive: true } running)
        {
            // Completing brings the fade to its target alpha and does not leave it halfway.
            running.Complete();
        }

        _transition = null;
    }
}
