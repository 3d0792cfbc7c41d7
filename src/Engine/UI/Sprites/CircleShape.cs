using Engine.UI.Geometry;

namespace Engine.UI.Sprites;

/// <summary>A filled circle.</summary>
public sealed record CircleShape(float CenterX, float CenterY, float Radius, Color Color) : RecipeShape(Color);
