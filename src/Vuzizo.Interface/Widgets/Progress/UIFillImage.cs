using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Sizes its image so that the picture always covers the parent without distortion (cover fit): as wide as the parent
/// and as tall as the picture's proportions make it, or, when that is too short, as tall as the parent. It sizes when
/// enabled and once more a frame later, after layout has settled.
/// </summary>
public sealed class UIFillImage : Component
{
    private Image? _image;
    private RectTransform? _parent;

    protected override void Awake()
    {
        _image = Node.GetComponent<Image>();
        _parent = Node.Parent?.Transform;
        if (_parent is null)
        {
            Node.Destroy();
        }
    }

    protected override void OnEnable()
    {
        if (IsDestroyed)
        {
            return;
        }

        Fit();
        StartRoutine(FitAfterLayout());
    }

    /// <summary>The cover-fit size of a picture of <paramref name="picture"/> pixels over a parent of <paramref name="parent"/> units.</summary>
    public static Vector2 CoverSize(Vector2 parent, Vector2 picture)
    {
        var width = parent.X;
        var height = parent.X * picture.Y / picture.X;
        if (parent.Y > height)
        {
            height = parent.Y;
            width = parent.Y * picture.X / picture.Y;
        }

        return new Vector2(width, height);
    }

    private IEnumerator FitAfterLayout()
    {
        yield return Yield.NextFrame;
        Fit();
    }

    private void Fit()
    {
        if (_image?.ActiveSprite is not { } sprite || _parent is null || sprite.Region.Width <= 0 || sprite.Region.Height <= 0)
        {
            return;
        }

        Transform.SetSize(CoverSize(_parent.Size, sprite.Region.Size));
    }
}
