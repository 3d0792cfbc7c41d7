using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// A view whose panel pops up from nothing, overshoots and settles over a fading background, and shrinks away when it
/// hides. Every transition first kills the running ones, so an opposite transition takes over from where it stands.
/// </summary>
public abstract class UIViewZoomTransition : UIView
{
    /// <summary>The scale the panel overshoots to.</summary>
    public const float Overshoot = 1.2f;

    /// <summary>Seconds of the growth to <see cref="Overshoot"/>, then of the settling to 1: 0.45 s in all, whatever the in-duration.</summary>
    public const float GrowDuration = 0.25f;

    public const float SettleDuration = 0.2f;

    /// <summary>The zooming panel.</summary>
    public RectTransform? CanvasTransform { get; set; }

    /// <summary>The background behind the panel; required.</summary>
    public Image? BackgroundImage { get; set; }

    /// <summary>Seconds of the background's fade in; the content's fades take two thirds of it in, all of it out.</summary>
    public float TransitionInDuration { get; set; } = 0.25f;

    /// <summary>Seconds of the background's fade out and of the panel's shrinking.</summary>
    public float TransitionOutDuration { get; set; } = 0.15f;

    public float BackgroundAlpha { get; set; } = 0.75f;

    /// <summary>The opacity of the panel's content, faded with it; optional.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    private RectTransform Panel => CanvasTransform ?? throw new InvalidOperationException($"{this} has no panel to zoom.");

    private Image Background => BackgroundImage ?? throw new InvalidOperationException($"{this} has no background image.");

    /// <summary>Plays the popup-out effect, then hides with the zoom; the view is not destroyed.</summary>
    public override void Escape()
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        Hide();
    }

    protected override void TransitionIn(Action done)
    {
        var background = Background;
        Tween.KillAll(background);
        Own(background.DOFade(BackgroundAlpha, TransitionInDuration));
        var panel = Panel;
        Tween.KillAll(panel);
        panel.Scale = System.Numerics.Vector2.Zero;
        Own(Tween.Sequence()
            .Append(panel.DOScale(Overshoot, GrowDuration))
            .Append(panel.DOScale(1f, SettleDuration))
            .SetTarget(panel)
            .OnComplete(done));
        if (CanvasGroup is { } group)
        {
            Tween.KillAll(group);
            Own(group.DOFade(1f, TransitionInDuration * 2f / 3f));
        }
    }

    protected override void TransitionOut(Action done)
    {
        var background = Background;
        Tween.KillAll(background);
        Own(background.DOFade(0f, TransitionOutDuration));
        var panel = Panel;
        Tween.KillAll(panel);
        Own(panel.DOScale(0f, TransitionOutDuration).OnComplete(done));
        if (CanvasGroup is { } group)
        {
            // The content fades over the in-duration, so the view is deactivated while it is still partly visible.
            Tween.KillAll(group);
            Own(group.DOFade(0f, TransitionInDuration));
        }
    }
}
