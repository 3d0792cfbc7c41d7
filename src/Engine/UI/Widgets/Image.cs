using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Sprites;

namespace Engine.UI.Widgets;

/// <summary>Draws a sprite (or a plain rectangle without one) simple, sliced or filled, tinted by its colour.</summary>
public class Image : Graphic, ILayoutElement
{
    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private float _fillAmount = 1f;
    private ImageType _type = ImageType.Simple;
    private FillMethod _fillMethod = FillMethod.Horizontal;
    private int _fillOrigin;
    private bool _fillClockwise = true;
    private bool _preserveAspect;

    public Sprite? Sprite { get => _sprite; set { _sprite = value; MarkLayoutDirty(); } }

    /// <summary>A sprite shown instead of <see cref="Sprite"/> while set (button states use it).</summary>
    public Sprite? OverrideSprite { get => _overrideSprite; set { _overrideSprite = value; MarkLayoutDirty(); } }

    /// <summary>The sprite drawn: the override when set, else the sprite.</summary>
    public Sprite? ActiveSprite => _overrideSprite ?? _sprite;

    public ImageType Type { get => _type; set => SetDrawn(ref _type, value); }

    public FillMethod FillMethod { get => _fillMethod; set => SetDrawn(ref _fillMethod, value); }

    /// <summary>0 starts from the left, bottom or top (radial); 1 from the right or top.</summary>
    public int FillOrigin { get => _fillOrigin; set => SetDrawn(ref _fillOrigin, value); }

    public bool FillClockwise { get => _fillClockwise; set => SetDrawn(ref _fillClockwise, value); }

    /// <summary>The drawn fraction of a filled image, clamped to [0, 1].</summary>
    public float FillAmount { get => _fillAmount; set => SetDrawn(ref _fillAmount, float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f)); }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get => _preserveAspect; set => SetDrawn(ref _preserveAspect, value); }

    /// <summary>Sizes the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } s)
        {
            Transform.SetSize(s.NativeSize);
        }
    }

    public float MinWidth => 0;
    public float PreferredWidth => ActiveSprite?.NativeSize.X ?? 0;
    public float FlexibleWidth => -1;
    public float MinHeight => 0;
    public float PreferredHeight => ActiveSprite?.NativeSize.Y ?? 0;
    public float FlexibleHeight => -1;
    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    protected internal override void Populate(DrawContext ctx)
    {
        var sprite = ActiveSprite;
        var rect = ctx.NodeRect;
        var uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        var tex = sprite?.Texture;
        if (PreserveAspect && sprite is not null && Type != ImageType.Sliced)
        {
            rect = Fit(rect, sprite.Region.Size);
        }

        switch (Type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }:
                DrawSliced(ctx, rect, sprite);
                break;
            case ImageType.Filled:
                DrawFilled(ctx, rect, uv, sprite);
                break;
            default:
                ctx.AddRect(rect, uv, Color, tex, Grey);
                break;
        }
    }

    private static Rect Fit(Rect r, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0 || r.Width <= 0 || r.Height <= 0)
        {
            return r;
        }

        var aspect = size.X / size.Y;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }

        var h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }

    private void DrawSliced(DrawContext ctx, Rect rect, Sprite sprite)
    {
        var b = sprite.Border;
        var ppu = 100f / sprite.PixelsPerUnit;
        var tex = sprite.Texture;
        // Borders in reference units, shrunk together when the rectangle is smaller than both borders; the corners keep
        // their shape (a pill's ends stay round), so both directions shrink by the smaller factor.
        float l = b.Left * ppu, r = b.Right * ppu, bot = b.Bottom * ppu, top = b.Top * ppu;
        var sx = l + r > rect.Width && l + r > 0 ? rect.Width / (l + r) : 1;
        var sy = bot + top > rect.Height && bot + top > 0 ? rect.Height / (bot + top) : 1;
        var shrink = MathF.Min(sx, sy);
        l *= shrink; r *= shrink; bot *= shrink; top *= shrink;
        // On the stack: a list of rows draws one of these for every row, every frame.
        Span<float> xs = [rect.X, rect.X + l, rect.XMax - r, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + bot, rect.YMax - top, rect.YMax];
        var reg = sprite.Region;
        // Texture v runs down from the region's top.
        Span<float> us = [reg.X, reg.X + b.Left, reg.XMax - b.Right, reg.XMax];
        Span<float> vs = [reg.YMax, reg.YMax - b.Bottom, reg.Y + b.Top, reg.Y];
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var cell = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var uvCell = new Rect(us[i] / tex.Width, vs[j + 1] / tex.Height, (us[i + 1] - us[i]) / tex.Width, (vs[j] - vs[j + 1]) / tex.Height);
                ctx.AddRect(cell, uvCell, Color, tex, Grey);
            }
        }
    }

    /// <summary>
    /// The filled part of the rectangle. A bar of a sprite with borders (a pill, a rounded track) is drawn sliced at its
    /// filled length, so that it keeps its rounded ends: cutting or squeezing the picture instead would square its end
    /// or smear its rounded ends along the bar.
    /// </summary>
    private void DrawFilled(DrawContext ctx, Rect rect, Rect uv, Sprite? sprite)
    {
        var tex = sprite?.Texture;
        var f = FillAmount;
        if (f <= 0)
        {
            return;
        }

        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var w = rect.Width * f;
                var part = FillOrigin == 0 ? rect with { Width = w } : new Rect(rect.XMax - w, rect.Y, w, rect.Height);
                if (sprite is { HasBorder: true })
                {
                    DrawSliced(ctx, part, sprite);
                    break;
                }

                var u = FillOrigin == 0 ? uv with { Width = uv.Width * f } : new Rect(uv.XMax - uv.Width * f, uv.Y, uv.Width * f, uv.Height);
                ctx.AddRect(part, u, Color, tex, Grey);
                break;
            }
            case FillMethod.Vertical:
            {
                var h = rect.Height * f;
                var part = FillOrigin == 0 ? rect with { Height = h } : new Rect(rect.X, rect.YMax - h, rect.Width, h);
                if (sprite is { HasBorder: true })
                {
                    DrawSliced(ctx, part, sprite);
                    break;
                }

                var v = FillOrigin == 0 ? new Rect(uv.X, uv.YMax - uv.Height * f, uv.Width, uv.Height * f) : uv with { Height = uv.Height * f };
                ctx.AddRect(part, v, Color, tex, Grey);
                break;
            }
            default:
                DrawRadial(ctx, rect, uv, tex, f);
                break;
        }
    }

    private void DrawRadial(DrawContext ctx, Rect rect, Rect uv, SpriteTexture? tex, float f)
    {
        // A fan of triangles from the centre, swept from the top; each vertex sits where its ray leaves the rectangle.
        var segments = Math.Max(1, (int)MathF.Ceiling(64 * f));
        var centre = rect.Center;
        var sweep = 2 * MathF.PI * f * (FillClockwise ? -1 : 1);
        Vector2 Edge(float angle)
        {
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : rect.Width / 2 / MathF.Abs(dir.X);
            var ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : rect.Height / 2 / MathF.Abs(dir.Y);
            return centre + dir * MathF.Min(tx, ty);
        }

        Vector2 Uv(Vector2 p) => new(uv.X + (p.X - rect.X) / rect.Width * uv.Width, uv.Y + (rect.YMax - p.Y) / rect.Height * uv.Height);
        var start = MathF.PI / 2;
        var prev = Edge(start);
        for (var i = 1; i <= segments; i++)
        {
            var next = Edge(start + sweep * i / segments);
            ctx.AddTriangle(centre, prev, next, Uv(centre), Uv(prev), Uv(next), Color, tex, Grey);
            prev = next;
        }
    }
}
