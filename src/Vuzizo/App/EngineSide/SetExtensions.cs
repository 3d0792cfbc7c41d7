using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.App.EngineSide;

/// <summary>Changes one coordinate of a transform or the opacity of a graphic, keeping the rest; nothing for a missing one.</summary>
public static class SetExtensions
{
    /// <summary>The local position becomes (x kept, <paramref name="y"/>).</summary>
    public static void LocalPositionY(this RectTransform? transform, float y)
    {
        if (transform is not null)
        {
            transform.LocalPosition = transform.LocalPosition with { Y = y };
        }
    }

    public static void AnchoredPositionY(this RectTransform? rect, float y)
    {
        if (rect is not null)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        }
    }

    public static void AnchoredPositionX(this RectTransform? rect, float x)
    {
        if (rect is not null)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        }
    }

    public static void SizeDeltaX(this RectTransform? rect, float x)
    {
        if (rect is not null)
        {
            rect.SizeDelta = rect.SizeDelta with { X = x };
        }
    }

    public static void SizeDeltaY(this RectTransform? rect, float y)
    {
        if (rect is not null)
        {
            rect.SizeDelta = rect.SizeDelta with { Y = y };
        }
    }

    /// <summary>The colour becomes (red, green, blue kept, <paramref name="alpha"/>).</summary>
    public static void Alpha(this Graphic? graphic, float alpha)
    {
        if (graphic is not null)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
