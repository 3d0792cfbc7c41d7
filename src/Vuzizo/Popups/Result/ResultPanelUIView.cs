using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result popups' panel: it slides in from the right while the chip balance fades in, and out to the left while
/// it fades out; rays behind it may turn. Only one transition runs at a time.
/// </summary>
public abstract class ResultPanelUIView : PopupUIView
{
    /// <summary>Seconds of the slide in or out.</summary>
    public const float SlideDuration = 0.4f;

    /// <summary>Seconds of one clockwise turn of the rays.</summary>
    public const float RaysTurnSeconds = 20f;

    private Tween? _raysTween;

    public Image? RaysImage { get; set; }

    /// <summary>The chip balance shown above the panel, when the popup has one.</summary>
    public VirtualCurrencyUIElement? ChipsUIElement { get; set; }

    public Tween? RaysTween => _raysTween;

    /// <summary>Turns the rays a full turn clockwise every 20 s, without end, from the start again.</summary>
    public void AnimateRays()
    {
        _raysTween.Finalize(TweenFinalizeId.Kill);
        if (RaysImage is not { } rays)
        {
            return;
        }

        var t = rays.Transform;
        var start = t.Rotation;
        _raysTween = Own(Tween.To(() => 0f, v => t.Rotation = start - v, 360f, RaysTurnSeconds).SetEase(Ease.Linear).SetLoops(-1));
    }

    public override void Dispose()
    {
        _raysTween.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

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
        content.Scale = Vector2.One;
        content.AnchoredPosition = home + new Vector2(content.Size.X, 0);
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home, SlideDuration).SetEase(Ease.OutQuart));
        if (ChipsUIElement?.Group is { } chips)
        {
            chips.Alpha = 0;
            sequence.Join(chips.DOFade(1f, SlideDuration).SetEase(Ease.Linear));
        }

        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        SetInteractable(false);
        if (BackgroundImage is { } background)
        {
            background.Color = BackgroundColor with { A = 0 };
        }

        var content = Content;
        var home = content.AnchoredPosition;
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home - new Vector2(content.Size.X, 0), SlideDuration).SetEase(Ease.OutQuart));
        if (ChipsUIElement?.Group is { } chips)
        {
            sequence.Join(chips.DOFade(0f, SlideDuration).SetEase(Ease.Linear));
        }

        Run(sequence, () =>
        {
            content.AnchoredPosition = home;
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
