using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.App.Widgets;

/// <summary>
/// A view over a dark backdrop with the <see cref="BackdropFade"/> transition, which plays the popup-out sound as it
/// goes; showing or hiding without transition ends a running fade. It goes for good when escaped.
/// </summary>
public abstract class BackdropFadeView : UIView
{
    private BackdropFade? fade;

    public override void Escape() => HideAndDestroy();

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        EndTransitionUnlessAnimated(useTransition);
        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        EndTransitionUnlessAnimated(useTransition);
        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        fade?.Kill();
    }

    /// <summary>Sets the two fade groups; the template's build calls it.</summary>
    protected void UseBackdrop(CanvasGroup background, CanvasGroup content) => fade = new BackdropFade(background, content);

    protected override void TransitionIn(Action done) => Fade.In(done);

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        Fade.Out(done);
    }

    private BackdropFade Fade => fade ?? throw new InvalidOperationException($"{this} has no backdrop to fade.");

    private void EndTransitionUnlessAnimated(bool useTransition)
    {
        if (!useTransition)
        {
            fade?.EndNow();
        }
    }
}
