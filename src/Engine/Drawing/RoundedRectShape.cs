using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>A filled rectangle with rounded corners (radius 0: square).</summary>
public sealed record RoundedRectShape(Rect Rect, float Radius, Color Color) : RecipeShape(Color);
