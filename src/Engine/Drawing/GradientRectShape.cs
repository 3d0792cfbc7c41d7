using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>A vertical gradient from <see cref="RecipeShape.Color"/> at the top to <see cref="Bottom"/>.</summary>
public sealed record GradientRectShape(Rect Rect, Color Color, Color Bottom) : RecipeShape(Color);
