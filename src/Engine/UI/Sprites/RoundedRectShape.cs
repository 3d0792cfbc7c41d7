using Engine.UI.Geometry;

namespace Engine.UI.Sprites;

/// <summary>A filled rectangle with rounded corners (radius 0: square).</summary>
public sealed record RoundedRectShape(Rect Rect, float Radius, Color Color) : RecipeShape(Color);
