/*
 * Runs the fades of a celebration and gives its controller the parts to work on, which subclasses
 * supply through the abstract properties. The fade-in ends in InTransitionDone, whose signal
 * starts the controller's tile sequence; that sequence later calls back for the balance box and
 * the OK button. The in and out transitions share one field, so starting either first finishes the
 * other. The balance box has separate tweens, which are stopped when the view escapes.
 */
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// The base of the completion celebrations: hidden when made, it fades in over 0.5 s and tells when it has; it fades
/// out over 0.3 s and goes for good, also when it escapes before its controller showed the OK button.
/// </summary>
public abstract class CelebrationUIView : PackFlowView
{
    public const float FadeInSeconds = 0.5f;
    public const float FadeOutSeconds = 0.3f;
    public const float BalanceFadeSeconds = 0.4f;

    private Tween? _fadeIn;
    private Tween? _fadeOut;
    private Sequence? _transition;

    /// <summary>
    /// The controller listens from PrepareView until it is disposed.
    /// </summary>
    public Signal InTransitionDoneSignal { get; } = new();

    public abstract Button OkButton { get; }

    public abstract CanvasGroup CanvasGroup { get; }

    public abstract VirtualCurrencyUIElement CurrencyUIElement { get; }

    public abstract CanvasGroup CurrencyElementCanvasGroup { get; }

    /// <summary>Where the flying chips set off.</summary>
    public abstract IReadOnlyList<RectTransform> AnimationWaypoints { get; }

    /// <summary>The collection tile the celebration lines up.</summary>
    public abstract ViewTemplate TileTemplate { get; }

    public abstract Node FinishedCollectionsContainer { get; }

    public abstract Node RewardContainer { get; }

    public abstract CanvasGroup RewardContainerCanvasGroup { get; }

    public abstract Label CurrencyPrizeText { get; }

    public abstract Node ParticleContainer { get; }

    public void ShowOkButton() => OkButton.Node.SetActive(true);

    public void FadeInBalanceBox()
    {
        // Alpha goes to 0 before the node is switched on, so the box does not flash up at full
        // strength before its fade.
        CurrencyElementCanvasGroup.Alpha = 0;
        CurrencyUIElement.Node.SetActive(true);
        _fadeIn = Own(CurrencyElementCanvasGroup.DOFade(1, BalanceFadeSeconds));
    }

    /// <summary>
    /// The node is switched off only when the fade completes, so the box stays in place while it is
    /// still visible.
    /// </summary>
    public void FadeOutBalanceBox() =>
        _fadeOut = Own(CurrencyElementCanvasGroup.DOFade(0, BalanceFadeSeconds).OnComplete(() => CurrencyUIElement.Node.SetActive(false)));

    public override void Escape()
    {
        // Killed without completing, the fades stop where they are, and the box is not switched
        // off while the view leaves. Both fields are null if no chips were shown.
        _fadeIn.KillSafe(complete: false);
        _fadeOut.KillSafe(complete: false);
        base.Escape();
    }

    protected override void TransitionIn(Action done)
    {
        EndTransition();
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(1, FadeInSeconds).SetEase(Ease.Linear)).OnComplete(done));
    }

    protected override void InTransitionDone(Action? callback)
    {
        // The base finishes its own step first; the signal then sets off the controller's OnShow.
        base.InTransitionDone(callback);
        InTransitionDoneSignal.Invoke();
    }

    protected override void TransitionOut(Action done)
    {
        EndTransition();
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(0, FadeOutSeconds).SetEase(Ease.Linear)).OnComplete(() =>
        {
            // The caller's step runs before listeners hear that the view is hidden.
            done();
            OnHideDoneSignal.Invoke();
        }));
    }

    private void EndTransition()
    {
        if (_transition is { IsActive: true } running)
        {
            // Completing rather than killing still runs the callback, so whoever waits for the
            // cut-off transition gets its done. Escaping 0.2 s into the 0.5 s fade-in jumps alpha
            // to 1, then fades it out over 0.3 s.
            running.Complete();
        }

        _transition = null;
    }
}
