using Engine.Tweening;
using Engine.UI.Scene;

namespace Vuzizo.App.EngineSide;

/// <summary>Rotation tweens that start from the angle brought into 0 to 360 degrees.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Turns the transform's rotation about the depth axis to <paramref name="endValue"/> degrees, starting from the
    /// current angle brought into 0 to 360, angles rounded to whole degrees with <paramref name="snapping"/>.
    /// </summary>
    public static Tweener<float> DOLocalRotateZ(this RectTransform target, float endValue, float duration, bool snapping = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Tween.To(() => Normalized(target.Rotation), value => target.Rotation = value, endValue, duration)
            .SetSnapping(snapping)
            .SetTarget(target);
    }

    private static float Normalized(float degrees)
    {
        var angle = degrees % 360f;
        return angle < 0f ? angle + 360f : angle;
    }
}
