using System.Globalization;
using Engine.Device;
using Engine.Logging;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// Compares, for every character of both faces and one outside their set, the glyph metrics text is measured with
/// (read from the faces' glyph data) with those of the Raylib fonts the sprite pages draw with, logs whether they
/// agree, and ends: text measured one way and drawn into a page the other would not line up.
/// </summary>
internal static class FontMetricsCheck
{
    /// <summary>A character no face has: both must give the "?" glyph's.</summary>
    public const int Outside = 0x10FFFD;

    public static DesktopScene Run(DesktopFonts fonts, IConsoleLog console)
    {
        var compared = 0;
        var differences = new List<string>();
        foreach (var bold in new[] { false, true })
        {
            var font = fonts.Of(bold);
            foreach (var codepoint in FontCodepoints.All.Append(Outside))
            {
                var raylib = new AtlasGlyph(Raylib.GetGlyphInfo(font, codepoint).AdvanceX, (int)Raylib.GetGlyphAtlasRec(font, codepoint).Width);
                var measured = fonts.GlyphAt(codepoint, bold);
                compared++;
                if (measured != raylib)
                {
                    differences.Add(string.Create(CultureInfo.InvariantCulture, $"U+{codepoint:X4}{(bold ? " bold" : "")} {measured} against {raylib}"));
                }
            }
        }

        console.Log(differences.Count == 0
            ? $"test: font metrics agree on {compared} glyphs"
            : $"test: font metrics differ on {differences.Count} of {compared} glyphs: {string.Join("; ", differences.Take(8))}");
        return DesktopScene.Ended;
    }
}
