using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>Text drawn with the interface font, centred on the point, rotated by degrees clockwise.</summary>
public sealed record GlyphRunShape(string Text, float CenterX, float CenterY, float FontSize, bool Bold, Color Color, float Rotation = 0) : RecipeShape(Color);
