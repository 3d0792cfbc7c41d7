using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// DejaVu Sans and DejaVu Sans Bold from the program's resources, each rasterised on first use at the atlas size for
/// every character of <see cref="FontCodepoints"/>: the source of the glyph metrics and of the text drawn into sprite
/// pages. A face the first screens do not use is not loaded before they show. The interface's text is drawn from
/// glyphs rasterised at the size they are shown (the glyph cache).
/// </summary>
internal sealed class DesktopFonts : IDisposable
{
    /// <summary>The pixel size the glyph atlases are built at.</summary>
    public const int AtlasSize = 64;

    public const string RegularFile = "Fonts/DejaVuSans.ttf";
    public const string BoldFile = "Fonts/DejaVuSans-Bold.ttf";

    private readonly Face _regular;
    private readonly Face _bold;

    private DesktopFonts(string regularPath, string boldPath)
    {
        _regular = new Face(regularPath);
        _bold = new Face(boldPath);
    }

    /// <summary>The font files, for rasterising glyphs at other sizes.</summary>
    public string RegularPath => _regular.Path;

    public string BoldPath => _bold.Path;

    public Font Regular => _regular.Font;

    public Font Bold => _bold.Font;

    /// <summary>
    /// The fonts of <paramref name="resourceRoot"/>, loaded when first asked for; throws naming the file when one is
    /// missing, so that a broken installation says so at start.
    /// </summary>
    public static DesktopFonts Load(string resourceRoot)
    {
        var regular = Path.Combine(resourceRoot, RegularFile);
        var bold = Path.Combine(resourceRoot, BoldFile);
        foreach (var path in new[] { regular, bold })
        {
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"The interface font {path} is missing from the program's resources.", path);
            }
        }

        return new DesktopFonts(regular, bold);
    }

    public Font Of(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// The width of a space character (the no-break and narrow no-break spaces among them) as a multiple of the plain
    /// space's, from the font file: Raylib keeps no advance for a glyph without ink other than the plain space.
    /// </summary>
    public float? SpaceWidth(int codepoint, bool bold) => (bold ? _bold : _regular).SpaceWidths.TryGetValue(codepoint, out var width) ? width : null;

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    /// <summary>One face: its Raylib font and its space widths, each made on first use.</summary>
    private sealed class Face(string path) : IDisposable
    {
        private Font? _font;
        private Dictionary<int, float>? _spaceWidths;

        public string Path { get; } = path;

        public Font Font => _font ??= LoadFont(Path);

        public IReadOnlyDictionary<int, float> SpaceWidths => _spaceWidths ??= ReadSpaceWidths(Path);

        public void Dispose()
        {
            if (_font is { } font)
            {
                Raylib.UnloadFont(font);
                _font = null;
            }
        }
    }

    private static Dictionary<int, float> ReadSpaceWidths(string path)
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

    private static Font LoadFont(string path)
    {
        var codepoints = FontCodepoints.All.ToArray();
        var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            throw new InvalidOperationException($"{path} could not be loaded as a font.");
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
