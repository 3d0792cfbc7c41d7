using System.Numerics;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// One character to draw: the pen position on the baseline in screen pixels, the font size in pixels,
/// the rotation in degrees clockwise on screen and the colour.
/// </summary>
public readonly record struct DrawGlyph(int Codepoint, Vector2 Origin, float FontSize, float Rotation, bool Bold, Color Color);
