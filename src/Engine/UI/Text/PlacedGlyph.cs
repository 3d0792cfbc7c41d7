using System.Numerics;
using Engine.Geometry;

namespace Engine.UI.Text;

/// <summary>
/// One laid-out character or inline sprite, in the label's local coordinates (y up): <see cref="Box"/> is
/// its cell from the line's descent to its ascent, <see cref="Baseline"/> the pen position.
/// </summary>
public readonly record struct PlacedGlyph(
    int Codepoint,
    int SpriteIndex,
    Vector2 Baseline,
    Rect Box,
    float FontSize,
    bool Bold,
    Color Color,
    string? LinkId)
{
    public bool IsSprite => SpriteIndex >= 0;
}
