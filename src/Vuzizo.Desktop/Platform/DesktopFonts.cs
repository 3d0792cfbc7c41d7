using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// DejaVu Sans and DejaVu Sans Bold from the program's resources, rasterised once at start at the atlas size for
/// every character of <see cref="FontCodepoints"/>: the source of the glyph metrics and of the text drawn into sprite
/// pages. The interface's text is drawn from glyphs rasterised at the size they are shown (the glyph cache).
/// </summary>
internal sealed class DesktopFonts : IDisposable
{
    /// <summary>The pixel size the glyph atlases are built at.</summary>
    public const int AtlasSize = 64;

    public const string RegularFile = "Fonts/DejaVuSans.ttf";
    public const string BoldFile = "Fonts/DejaVuSans-Bold.ttf";

    private readonly (IReadOnlyDictionary<int, float> Regular, IReadOnlyDictionary<int, float> Bold) _spaces;

    private DesktopFonts(Font regular, Font bold, string regularPath, string boldPath,
        IReadOnlyDictionary<int, float> regularSpaces, IReadOnlyDictionary<int, float> boldSpaces)
    {
        Regular = regular;
        Bold = bold;
        RegularPath = regularPath;
        BoldPath = boldPath;
        _spaces = (regularSpaces, boldSpaces);
    }

    /// <summary>The font files, for rasterising glyphs at other sizes.</summary>
    public string RegularPath { get; }

    public string BoldPath { get; }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>Loads both fonts from <paramref name="resourceRoot"/>; throws naming the file when one is missing.</summary>
    public static DesktopFonts Load(string resourceRoot)
    {
        var codepoints = FontCodepoints.All.ToArray();
        var regular = Path.Combine(resourceRoot, RegularFile);
        var bold = Path.Combine(resourceRoot, BoldFile);
        return new DesktopFonts(LoadOne(regular, codepoints), LoadOne(bold, codepoints), regular, bold, SpaceWidths(regular), SpaceWidths(bold));
    }

    public Font Of(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// The width of a space character (the no-break and narrow no-break spaces among them) as a multiple of the plain
    /// space's, from the font file: Raylib keeps no advance for a glyph without ink other than the plain space.
    /// </summary>
    public float? SpaceWidth(int codepoint, bool bold) => (bold ? _spaces.Bold : _spaces.Regular).TryGetValue(codepoint, out var width) ? width : null;

    public void Dispose()
    {
        Raylib.UnloadFont(Regular);
        Raylib.UnloadFont(Bold);
    }

    private static Dictionary<int, float> SpaceWidths(string path)
    {
        var font = new TrueTypeFont(File.ReadAllBytes(path));
        var space = font.Advance(' ') ?? throw new InvalidDataException($"{path} has no space character.");
        var widths = new Dictionary<int, float>();
        foreach (var codepoint in FontCodepoints.All.Where(c => char.GetUnicodeCategory(char.ConvertFromUtf32(c), 0) == System.Globalization.UnicodeCategory.SpaceSeparator))
        {
            if (font.Advance(codepoint) is { } advance)
            {
                widths[codepoint] = (float)advance / space;
            }
        }

        return widths;
    }

    private static Font LoadOne(string path, int[] codepoints)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The interface font {path} is missing from the program's resources.", path);
        }

        var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            throw new InvalidOperationException($"{path} could not be loaded as a font.");
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
