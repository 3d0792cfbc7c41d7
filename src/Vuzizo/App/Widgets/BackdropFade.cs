using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Style;

namespace Vuzizo.App.Widgets;

/// <summary>
/// The transition of a view over a dark backdrop: in, the backdrop fades in and its content 0.1 s later; out, the
/// content fades first and the backdrop 0.1 s later. A new fade ends the running one at its end first.
/// </summary>
public sealed class BackdropFade(CanvasGroup background, CanvasGroup content)
{
    public const float FadeSeconds = 0.3f;
    public const float Delay = 0.1f;

    private readonly CanvasGroup _background = background ?? throw new ArgumentNullException(nameof(background));
    private readonly CanvasGroup _content = content ?? throw new ArgumentNullException(nameof(content));
    private Sequence? _running;

    /// <summary>The popups' veil over <paramref name="root"/> and a content layer above it, each with its fade group.</summary>
    public static (CanvasGroup Background, Node Content, CanvasGroup ContentGroup) Build(Node root)
    {
        var background = Ui.Stretched(root, "Background");
        Ui.Fill(background, Palette.Scrim.WithAlpha(Shapes.PopupScrimAlpha), raycast: true);
        var content = Ui.Stretched(root, "Content");
        return (background.AddComponent<CanvasGroup>(), content, content.AddComponent<CanvasGroup>());
    }

    public void In(Action done)
    {
        _running.Finalize(TweenFinalizeId.Complete);
        _background.Alpha = 0;
        _content.Alpha = 0;
        _running = Both(_background, _content, 1, done);
    }

    public void Out(Action done)
    {
        _running.Finalize(TweenFinalizeId.Complete);
        _running = Both(_content, _background, 0, done);
    }

    /// <summary>Runs the running fade's completion without moving it further, and drops it (a show or hide without transition).</summary>
    public void EndNow()
    {
        _running.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        _running = null;
    }

    public void Kill() => _running.KillSafe(complete: false);

    private static Sequence Both(CanvasGroup first, CanvasGroup second, float alpha, Action done) => Tween.Sequence()
        .Insert(0, first.DOFade(alpha, FadeSeconds))
        .Insert(Delay, second.DOFade(alpha, FadeSeconds))
        .OnComplete(done);
}
