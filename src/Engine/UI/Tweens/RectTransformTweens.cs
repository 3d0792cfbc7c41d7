using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;

namespace Engine.UI.Tweens;

/// <summary>Tween shortcuts for rect transforms; each tween has the transform as its target.</summary>
public static class RectTransformTweens
{
    public static Tweener<Vector2> DOAnchorPos(this RectTransform t, Vector2 end, float duration) =>
        Tween.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, end, duration).SetTarget(t);

    public static Tweener<float> DOAnchorPosX(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.AnchoredPosition.X, v => t.AnchoredPosition = t.AnchoredPosition with { X = v }, end, duration).SetTarget(t);

    public static Tweener<float> DOAnchorPosY(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.AnchoredPosition.Y, v => t.AnchoredPosition = t.AnchoredPosition with { Y = v }, end, duration).SetTarget(t);

    /// <summary>Moves the anchored position to <paramref name="end"/> in <paramref name="jumps"/> hops of <paramref name="power"/> units.</summary>
    public static Tweener<Vector2> DOJumpAnchorPos(this RectTransform t, Vector2 end, float power, int jumps, float duration) =>
        Tween.Jump(() => t.AnchoredPosition, v => t.AnchoredPosition = v, end, power, jumps, duration).SetTarget(t);

    public static Tweener<Vector2> DOLocalMove(this RectTransform t, Vector2 end, float duration) =>
        Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    /// <summary>Moves the pivot to a world (canvas) position.</summary>
    public static Tweener<Vector2> DOMove(this RectTransform t, Vector2 end, float duration) =>
        Tween.To(() => t.WorldPosition, v => t.WorldPosition = v, end, duration).SetTarget(t);

    public static Tweener<Vector2> DOSizeDelta(this RectTransform t, Vector2 end, float duration) =>
        Tween.To(() => t.SizeDelta, v => t.SizeDelta = v, end, duration).SetTarget(t);

    public static Tweener<Vector2> DOScale(this RectTransform t, Vector2 end, float duration) =>
        Tween.To(() => t.Scale, v => t.Scale = v, end, duration).SetTarget(t);

    public static Tweener<Vector2> DOScale(this RectTransform t, float end, float duration) => t.DOScale(new Vector2(end), duration);

    public static Tweener<Vector2> DOPunchScale(this RectTransform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => t.Scale, v => t.Scale = v, punch, duration, vibrato, elasticity).SetTarget(t);

    /// <summary>Turns to <paramref name="end"/> degrees about the depth axis, taking the direct way as given (no wrapping).</summary>
    public static Tweener<float> DORotate(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.Rotation, v => t.Rotation = v, end, duration).SetTarget(t);

    /// <summary>
    /// Turns by <paramref name="degrees"/> more than the rotation at the start, not wrapped (−360 is a full
    /// clockwise turn); other changes of the rotation while it runs are kept.
    /// </summary>
    public static Tweener<float> DORotateBy(this RectTransform t, float degrees, float duration)
    {
        var applied = 0f;
        return Tween.To(() => 0f, v =>
        {
            t.Rotation += v - applied;
            applied = v;
        }, degrees, duration).SetTarget(t);
    }

    public static Tweener<float> DOAnchorMinX(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.AnchorMin.X, v => t.AnchorMin = t.AnchorMin with { X = v }, end, duration).SetTarget(t);

    public static Tweener<float> DOAnchorMaxX(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.AnchorMax.X, v => t.AnchorMax = t.AnchorMax with { X = v }, end, duration).SetTarget(t);

    public static Tweener<float> DOAnchorMinY(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.AnchorMin.Y, v => t.AnchorMin = t.AnchorMin with { Y = v }, end, duration).SetTarget(t);

    public static Tweener<float> DOAnchorMaxY(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.AnchorMax.Y, v => t.AnchorMax = t.AnchorMax with { Y = v }, end, duration).SetTarget(t);

    /// <summary>
    /// Moves the anchored position along cubic Bézier segments at constant speed: the points come in threes
    /// per segment (its end, its first control point, its second), each segment starting where the last ended.
    /// </summary>
    public static Tweener<Vector3> DOAnchorPath(this RectTransform t, IReadOnlyList<Vector2> points, float duration) =>
        Tween.Path(() => new Vector3(t.AnchoredPosition, 0), v => t.AnchoredPosition = new Vector2(v.X, v.Y),
            points.Select(p => new Vector3(p, 0)).ToList(), duration).SetTarget(t);
}
