/*
 * Exposes the built parts of the packs screen to its controller and runs the screen's fades on the
 * root CanvasGroup. Build stores the parts that the properties read, so it has to run before them.
 * TransitionIn and TransitionOut share _transition, and each finishes a fade still running before
 * it starts its own, so the two do not work on the alpha together.
 */
using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.Packs;

/// <summary>The packs screen's view: one slot per pack type in a row, the fireworks of an opening; it fades in and out over 0.25 s and goes for good when escaped.</summary>
public partial class CollectionMyPacksView : PackFlowView, IBuiltView<CollectionMyPacksParts>
{
    public const float TransitionSeconds = 0.25f;

    private ViewParts<CollectionMyPacksParts> _parts;
    private Sequence? _transition;

    public Button CloseButton => Parts.CloseButton;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public CanvasGroup TextContainerCanvasGroup => Parts.TextContainerCanvasGroup;

    public CanvasGroup CloseButtonCanvasGroup => Parts.CloseButtonCanvasGroup;

    public IReadOnlyList<CollectionPackView> PackViews => Parts.PackViews;

    public HorizontalLayoutGroup HorizontalLayoutGroup => Parts.HorizontalLayoutGroup;

    public RectTransform PackContainer => Parts.PackContainer;

    public Node ParticleContainer => Parts.ParticleContainer;

    public ParticleSystem ParticleSystem => Parts.ParticleSystem;

    public TextElement DescriptionTextElement => Parts.DescriptionTextElement;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    private CollectionMyPacksParts Parts => _parts.Of(this);

    public void Build(CollectionMyPacksParts parts)
    {
        // The pack buttons hook their taps and step their animators themselves.
        _parts.Set(parts, this);
    }

    public override void Escape()
    {
        // Stopped before its node is switched off, so no fireworks are left over the fade-out.
        ParticleSystem.Stop(withChildren: true);
        ParticleContainer.SetActive(false);
        base.Escape();
    }

    protected override void TransitionIn(Action done)
    {
        // Runs before the alpha is reset, as completing an old fade puts the alpha at that fade's
        // end value.
        EndTransition();
        CanvasGroup.Alpha = 0;
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(1, TransitionSeconds).SetEase(Ease.Linear)).OnComplete(done));
    }

    protected override void TransitionOut(Action done)
    {
        EndTransition();
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(0, TransitionSeconds).SetEase(Ease.Linear)).OnComplete(() =>
        {
            // The caller's callback comes first, so the signal's listeners run after it.
            done();
            OnHideDoneSignal.Invoke();
        }));
    }

    private void EndTransition()
    {
        // Completes the old fade instead of dropping it, so its done callback still runs; escaping
        // 0.1 s into the fade-in jumps to full alpha and fades out from there.
        if (_transition is { IsActive: true } running)
        {
            running.Complete();
        }

        _transition = null;
    }
}
