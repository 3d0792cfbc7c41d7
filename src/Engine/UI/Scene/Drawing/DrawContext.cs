using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.UI.Widgets;

/// <summary>
/// What a graphic draws into: the draw list, the mapping from the node's local coordinates to screen
/// pixels, the group alpha, the node's gradient effect and the cut-outs of inverted soft masks.
/// </summary>
public sealed class DrawContext
{
    private readonly List<Rect> _holes = new();

    internal DrawContext(DrawList list) => List = list;

    public DrawList List { get; }

    /// <summary>Local coordinates of the node being drawn to screen pixels.</summary>
    public Matrix3x2 LocalToScreen { get; internal set; }

    /// <summary>Product of the alphas of the groups above.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Screen degrees clockwise of the node being drawn.</summary>
    public float ScreenRotation { get; internal set; }

    /// <summary>Reference units to screen pixels along the node's axes.</summary>
    public float ScreenScale { get; internal set; } = 1f;

    /// <summary>The node's local rectangle.</summary>
    public Rect NodeRect { get; internal set; }

    internal GradientEffect? Gradient { get; set; }

    /// <summary>The state tint of the graphic being drawn.</summary>
    internal Color GraphicTint { get; set; } = Color.White;

    internal List<Rect> Holes => _holes;

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>The colour as drawn: times the group alpha, through the node's gradient at the local point.</summary>
    public Color Shade(Color c, Vector2 local)
    {
        c *= GraphicTint;
        c = c with { A = c.A * Alpha };
        if (Gradient is { IsActiveAndEnabled: true } g)
        {
            c *= g.ColorAt(NodeRect, local);
        }

        return c;
    }

    /// <summary>
    /// Adds a textured rectangle in local coordinates; <paramref name="uv"/> is the texture region (v down).
    /// Under inverted soft masks only the parts outside their cut-outs are drawn.
    /// </summary>
    public void AddRect(Rect local, Rect uv, Color color, SpriteTexture? texture, bool grey)
    {
        if (local.Width <= 0 || local.Height <= 0)
        {
            return;
        }

        if (_holes.Count > 0 && IsAxisAligned())
        {
            foreach (var piece in SubtractHoles(local))
            {
                AddRectUnmasked(piece, SubUv(local, uv, piece), color, texture, grey);
            }

            return;
        }

        AddRectUnmasked(local, uv, color, texture, grey);
    }

    private void AddRectUnmasked(Rect local, Rect uv, Color color, SpriteTexture? texture, bool grey)
    {
        // Local y grows up while texture v grows down: the local bottom maps to the region's bottom (v max).
        var bl = new Vector2(local.X, local.Y);
        var tl = new Vector2(local.X, local.YMax);
        var tr = new Vector2(local.XMax, local.YMax);
        var br = new Vector2(local.XMax, local.Y);
        // Without a gradient the shade is the same at every corner.
        var shaded = Shade(color, bl);
        var graded = Gradient is { IsActiveAndEnabled: true };
        List.AddQuad(texture, grey,
            new DrawVertex(ToScreen(bl), new Vector2(uv.X, uv.YMax), shaded),
            new DrawVertex(ToScreen(tl), new Vector2(uv.X, uv.Y), graded ? Shade(color, tl) : shaded),
            new DrawVertex(ToScreen(tr), new Vector2(uv.XMax, uv.Y), graded ? Shade(color, tr) : shaded),
            new DrawVertex(ToScreen(br), new Vector2(uv.XMax, uv.YMax), graded ? Shade(color, br) : shaded));
    }

    /// <summary>Adds a triangle in local coordinates.</summary>
    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color, SpriteTexture? texture, bool grey) =>
        List.AddTriangle(texture, grey,
            new DrawVertex(ToScreen(a), uvA, Shade(color, a)),
            new DrawVertex(ToScreen(b), uvB, Shade(color, b)),
            new DrawVertex(ToScreen(c), uvC, Shade(color, c)));

    /// <summary>True when the local point lies inside no cut-out (in screen pixels).</summary>
    public bool OutsideHoles(Vector2 local)
    {
        var s = ToScreen(local);
        return _holes.All(h => !h.Contains(s));
    }

    private bool IsAxisAligned()
    {
        var m = LocalToScreen;
        return MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f;
    }

    private IEnumerable<Rect> SubtractHoles(Rect local)
    {
        // Work in screen space, then map the pieces back: the mapping is an axis-aligned scale and shift.
        var a = ToScreen(local.Min);
        var b = ToScreen(local.Max);
        var pieces = new List<Rect> { Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)) };
        foreach (var hole in _holes)
        {
            var next = new List<Rect>();
            foreach (var p in pieces)
            {
                next.AddRange(Subtract(p, hole));
            }

            pieces = next;
        }

        Matrix3x2.Invert(LocalToScreen, out var back);
        foreach (var p in pieces)
        {
            var q0 = Vector2.Transform(p.Min, back);
            var q1 = Vector2.Transform(p.Max, back);
            yield return Rect.FromMinMax(Vector2.Min(q0, q1), Vector2.Max(q0, q1));
        }
    }

    /// <summary>The parts of <paramref name="r"/> outside <paramref name="hole"/>: up to four bands.</summary>
    internal static IEnumerable<Rect> Subtract(Rect r, Rect hole)
    {
        var i = r.Intersect(hole);
        if (i.Width <= 0 || i.Height <= 0)
        {
            yield return r;
            yield break;
        }

        if (i.Y > r.Y)
        {
            yield return new Rect(r.X, r.Y, r.Width, i.Y - r.Y);
        }

        if (i.YMax < r.YMax)
        {
            yield return new Rect(r.X, i.YMax, r.Width, r.YMax - i.YMax);
        }

        if (i.X > r.X)
        {
            yield return new Rect(r.X, i.Y, i.X - r.X, i.Height);
        }

        if (i.XMax < r.XMax)
        {
            yield return new Rect(i.XMax, i.Y, r.XMax - i.XMax, i.Height);
        }
    }

    private static Rect SubUv(Rect whole, Rect uv, Rect part)
    {
        var u0 = uv.X + (part.X - whole.X) / whole.Width * uv.Width;
        var u1 = uv.X + (part.XMax - whole.X) / whole.Width * uv.Width;
        // v runs down while local y runs up.
        var v0 = uv.Y + (whole.YMax - part.YMax) / whole.Height * uv.Height;
        var v1 = uv.Y + (whole.YMax - part.Y) / whole.Height * uv.Height;
        return new Rect(u0, v0, u1 - u0, v1 - v0);
    }
}
