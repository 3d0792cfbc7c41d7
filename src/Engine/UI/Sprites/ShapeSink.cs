/*
 * Turns drawing calls made in cell coordinates into shapes on a shared recipe. Each drawing method
 * shifts the position it is given by the cell's origin, hands one new shape to the recipe and
 * returns the same sink, so calls can be chained.
 */
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.UI.Sprites;

/// <summary>Adds shapes to a recipe in the coordinates of one cell (origin at the cell's top-left).</summary>
public sealed class ShapeSink
{
    private readonly SpriteRecipe _recipe;
    /// <summary>
    /// The cell's origin within the recipe, added to positions but not to sizes or radii: with _x
    /// at 64, a circle at cx 16 with r 8 lands at 80, radius still 8.
    /// </summary>
    private readonly float _x;
    private readonly float _y;

    internal ShapeSink(SpriteRecipe recipe, float x, float y, float width, float height)
    {
        _recipe = recipe;
        _x = x;
        _y = y;
        Width = width;
        Height = height;
    }

    /// <summary>
    /// For callers to place shapes by; the drawing methods do not clamp coordinates to it.
    /// </summary>
    public float Width { get; }
    public float Height { get; }

    public ShapeSink RoundedRect(float x, float y, float w, float h, float radius, Color color)
    {
        _recipe.Add(new RoundedRectShape(new Rect(_x + x, _y + y, w, h), radius, color));
        return this;
    }

    public ShapeSink Outline(float x, float y, float w, float h, float radius, float thickness, Color color)
    {
        _recipe.Add(new RoundedRectOutlineShape(new Rect(_x + x, _y + y, w, h), radius, thickness, color));
        return this;
    }

    public ShapeSink Circle(float cx, float cy, float r, Color color)
    {
        _recipe.Add(new CircleShape(_x + cx, _y + cy, r, color));
        return this;
    }

    public ShapeSink Ring(float cx, float cy, float inner, float outer, Color color)
    {
        _recipe.Add(new RingShape(_x + cx, _y + cy, inner, outer, color));
        return this;
    }

    public ShapeSink Gradient(float x, float y, float w, float h, Color top, Color bottom)
    {
        _recipe.Add(new GradientRectShape(new Rect(_x + x, _y + y, w, h), top, bottom));
        return this;
    }

    /// <summary>
    /// GlyphRunShape takes bold before color, the reverse of the order here.
    /// </summary>
    public ShapeSink Text(string text, float cx, float cy, float size, Color color, bool bold = false, float rotation = 0)
    {
        _recipe.Add(new GlyphRunShape(text, _x + cx, _y + cy, size, bold, color, rotation));
        return this;
    }
}
