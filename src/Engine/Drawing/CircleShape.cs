using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>A filled circle.</summary>
public sealed record CircleShape(float CenterX, float CenterY, float Radius, Color Color) : RecipeShape(Color);
