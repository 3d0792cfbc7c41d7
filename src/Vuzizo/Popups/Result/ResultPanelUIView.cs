using System.Numerics;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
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

    /// <summary>
    /// The hide that shrinks the content away while the background and the chip balance fade out, for the popups
    /// whose panel leaves in place rather than sliding away.
    /// </summary>
    protected void ShrinkAway(Action done)
    {
        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        SetInteractable(false);
        var content = Content;
        content.Scale = Vector2.One;
        var sequence = Tween.Sequence().Append(content.DOScale(0f, PopupUIView.TransitionOutDuration).SetEase(Ease.InBack));
        if (BackgroundImage is { } background)
        {
            sequence.Join(background.DOFade(0f, PopupUIView.TransitionOutDuration).SetEase(Ease.OutBack));
        }

        if (ChipsUIElement?.Group is { } chips)
        {
            sequence.Join(chips.DOFade(0f, PopupUIView.TransitionOutDuration).SetEase(Ease.Linear));
        }

        Run(sequence, () =>
        {
            done();
            OnHideDoneSignal.Invoke();
        });
    }

    /// <summary>
    /// Runs <paramref name="bar"/>'s fill from <paramref name="from"/> to <paramref name="to"/> of <paramref name="max"/>
    /// (clamped to 0..1) over <paramref name="duration"/>, eased out; <paramref name="update"/> receives the progress
    /// 0..1. A maximum of 0 or less leaves the bar empty rather than dividing by it.
    /// </summary>
    protected Tween RunXpBar(Image bar, long from, long to, long max, float duration, Action<float>? update, Action? done)
    {
        var start = Fraction(from, max);
        var span = max <= 0 ? 0f : (to - from) / (float)max;
        var progress = 0f;
        bar.FillAmount = start;
        return Own(Tween.To(() => progress, v =>
            {
                progress = v;
                bar.FillAmount = Math.Clamp(start + span * v, 0f, 1f);
                update?.Invoke(v);
            }, 1f, duration)
            .SetEase(Ease.OutQuart)
            .OnComplete(() =>
            {
                bar.FillAmount = Math.Clamp(start + span, 0f, 1f);
                done?.Invoke();
            }));
    }

    /// <summary>The texts bounce once: a punch of <paramref name="scale"/> with a single swing and no elasticity.</summary>
    protected Sequence RunLevelBounce(IEnumerable<TextElement> texts, float scale, float duration, Action? done)
    {
        var sequence = Tween.Sequence();
        foreach (var text in texts)
        {
            text.Transform.Scale = Vector2.One;
            sequence.Join(text.Transform.DOPunchScale(new Vector2(scale), duration, 1, 0f));
        }

        return Own(sequence.OnComplete(done));
    }

    /// <summary>
    /// Fades <paramref name="others"/> out over half of <paramref name="duration"/>, switches <paramref name="layers"/>
    /// to <paramref name="name"/> and fades <paramref name="target"/> in over the other half; the layer is set once more
    /// at the end, before <paramref name="done"/>.
    /// </summary>
    protected Sequence RunLayerChange(LayerComposition layers, string name, CanvasGroup? target, IEnumerable<CanvasGroup> others, float duration, Action? done)
    {
        var half = duration / 2;
        if (target is not null)
        {
            target.Alpha = 0;
        }

        var sequence = Tween.Sequence();
        foreach (var other in others)
        {
            sequence.Join(other.DOFade(0f, half).SetEase(Ease.Linear));
        }

        sequence.AppendInterval(0).AppendCallback(() => layers.SetActiveLayer(name));
        if (target is not null)
        {
            sequence.Append(target.DOFade(1f, half).SetEase(Ease.Linear));
        }
        else
        {
            sequence.AppendInterval(half);
        }

        return Own(sequence.OnComplete(() =>
        {
            layers.SetActiveLayer(name);
            done?.Invoke();
        }));
    }

    /// <summary>The same change at once.</summary>
    protected static void ShowLayerNow(LayerComposition layers, string name, CanvasGroup? target, IEnumerable<CanvasGroup> others)
    {
        foreach (var other in others)
        {
            other.Alpha = 0;
        }

        layers.SetActiveLayer(name);
        if (target is not null)
        {
            target.Alpha = 1;
        }
    }

    /// <summary>Whether <paramref name="name"/> is one of <paramref name="known"/>; an unknown one is logged.</summary>
    protected static bool IsKnownLayer(string name, params string[] known)
    {
        if (known.Contains(name))
        {
            return true;
        }

        EngineConsole.LogWarning("Layer to show is unknown! Layer: " + name);
        return false;
    }

    /// <summary><paramref name="value"/> of <paramref name="max"/>, clamped to 0..1; 0 for a maximum of 0 or less.</summary>
    protected static float Fraction(long value, long max) => max <= 0 ? 0f : Math.Clamp(value / (float)max, 0f, 1f);
}
