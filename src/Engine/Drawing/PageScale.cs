namespace Engine.Drawing;

/// <summary>
/// How many screen pixels a recipe page's texel covers where it is drawn, and the scale a page is rasterised at for it.
/// A page drawn larger than it was made is rasterised again at the next of a few fixed steps, never beyond a side of
/// <see cref="MaxSide"/> pixels nor <see cref="MaxScale"/> times: each page is made at most once per step, and its
/// texture stays within a known size however large a sprite of it is shown.
/// </summary>
public static class PageScale
{
    /// <summary>The largest side of a rasterised page, in pixels.</summary>
    public const int MaxSide = 4096;

    public const float MaxScale = 4f;

    private static readonly float[] Steps = [1f, 1.5f, 2f, 3f, MaxScale];

    // A piece stretched more one way than the other is the middle or an edge of a sliced picture, whose flat colour
    // gains nothing from more texels; the sprite's corners, drawn evenly, say how large its edges are shown.
    private const float EvenStretch = 1.25f;

    /// <summary>
    /// Screen pixels per texel of the triangle <paramref name="a"/>, <paramref name="b"/>, <paramref name="c"/> of a
    /// page of <paramref name="width"/> × <paramref name="height"/>; 0 when it is stretched unevenly or has no area.
    /// </summary>
    public static float Shown(in DrawVertex a, in DrawVertex b, in DrawVertex c, int width, int height)
    {
        // Screen = J · texel; J = P · T⁻¹ with P and T the triangle's two edges on the screen and in the page.
        float tx1 = (b.Uv.X - a.Uv.X) * width, ty1 = (b.Uv.Y - a.Uv.Y) * height;
        float tx2 = (c.Uv.X - a.Uv.X) * width, ty2 = (c.Uv.Y - a.Uv.Y) * height;
        var det = tx1 * ty2 - tx2 * ty1;
        if (MathF.Abs(det) < 1e-3f)
        {
            return 0;
        }

        var p1 = b.Position - a.Position;
        var p2 = c.Position - a.Position;

        // The columns of J: where one texel step along x, then along y, lands on the screen.
        var alongX = (p1 * ty2 - p2 * ty1) / det;
        var alongY = (p2 * tx1 - p1 * tx2) / det;
        var sx = alongX.Length();
        var sy = alongY.Length();
        var low = MathF.Min(sx, sy);
        var high = MathF.Max(sx, sy);
        return low <= 0 || high / low > EvenStretch ? 0 : high;
    }

    /// <summary>
    /// Screen pixels per texel of a triangle of <paramref name="page"/>, as <see cref="Shown(in DrawVertex, in DrawVertex, in DrawVertex, int, int)"/>
    /// tells, but 0 for a piece of a sliced sprite that is only ever stretched (<see cref="SpriteTexture.IsStretchedPiece"/>):
    /// the middle of a panel drawn nearly square is a flat colour however many texels it is given.
    /// </summary>
    public static float Shown(in DrawVertex a, in DrawVertex b, in DrawVertex c, SpriteTexture page)
    {
        ArgumentNullException.ThrowIfNull(page);
        var shown = Shown(a, b, c, page.Width, page.Height);
        if (shown == 0 || !page.HasSlicedSprites)
        {
            return shown;
        }

        var size = new System.Numerics.Vector2(page.Width, page.Height);
        var min = System.Numerics.Vector2.Min(a.Uv, System.Numerics.Vector2.Min(b.Uv, c.Uv)) * size;
        var max = System.Numerics.Vector2.Max(a.Uv, System.Numerics.Vector2.Max(b.Uv, c.Uv)) * size;
        return page.IsStretchedPiece(Geometry.Rect.FromMinMax(min, max)) ? 0 : shown;
    }

    /// <summary>
    /// The side a recipe page of at least <paramref name="side"/> pixels is given so that no step rasterises it to a
    /// power of two: a software rasteriser compiles its texture sampling anew, for 80 to 130 ms, for each kind of
    /// texture side it meets first (a power of two or not, each way), and every other page it draws has sides of
    /// the other kind. The pixels added lie past the page's cells and are never shown.
    /// </summary>
    public static int SideFor(int side)
    {
        if (side <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(side), side, "A page side is positive.");
        }

        var padded = side;
        while (Steps.Any(step => System.Numerics.BitOperations.IsPow2((int)MathF.Ceiling(padded * step))))
        {
            padded++;
        }

        return padded;
    }

    /// <summary>The scale a page of <paramref name="width"/> × <paramref name="height"/> shown at <paramref name="shown"/> is rasterised at: the step at or above it, within the caps.</summary>
    public static float For(float shown, int width, int height)
    {
        var cap = MathF.Min(MaxScale, MaxSide / (float)Math.Max(width, height));
        var chosen = Steps[0];
        foreach (var step in Steps)
        {
            if (step > cap)
            {
                break;
            }

            chosen = step;
            if (step >= shown - 0.01f)
            {
                break;
            }
        }

        return chosen;
    }
}
