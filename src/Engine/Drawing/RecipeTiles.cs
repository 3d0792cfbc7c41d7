using System.Numerics;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// Which of a recipe's shapes reach a part of its page, so that a page drawn tile by tile draws in each tile only the
/// shapes that paint there, in the recipe's order. A shape's reach is taken generously (an outline's whole thickness
/// outside its rectangle, a text's measured box turned any way and a font size more all round, and
/// <see cref="Margin"/> for the rasteriser's rounding): a shape left out of a tile it paints would leave a hole in the
/// page, while one drawn for nothing only costs a little time.
/// </summary>
public sealed class RecipeTiles
{
    /// <summary>The page pixels every shape's reach is widened by on each side.</summary>
    public const float Margin = 2f;

    private readonly IReadOnlyList<RecipeShape> _shapes;
    private readonly Rect[] _reach;

    /// <summary>The reach of every shape of <paramref name="recipe"/>; <paramref name="measure"/> gives a text's size in page pixels.</summary>
    public RecipeTiles(SpriteRecipe recipe, Func<GlyphRunShape, Vector2> measure)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        ArgumentNullException.ThrowIfNull(measure);
        _shapes = recipe.Shapes;
        _reach = new Rect[_shapes.Count];
        for (var i = 0; i < _reach.Length; i++)
        {
            _reach[i] = Reach(_shapes[i], measure);
        }
    }

    /// <summary>The recipe's shapes, in the order they are drawn.</summary>
    public IReadOnlyList<RecipeShape> Shapes => _shapes;

    /// <summary>The part of the page the shape at <paramref name="index"/> can paint (see <see cref="Reach(RecipeShape, Func{GlyphRunShape, Vector2})"/>).</summary>
    public Rect ReachOf(int index) => _reach[index];

    /// <summary>
    /// Puts into <paramref name="shapes"/> (emptied first) the shapes whose reach meets <paramref name="area"/> of the
    /// page, in the recipe's order, and returns how many there are.
    /// </summary>
    public int ShapesMeeting(Rect area, List<RecipeShape> shapes)
    {
        ArgumentNullException.ThrowIfNull(shapes);
        shapes.Clear();
        for (var i = 0; i < _reach.Length; i++)
        {
            var reach = _reach[i];
            if (reach.X < area.XMax && reach.XMax > area.X && reach.Y < area.YMax && reach.YMax > area.Y)
            {
                shapes.Add(_shapes[i]);
            }
        }

        return shapes.Count;
    }

    /// <summary>The part of the page <paramref name="shape"/> can paint, in page pixels, <see cref="Margin"/> included.</summary>
    public static Rect Reach(RecipeShape shape, Func<GlyphRunShape, Vector2> measure)
    {
        ArgumentNullException.ThrowIfNull(shape);
        ArgumentNullException.ThrowIfNull(measure);
        var reach = shape switch
        {
            RoundedRectShape r => r.Rect,
            GradientRectShape g => g.Rect,
            RoundedRectOutlineShape o => Widened(o.Rect, MathF.Abs(o.Thickness)),
            CircleShape c => Around(c.CenterX, c.CenterY, MathF.Abs(c.Radius)),
            RingShape ring => Around(ring.CenterX, ring.CenterY, MathF.Max(MathF.Abs(ring.InnerRadius), MathF.Abs(ring.OuterRadius))),
            GlyphRunShape t => Around(t.CenterX, t.CenterY, (measure(t).Length() / 2) + MathF.Abs(t.FontSize)),
            _ => throw new NotSupportedException($"No reach for the recipe shape {shape.GetType().Name}"),
        };
        return Widened(Normalised(reach), Margin);
    }

    private static Rect Around(float x, float y, float radius) => new(x - radius, y - radius, 2 * radius, 2 * radius);

    private static Rect Widened(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + (2 * by), r.Height + (2 * by));

    // A rectangle given with a negative side still covers the same pixels.
    private static Rect Normalised(Rect r) => Rect.FromMinMax(
        new Vector2(MathF.Min(r.X, r.XMax), MathF.Min(r.Y, r.YMax)), new Vector2(MathF.Max(r.X, r.XMax), MathF.Max(r.Y, r.YMax)));
}
