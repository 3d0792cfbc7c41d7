using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>The outline of a rounded rectangle.</summary>
public sealed record RoundedRectOutlineShape(Rect Rect, float Radius, float Thickness, Color Color) : RecipeShape(Color);
