/*
 * Reads the font files that lie beside the program and checks, without opening a window, their
 * character maps, the widths of their spaces and the licence next to them.
 */
using Engine.Device;

namespace Vuzizo.Desktop.Tests;

/// <summary>The shipped fonts have a glyph for every character the interface loads (read from their character maps).</summary>
public sealed class FontCoverageTests
{
    public static TheoryData<string> Fonts => new() { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" };

    [Theory]
    [MemberData(nameof(Fonts))]
    public void EveryInterfaceCharacter_HasAGlyph(string file)
    {
        var path = Path.Combine(Path.GetDirectoryName(DesktopProcess.ProgramPath)!, "Resources", "Fonts", file);
        var mapped = new TrueTypeFont(File.ReadAllBytes(path)).GlyphIds;

        // Collected as code points such as U+00E9, so that a failure lists the missing characters
        // at once instead of stopping at the first.
        var missing = FontCodepoints.All.Where(c => !mapped.ContainsKey(c)).Select(c => $"U+{c:X4}").ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void TheSpacesOfFrenchTypography_HaveTheirOwnWidths(string file)
    {
        var path = Path.Combine(Path.GetDirectoryName(DesktopProcess.ProgramPath)!, "Resources", "Fonts", file);
        var font = new TrueTypeFont(File.ReadAllBytes(path));

        // Advances are in font units; dividing by the em makes the range below independent of the
        // font's grid. With 2,048 units per em, 0.15 to 0.25 is about 307 to 512 units.
        var em = (float)font.UnitsPerEm;
        Assert.Equal(font.Advance(' '), font.Advance(0x00A0));
        Assert.InRange(font.Advance(0x202F)!.Value / em, 0.15f, 0.25f);
        Assert.True(font.Advance(0x202F) < font.Advance(' '));
    }

    [Fact]
    public void TheLicence_ShipsWithTheFonts()
    {
        var licence = Path.Combine(Path.GetDirectoryName(DesktopProcess.ProgramPath)!, "Resources", "Fonts", "DejaVu-LICENSE.txt");

        Assert.Contains("Bitstream Vera", File.ReadAllText(licence));
    }
}
