using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// A full screen that fades in and out through a canvas group over its root, and goes when it is escaped: opened
/// for a view model, it is not kept (the development showcase and widget gallery). Every fade first kills the running
/// one, so the opposite fade takes over from where the group stands.
/// </summary>
public abstract class UIViewFadeTransition : UIView
{
    /// <summary>Seconds of a fade in or out.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>The group over the screen's root that fades.</summary>
    public abstract CanvasGroup Group { get; }

    public override void Escape() => HideAndDestroy();

    protected override void TransitionIn(Action done) => Fade(1f, done);

    protected override void TransitionOut(Action done) => Fade(0f, done);

    private void Fade(float to, Action done)
    {
        var group = Group;
        Tween.KillAll(group);
        Own(group.DOFade(to, FadeSeconds).OnComplete(done));
    }
}
