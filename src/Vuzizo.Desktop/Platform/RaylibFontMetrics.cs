using Engine.Device;
using Engine.Drawing;

namespace Vuzizo.Desktop.Platform;

/// <summary>Glyph metrics of the fonts, as their Raylib fonts have them at the atlas size, scaled to the asked font size (the line height, as Raylib sizes fonts).</summary>
internal sealed class RaylibFontMetrics : IFontMetrics
{
    private readonly DesktopFonts _fonts;
    private readonly Dictionary<(int Codepoint, bool Bold), float> _advances = new();

    public RaylibFontMetrics(DesktopFonts fonts) => _fonts = fonts;

    public bool HasGlyph(int codepoint) => FontCodepoints.Contains(codepoint);

    public float GetAdvance(int codepoint, float fontSize, bool bold)
    {
        if (!_advances.TryGetValue((codepoint, bold), out var advance))
        {
            var glyph = _fonts.GlyphAt(HasGlyph(codepoint) ? codepoint : '?', bold);
            advance = glyph.Advance != 0 ? glyph.Advance : _fonts.GlyphAt(codepoint, bold).Width;
            if (advance == 0 && _fonts.SpaceWidth(codepoint, bold) is { } width)
            {
                // A space without ink: Raylib kept no advance for it, so it is measured against the plain space.
                advance = _fonts.GlyphAt(' ', bold).Advance * width;
            }

            _advances[(codepoint, bold)] = advance;
        }

        return advance * fontSize / DesktopFonts.AtlasSize;
    }

    // Raylib sizes a font by its line (ascent plus descent); DejaVu's ascent is 1901 of that line's 2384 units.
    public const float AscentRatio = 1901f / 2384f;

    public float GetLineHeight(float fontSize) => fontSize;

    public float GetAscent(float fontSize) => fontSize * AscentRatio;
}
