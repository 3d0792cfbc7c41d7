using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The video player's buffering ring: over each loop the ring's fill shrinks to a quarter in the first half, the arc
/// closes up in the second half, and the whole ring turns once clockwise; then it starts again from a full ring.
/// </summary>
public sealed class BufferImageElement : ImageElement
{
    public const float StartRotation = 270f;

    private Sequence? _bufferSequence;
    private Color _circleColor = Color.White;
    private Color _imageColor = Color.White;

    public ArcGraphic? Circle { get; set; }

    public bool HasActiveBuffer => _bufferSequence is { IsActive: true };

    public void Show()
    {
        TweenEndings.Stop(_bufferSequence);
        SetAlphas(_imageColor.A, _circleColor.A);
    }

    public void Hide()
    {
        TweenEndings.Stop(_bufferSequence);
        SetAlphas(0, 0);
    }

    /// <summary>Shows the ring and runs its loop of <paramref name="duration"/> seconds without end.</summary>
    public void AnimateBuffer(float duration)
    {
        TweenEndings.Finish(_bufferSequence);
        Show();
        var circle = Circle ?? throw new InvalidOperationException($"{this} has no ring to animate.");
        circle.ArcFraction = 1;
        circle.ArcRotation = StartRotation;
        circle.Inverted = false;
        circle.Progress = 1;

        var half = duration / 2;
        _bufferSequence = Tween.Sequence()
            .Insert(0, circle.DOProgress(0.25f, half).SetEase(Ease.Linear))
            .Insert(half, circle.DOArcFraction(0, half).SetEase(Ease.Linear))
            .Insert(0, circle.Transform.DORotateBy(-360f, duration).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Restart)
            .OnStepComplete(() =>
            {
                circle.ArcFraction = 1;
                circle.Progress = 1;
            });
    }

    protected override void Awake()
    {
        _imageColor = Image?.Color ?? Color.White;
        _circleColor = Circle?.Color ?? Color.White;
    }

    protected override void OnDestroy() => TweenEndings.Stop(_bufferSequence);

    private void SetAlphas(float image, float circle)
    {
        if (Image is { } picture)
        {
            picture.Alpha = image;
        }

        if (Circle is { } ring)
        {
            ring.Alpha = circle;
        }
    }
}
