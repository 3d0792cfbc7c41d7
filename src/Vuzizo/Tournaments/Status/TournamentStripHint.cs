using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments.Status;

/// <summary>
/// A hint that points into the status strip: the strip slides aside to bring one game near the edge, the hint's text
/// fades in and an arrow slides in from beyond the canvas; leaving, the arrow slides on out, the text fades and the
/// strip slides back, and the hint switches itself off. The strip does not scroll by hand while the hint moves it.
/// </summary>
public abstract class TournamentStripHint : Component
{
    private const float DefaultCanvasWidth = 1280f;

    private Tween? _arrowTween;
    private Tween? _textTween;
    private Tween? _stripTween;

    /// <summary>The strip's moving content.</summary>
    public Node? Strip { get; set; }

    /// <summary>The strip's scrolling, held while the hint moves the content.</summary>
    public ScrollRect? StripScroll { get; set; }

    public Node? Arrow { get; set; }

    /// <summary>The hint text's group, faded in and out.</summary>
    public CanvasGroup? Text { get; set; }

    /// <summary>The game the strip brings near the edge.</summary>
    public Node? GameElement { get; set; }

    /// <summary>Where the arrow rests, on its own horizontal axis.</summary>
    public abstract float ArrowPosition { get; }

    /// <summary>Whether the arrow leaves to the right (it came from the left).</summary>
    protected abstract bool ExitsRight { get; }

    /// <summary>How far the game is brought from the strip's edge.</summary>
    public virtual float SpaceToEdge => 128f;

    /// <summary>The width of the canvas the hint lies on: the root's width.</summary>
    protected float CanvasWidth
    {
        get
        {
            var root = Node;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            var width = root.Transform.Size.X;
            return width > 0 ? width : DefaultCanvasWidth;
        }
    }

    /// <summary>
    /// The width of the strip's window, where the hint brings a game near the edge: the viewport of its scrolling,
    /// else the canvas (a strip as wide as the screen).
    /// </summary>
    protected float StripWidth => StripScroll?.Viewport is { } viewport && viewport.Transform.Size.X > 0 ? viewport.Transform.Size.X : CanvasWidth;

    /// <summary>Leaves: the arrow slides out the other way, the text fades, the strip slides back, then the hint switches off.</summary>
    public void AnimateOut()
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        StopTweens();
        _arrowTween = Arrow?.Transform.DOAnchorPosX(ExitsRight ? ArrowWidth : -ArrowWidth, 0.5f);
        _textTween = Text?.DOFade(0f, 0.3f).SetDelay(0.4f);
        _stripTween = Strip is null
            ? null
            : Strip.Transform.DOAnchorPosX(0f, 0.7f).SetDelay(0.6f).OnComplete(() =>
            {
                ReleaseScroll();
                Node.SetActive(false);
            });
        if (Strip is null)
        {
            Node.SetActive(false);
        }
    }

    /// <summary>A tap on the hint sends it away.</summary>
    public void Clicked() => AnimateOut();

    /// <summary>Puts the arrow beyond the canvas on its entry side, the text clear and the strip at rest.</summary>
    protected void Reset(float arrowStart)
    {
        StopTweens();
        SetX(Arrow, arrowStart);
        if (Text is not null)
        {
            Text.Alpha = 0f;
        }
    }

    /// <summary>Slides the strip to <paramref name="x"/>, fades the text in and slides the arrow to its place, each after its own delay.</summary>
    protected void AnimateIn(float x, float stripDelay, float stripDuration, float textDelay, float textDuration, float arrowDelay)
    {
        if (StripScroll is not null)
        {
            StripScroll.StopMovement();
            StripScroll.Enabled = false;
        }

        _stripTween = Strip?.Transform.DOAnchorPosX(x, stripDuration).SetDelay(stripDelay);
        _textTween = Text?.DOFade(1f, textDuration).SetDelay(textDelay);
        _arrowTween = Arrow?.Transform.DOAnchorPosX(ArrowPosition, 1f).SetDelay(arrowDelay);
    }

    /// <summary>The game's horizontal position in the strip's own space.</summary>
    protected float GameXInStrip() =>
        Strip is null || GameElement is null ? 0f : Strip.Transform.InverseTransformPoint(GameElement.Transform.WorldPosition).X;

    protected void ResetOnDisable(float arrowStart)
    {
        Reset(arrowStart);
        SetX(Strip, 0f);
        ReleaseScroll();
    }

    protected override void OnDestroy() => StopTweens();

    protected float ArrowWidth => Arrow?.Transform.Size.X ?? 0f;

    private void ReleaseScroll()
    {
        if (StripScroll is not null)
        {
            StripScroll.Enabled = true;
        }
    }

    private void StopTweens()
    {
        _arrowTween?.Kill();
        _textTween?.Kill();
        _stripTween?.Kill();
        _arrowTween = _textTween = _stripTween = null;
    }

    private static void SetX(Node? node, float x)
    {
        if (node is not null)
        {
            var t = node.Transform;
            t.AnchoredPosition = new Vector2(x, t.AnchoredPosition.Y);
        }
    }
}
