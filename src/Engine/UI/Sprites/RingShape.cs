using Engine.UI.Geometry;

namespace Engine.UI.Sprites;

/// <summary>A ring (circle outline).</summary>
public sealed record RingShape(float CenterX, float CenterY, float InnerRadius, float OuterRadius, Color Color) : RecipeShape(Color);
