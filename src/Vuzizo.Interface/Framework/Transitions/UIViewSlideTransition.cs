using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// A view whose panel slides up from one screen below over a background that fades in, and slides back down when it
/// hides; its exit button escapes it. Every transition first kills the running ones, so an opposite transition takes
/// over from where the panel and the background stand.
/// </summary>
public class UIViewSlideTransition : UIView
{
    /// <summary>Seconds of a slide and of the background's fade.</summary>
    public const float SlideDuration = 0.45f;

    private float? _initAnchorPosY;

    /// <summary>The sliding panel.</summary>
    public RectTransform? CanvasTransform { get; set; }

    /// <summary>The background behind the panel, optional.</summary>
    public Image? BackgroundImage { get; set; }

    /// <summary>The background's opacity when shown.</summary>
    public float BackgroundAlpha { get; set; } = 0.5f;

    /// <summary>
    /// One screen below the panel's anchor: minus the screen's height, in the canvas units anchored positions are
    /// given in (the screen's pixels over the interface scale), so the panel starts just out of sight at any scale.
    /// </summary>
    public float HiddenPositionY => -(Node.World?.Root.Transform.Size.Y ?? 0f);

    /// <summary>The panel's resting vertical anchored position, read from the panel the first time it is needed and kept for the view's life.</summary>
    public float InitAnchorPosY => _initAnchorPosY ??= Panel.AnchoredPosition.Y;

    private RectTransform Panel => CanvasTransform ?? throw new InvalidOperationException($"{this} has no panel to slide.");

    public void OverrideBackgroundAlpha(float value) => BackgroundAlpha = value;

    /// <summary>The panel's exit button: a click, then <see cref="Escape"/>.</summary>
    public virtual void OnExitClicked()
    {
        AudioManager.Play(ViewSound.GeneralClick);
        Escape();
    }

    /// <summary>Without a transition the panel is put at rest and the background at its opacity at once.</summary>
    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            if (BackgroundImage is { } background)
            {
                background.Alpha = BackgroundAlpha;
            }

            Panel.AnchoredPosition = Panel.AnchoredPosition with { Y = InitAnchorPosY };
        }

        base.Show(useTransition, transitionDone);
    }

    /// <summary>Hides with the slide, for both menu types, then plays the popup-out effect; the view is not destroyed.</summary>
    public override void Escape()
    {
        Hide();
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }
    }

    protected override void TransitionIn(Action done)
    {
        var rest = InitAnchorPosY;
        if (BackgroundImage is { } background)
        {
            background.Node.SetActive(true);
            Tween.KillAll(background);
            background.Alpha = 0f;
            Own(background.DOFade(BackgroundAlpha, SlideDuration));
        }

        var panel = Panel;
        Tween.KillAll(panel);
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = HiddenPositionY };
        Own(panel.DOAnchorPosY(rest, SlideDuration).OnComplete(done));
    }

    protected override void TransitionOut(Action done)
    {
        if (BackgroundImage is { } background)
        {
            Tween.KillAll(background);
            Own(background.DOFade(0f, SlideDuration).OnComplete(() => background.Node.SetActive(false)));
        }

        var panel = Panel;
        Tween.KillAll(panel);
        Own(panel.DOAnchorPosY(HiddenPositionY, SlideDuration).OnComplete(done));
    }
}
