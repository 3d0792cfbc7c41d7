using System.Numerics;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// Which parts of a recipe page paint opaque, told from its shapes rather than read back from its texture: a part is
/// opaque where one opaque filled shape (a rounded rectangle, a gradient or a circle at full alpha) holds it whole,
/// with every texel the filter and the page's smaller copies read around it, and nothing drawn over it later lets
/// the texture through (a shape that is not at full alpha, or a text, whose glyphs' edges are blended). Shapes drawn
/// later at full alpha keep it opaque. The answer errs towards "not opaque": a see-through part taken for opaque
/// would leave an old pixel on the screen where something beneath it changed.
/// </summary>
public sealed class RecipeOpacity
{
    /// <summary>
    /// The page pixels added all round a part before it is held against a shape: the supersampled edge of the shape
    /// averaged into its last texel, curves drawn as straight segments, and the texture's stretch to whole texels.
    /// </summary>
    public const float EdgeSlack = 2f;

    private readonly RecipeTiles _shapes;

    /// <summary>The opacity of the page whose shapes and their reach <paramref name="shapes"/> holds.</summary>
    public RecipeOpacity(RecipeTiles shapes) => _shapes = shapes ?? throw new ArgumentNullException(nameof(shapes));

    /// <summary>
    /// The part of the page, in its own pixels, that the texels at <paramref name="uv"/> (texture coordinates of a page
    /// of <paramref name="width"/> × <paramref name="height"/> pixels, rasterised at <paramref name="scale"/> texels a
    /// pixel) read when shown on <paramref name="screen"/>: the part itself, widened by the filter's reach (a texel, or
    /// four times the texels a screen pixel spans where the page is shown smaller and its smaller copies are blended)
    /// and <see cref="EdgeSlack"/>; none for a showing without area.
    /// </summary>
    public static Rect? Footprint(Rect uv, Rect screen, int width, int height, float scale)
    {
        if (screen.Width <= 0 || screen.Height <= 0 || scale <= 0 || uv.Width == 0 || uv.Height == 0)
        {
            return null;
        }

        var (x0, x1) = (MathF.Min(uv.X, uv.XMax) * width, MathF.Max(uv.X, uv.XMax) * width);
        var (y0, y1) = (MathF.Min(uv.Y, uv.YMax) * height, MathF.Max(uv.Y, uv.YMax) * height);
        var texelsPerPixel = MathF.Max((x1 - x0) * scale / screen.Width, (y1 - y0) * scale / screen.Height);
        // Up to a rounding of the coordinates, a page shown at its size or larger is read by its own texels only.
        var reach = (texelsPerPixel <= 1.001f ? 1 : 4 * texelsPerPixel) / scale + EdgeSlack;
        return Rect.FromMinMax(new Vector2(x0 - reach, y0 - reach), new Vector2(x1 + reach, y1 + reach));
    }

    /// <summary>
    /// Whether the texels at <paramref name="uv"/>, shown on <paramref name="screen"/>, paint every pixel there opaque
    /// (see <see cref="Footprint"/> for the arguments).
    /// </summary>
    public bool Paints(Rect uv, Rect screen, int width, int height, float scale) =>
        Footprint(uv, screen, width, height, scale) is { } part && Opaque(part);

    /// <summary>Whether every texel of <paramref name="part"/> (page pixels) is opaque.</summary>
    public bool Opaque(Rect part)
    {
        // From the last shape drawn down: the first that holds the part decides, unless one drawn over it lets through.
        var shapes = _shapes.Shapes;
        for (var i = shapes.Count - 1; i >= 0; i--)
        {
            var reach = _shapes.ReachOf(i);
            if (reach.X >= part.XMax || reach.XMax <= part.X || reach.Y >= part.YMax || reach.YMax <= part.Y)
            {
                continue;
            }

            var shape = shapes[i];
            if (!PaintsFullAlpha(shape))
            {
                return false;
            }

            if (Holds(shape, part))
            {
                return true;
            }
        }

        return false;
    }

    // A shape whose every painted sample is at full alpha: not a text, whose glyphs' edges are blended.
    private static bool PaintsFullAlpha(RecipeShape shape) => shape switch
    {
        GlyphRunShape => false,
        GradientRectShape g => Full(g.Color) && Full(g.Bottom),
        _ => Full(shape.Color),
    };

    private static bool Full(Color color) => color.ToBytes().A == 255;

    // Whether a filled shape covers the whole part: a filled shape is convex, so it holds the rectangle when it holds its corners.
    private static bool Holds(RecipeShape shape, Rect part) => shape switch
    {
        RoundedRectShape r => Corners(part, p => InRoundedRect(Normalised(r.Rect), r.Radius, p)),
        GradientRectShape g => Corners(part, p => InRoundedRect(Normalised(g.Rect), 0, p)),
        CircleShape c => Corners(part, p => Vector2.DistanceSquared(p, new Vector2(c.CenterX, c.CenterY)) <= c.Radius * c.Radius),
        _ => false,
    };

    private static bool Corners(Rect r, Func<Vector2, bool> inside) =>
        inside(new Vector2(r.X, r.Y)) && inside(new Vector2(r.XMax, r.Y)) && inside(new Vector2(r.X, r.YMax)) && inside(new Vector2(r.XMax, r.YMax));

    private static bool InRoundedRect(Rect r, float radius, Vector2 p)
    {
        if (p.X < r.X || p.X > r.XMax || p.Y < r.Y || p.Y > r.YMax)
        {
            return false;
        }

        var round = Math.Clamp(radius, 0, MathF.Min(r.Width, r.Height) / 2);
        var dx = MathF.Max(MathF.Max(r.X + round - p.X, p.X - (r.XMax - round)), 0);
        var dy = MathF.Max(MathF.Max(r.Y + round - p.Y, p.Y - (r.YMax - round)), 0);
        return (dx * dx) + (dy * dy) <= round * round;
    }

    private static Rect Normalised(Rect r) => Rect.FromMinMax(
        new Vector2(MathF.Min(r.X, r.XMax), MathF.Min(r.Y, r.YMax)), new Vector2(MathF.Max(r.X, r.XMax), MathF.Max(r.Y, r.YMax)));
}
