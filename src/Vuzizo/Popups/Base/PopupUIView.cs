using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups;

/// <summary>
/// The view of every popup: it starts hidden, pops its panel up from nothing over a darkening veil and shrinks it away
/// again, refusing input while it shrinks, and is destroyed once an escape has hidden it. Only one transition runs at a
/// time: a new one first completes the running one.
/// </summary>
public class PopupUIView : UIView
{
    /// <summary>Seconds of the pop-up, overshooting on its way (out-back).</summary>
    public const float TransitionInDuration = 0.4f;

    /// <summary>Seconds of the shrinking away (in-back).</summary>
    public const float TransitionOutDuration = 0.2f;

    private Color _backgroundColor = Color.Clear;

    /// <summary>The close button; a popup without one closes through its own buttons or the back key.</summary>
    public ButtonElement? CloseButtonElement { get; set; }

    /// <summary>The popup's input and opacity; when the template sets none, the one on the view's object.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The panel that scales; without one the view's own object does.</summary>
    public RectTransform? ContentRectTransform { get; set; }

    /// <summary>The veil behind the panel, faded in to the colour the template gave it; optional.</summary>
    public Image? BackgroundImage { get; set; }

    /// <summary>The running show or hide, or none.</summary>
    public Sequence? TransitionSequence { get; protected set; }

    /// <summary>The veil's colour as the template gave it, taken when the view is set up (transparent black without a veil).</summary>
    public Color BackgroundColor => _backgroundColor;

    /// <summary>What scales: the panel, else the view's own object.</summary>
    protected RectTransform Content => ContentRectTransform ?? Transform;

    public override void Initialize()
    {
        base.Initialize();
        CanvasGroup ??= Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        _backgroundColor = BackgroundImage?.Color ?? Color.Clear;
    }

    /// <summary>Hides with the transition, then destroys the view's object.</summary>
    public override void Escape() => HideAndDestroy();

    /// <summary>Without a transition the running one first runs its completion and stops; then the view shows at once.</summary>
    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndTransitionInvokingOnly();
        }

        base.Show(useTransition, transitionDone);
    }

    /// <summary>Without a transition the running one first runs its completion and stops; then the view hides at once.</summary>
    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndTransitionInvokingOnly();
        }

        if (IsDestroyed)
        {
            return;
        }

        base.Hide(useTransition, transitionDone);
    }

    /// <summary>Stops the running transition without completing it.</summary>
    public override void Dispose()
    {
        TransitionSequence.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

    protected override void TransitionIn(Action done)
    {
        CompleteTransition();
        SetInteractable(true);
        var content = Content;
        content.Scale = System.Numerics.Vector2.Zero;
        var sequence = Tween.Sequence().Append(content.DOScale(1f, TransitionInDuration).SetEase(Ease.OutBack));
        if (BackgroundImage is { } background)
        {
            background.Color = _backgroundColor with { A = 0 };
            sequence.Join(background.DOFade(_backgroundColor.A, TransitionInDuration).SetEase(Ease.OutQuart));
        }

        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            // Completing the running hide destroyed (or hid) the view already: this hide has nothing left to do.
            return;
        }

        SetInteractable(false);
        var content = Content;
        content.Scale = System.Numerics.Vector2.One;
        var sequence = Tween.Sequence().Append(content.DOScale(0f, TransitionOutDuration).SetEase(Ease.InBack));
        if (BackgroundImage is { } background)
        {
            background.Color = _backgroundColor;
            sequence.Join(background.DOFade(0f, TransitionOutDuration).SetEase(Ease.OutQuart));
        }

        Run(sequence, () =>
        {
            done();
            OnHideDoneSignal.Invoke();
        });
    }

    /// <summary>Keeps <paramref name="sequence"/> as the running transition and calls <paramref name="done"/> at its end.</summary>
    protected void Run(Sequence sequence, Action done)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        TransitionSequence = Own(sequence.OnComplete(() =>
        {
            TransitionSequence = null;
            done();
        }));
    }

    /// <summary>Jumps the running transition to its end; its completion runs at once.</summary>
    public void CompleteTransition()
    {
        var running = TransitionSequence;
        TransitionSequence = null;
        running.Finalize(TweenFinalizeId.Complete);
    }

    protected void SetInteractable(bool value)
    {
        if (CanvasGroup is { } group)
        {
            group.Interactable = value;
        }
    }

    private void EndTransitionInvokingOnly()
    {
        var running = TransitionSequence;
        TransitionSequence = null;
        if (running is { IsActive: true })
        {
            running.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        }
    }
}
