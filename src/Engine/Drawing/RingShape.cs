using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>A ring (circle outline).</summary>
public sealed record RingShape(float CenterX, float CenterY, float InnerRadius, float OuterRadius, Color Color) : RecipeShape(Color);
