using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>A scroll view that can be positioned by the local coordinates of its content.</summary>
public sealed class UIScrollRectLocal : ScrollRect
{
    /// <summary>Moves below this distance are not worth stopping a scroll for.</summary>
    public const float Threshold = 0.01f;

    public float VerticalLocalPosition
    {
        get => Content?.Transform.LocalPosition.Y ?? 0f;
        set => SetLocalPosition(value, 1);
    }

    public float HorizontalLocalPosition
    {
        get => Content?.Transform.LocalPosition.X ?? 0f;
        set => SetLocalPosition(value, 0);
    }

    /// <summary>
    /// While enabled, sets the content's local x (axis 0) or y (axis 1) when it differs from <paramref name="value"/> by
    /// more than <see cref="Threshold"/>, and stops the scroll's movement; the bounds follow at the next update. The
    /// flat interface has no depth, so axis 2 changes nothing.
    /// </summary>
    public void SetLocalPosition(float value, int axis)
    {
        if (axis is < 0 or > 2)
        {
            throw new ArgumentOutOfRangeException(nameof(axis), axis, "An axis is 0 (x), 1 (y) or 2 (z).");
        }

        if (!Enabled || Content is not { } content || axis == 2)
        {
            return;
        }

        var position = content.Transform.LocalPosition;
        var current = axis == 0 ? position.X : position.Y;
        if (MathF.Abs(current - value) <= Threshold)
        {
            return;
        }

        content.Transform.LocalPosition = axis == 0 ? position with { X = value } : position with { Y = value };
        StopMovement();
    }
}
