namespace Engine.Drawing;

/// <summary>Glyph sizes of the interface font, in reference units at a given font size.</summary>
public interface IFontMetrics
{
    /// <summary>True when the font has a glyph for the codepoint; others are drawn as "?".</summary>
    bool HasGlyph(int codepoint);

    /// <summary>Horizontal advance of the codepoint.</summary>
    float GetAdvance(int codepoint, float fontSize, bool bold);

    /// <summary>Distance between baselines of consecutive lines.</summary>
    float GetLineHeight(float fontSize);

    /// <summary>Height of the tallest glyphs above the baseline.</summary>
    float GetAscent(float fontSize);
}
