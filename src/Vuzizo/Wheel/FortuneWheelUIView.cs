/*
 * Gives the controller and the status animations access to the screen's built parts, and slides
 * the screen in and out. Build has to store the parts before Initialize, which already reads both
 * backgrounds. TransitionIn and TransitionOut share transitionSequence, so a new slide first
 * completes the one before it, while an immediate Show or Hide clears it through EndTransition.
 * Free and premium backgrounds are switched through opposite alphas.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Wheel.Elements;
using Vuzizo.Wheel.Screen;
using Vuzizo.Wheel.Side;

namespace Vuzizo.Wheel;

/// <summary>
/// The fortune wheel screen's view: the free and the premium wheel with their backgrounds, the side panels, the
/// balance boxes and the info button. It rises from below the screen and sinks back, and goes for good when escaped.
/// </summary>
public partial class FortuneWheelUIView : UIView, IBuiltView<FortuneWheelParts>
{
    public const float TransitionDuration = 0.4f;
    public const float BackgroundDuration = 1;

    private ViewParts<FortuneWheelParts> _parts;
    private Tween? transitionSequence;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public CanvasGroup FreeBackgroundCanvasGroup => Parts.FreeBackgroundCanvasGroup;

    public CanvasGroup PremiumBackgroundCanvasGroup => Parts.PremiumBackgroundCanvasGroup;

    public FortuneWheelCollectElement CollectElement => Parts.CollectElement;

    public FreeFortuneWheelElement FreeElement => Parts.FreeElement;

    public FortuneWheelMainElement MainElement => Parts.MainElement;

    public FortuneWheelMainPremiumElement MainPremiumElement => Parts.MainPremiumElement;

    public FortuneWheelResultElement ResultElement => Parts.ResultElement;

    public FortuneWheelResultPremiumElement ResultPremiumElement => Parts.ResultPremiumElement;

    public FortuneWheelStartElement StartElement => Parts.StartElement;

    public FortuneWheelStartPremiumElement StartPremiumElement => Parts.StartPremiumElement;

    public InfoButtonElement PremiumInfoButtonElement => Parts.PremiumInfoButtonElement;

    public ItemBalanceElement ChipItemBalanceElement => Parts.ChipItemBalanceElement;

    public ItemBalanceElement PackItemBalanceElement => Parts.PackItemBalanceElement;

    public PremiumFortuneWheelElement PremiumElement => Parts.PremiumElement;

    public IReadOnlyList<Graphic> MaskedGraphics => Parts.MaskedGraphics;

    /// <summary>The status the controller last set, for whoever watches the screen.</summary>
    public FortuneWheelStatusId ShownStatus { get; internal set; }

    /// <summary>
    /// The element properties read through here, so none of them is usable until Build has run.
    /// </summary>
    private FortuneWheelParts Parts => _parts.Of(this);

    public void Build(FortuneWheelParts parts) => _parts.Set(parts, this);

    /// <summary>Both backgrounds on, then the view hidden at once.</summary>
    public override void Initialize()
    {
        base.Initialize();
        // Both nodes are active from the start because switching between the wheels changes alpha
        // alone and does not activate a node.
        FreeBackgroundCanvasGroup.Node.SetActive(true);
        PremiumBackgroundCanvasGroup.Node.SetActive(true);
        Hide(false);
    }

    /// <summary>
    /// Sets at once the same end values that AnimateSwitchBackground fades to, for when no
    /// animation is wanted.
    /// </summary>
    public void SwitchBackground(bool isFree)
    {
        FreeBackgroundCanvasGroup.Alpha = isFree ? 1 : 0;
        PremiumBackgroundCanvasGroup.Alpha = isFree ? 0 : 1;
    }

    /// <summary>
    /// Both fades are joined and so run together as a cross-fade; the caller can join the returned
    /// sequence into a longer one, as the status animations do.
    /// </summary>
    public Sequence AnimateSwitchBackground(bool isFree) => Tween.Sequence()
        .Join(FreeBackgroundCanvasGroup.DOFade(isFree ? 1 : 0, BackgroundDuration))
        .Join(PremiumBackgroundCanvasGroup.DOFade(isFree ? 0 : 1, BackgroundDuration));

    public void SetCloseInteractable(bool value)
    {
        // Without a button on the close element the call does nothing.
        if (CloseButtonElement.Button is { } button)
        {
            button.Interactable = value;
        }
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            // A slide still under way would go on moving the view after an immediate show, so it
            // is ended first. With a transition, TransitionIn completes the old one itself.
            EndTransition();
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndTransition();
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        base.Dispose();
        transitionSequence.Finalize(TweenFinalizeId.Basis);
        transitionSequence = null;
    }

    protected override void TransitionIn(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.Complete);
        var rect = Node.Transform;
        // Starts a full height below the resting place wherever the completed slide left the view,
        // so the rise covers the whole way. TransitionOut sets no start and sinks from the current
        // position.
        rect.AnchoredPosition = new Vector2(0, -Height());
        transitionSequence = rect.DOAnchorPos(Vector2.Zero, TransitionDuration).SetEase(Ease.OutQuart).OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.Complete);
        var rect = Node.Transform;
        transitionSequence = rect.DOAnchorPos(new Vector2(0, -Height()), TransitionDuration).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            // The hide's own completion runs before the signal, so listeners are told last.
            done();
            OnHideDoneSignal.Invoke();
        });
    }

    /// <summary>Ends the running transition, running only its completion, and forgets it.</summary>
    private void EndTransition()
    {
        // The field is cleared before the completion runs: if that completion starts another
        // transition, its tween stays in the field instead of being overwritten with null.
        var running = transitionSequence;
        transitionSequence = null;
        running.Finalize(TweenFinalizeId.CompleteInvokeOnly);
    }

    /// <summary>
    /// A height of 0 would make the slide stand still, so the root's height stands in, and 720 when
    /// the node has no world. With a rect of 0 and a root of 1080, the view starts at y = -1080.
    /// </summary>
    private float Height() => Node.Transform.Rect.Height is > 0 and var height ? height : Node.World?.Root.Transform.Size.Y ?? 720;
}
