using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// DejaVu Sans and DejaVu Sans Bold from the program's resources. Each face's file, its glyph metrics at the atlas
/// size and its space widths are read on first use, on any thread (the start reads them while the window opens); its
/// Raylib font, rasterised at the atlas size for every character of <see cref="FontCodepoints"/> into one texture,
/// is made on first use on the window's thread, for the text drawn into sprite pages, and not before a page needs
/// it. The interface's text is drawn from glyphs rasterised at the size they are shown (the glyph cache).
/// </summary>
internal sealed class DesktopFonts : IDisposable
{
    /// <summary>The pixel size the glyph atlases and the glyph metrics are made at.</summary>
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

    public Font Regular => _regular.Font;

    public Font Bold => _bold.Font;

    /// <summary>
    /// The fonts of <paramref name="resourceRoot"/>, loaded when first asked for and not checked yet: they can be read
    /// ahead before <see cref="CheckFiles"/> says what is missing.
    /// </summary>
    public static DesktopFonts At(string resourceRoot) =>
        new(Path.Combine(resourceRoot, RegularFile), Path.Combine(resourceRoot, BoldFile));

    /// <summary>These fonts, once their files are found; throws naming the file when one is missing, so that a broken installation says so at start.</summary>
    public DesktopFonts CheckFiles()
    {
        foreach (var path in new[] { _regular.Path, _bold.Path })
        {
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"The interface font {path} is missing from the program's resources.", path);
            }
        }

        return this;
    }

    public Font Of(bool bold) => bold ? Bold : Regular;

    /// <summary>What the textures of the faces loaded so far take in the driver, in bytes (two bytes a texel: grey and alpha).</summary>
    public long TextureBytes => _regular.TextureBytes + _bold.TextureBytes;

    /// <summary>
    /// Rasterises <paramref name="codepoints"/> of a face at <paramref name="size"/> pixels (Raylib's way, on any thread)
    /// and hands each glyph with its index to <paramref name="each"/>, before the glyphs' pictures are freed.
    /// </summary>
    public void Rasterise(bool bold, int size, int[] codepoints, Action<int, GlyphInfo> each)
    {
        var face = FaceOf(bold);
        RasteriseGlyphs(face.Path, face.Data, size, codepoints, each);
    }

    /// <summary>
    /// A glyph at the atlas size as Raylib's font of the face has it: its advance and its width in the atlas. A
    /// character outside the face's set has the "?" glyph's, as Raylib gives it.
    /// </summary>
    public AtlasGlyph GlyphAt(int codepoint, bool bold)
    {
        var glyphs = FaceOf(bold).Glyphs;
        return glyphs.TryGetValue(codepoint, out var glyph) || glyphs.TryGetValue('?', out glyph) ? glyph : default;
    }

    /// <summary>
    /// The width of a space character (the no-break and narrow no-break spaces among them) as a multiple of the plain
    /// space's, from the font file: Raylib keeps no advance for a glyph without ink other than the plain space.
    /// </summary>
    public float? SpaceWidth(int codepoint, bool bold) => FaceOf(bold).SpaceWidths.TryGetValue(codepoint, out var width) ? width : null;

    /// <summary>Reads both faces' files, glyph metrics and space widths, for the first text to find them ready.</summary>
    public void ReadAhead()
    {
        foreach (var face in new[] { _bold, _regular })
        {
            _ = face.Glyphs;
            _ = face.SpaceWidths;
        }
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private Face FaceOf(bool bold) => bold ? _bold : _regular;

    /// <summary>One face: its file, glyph metrics and space widths (made once, on any thread) and its Raylib font (on the window's thread).</summary>
    private sealed class Face : IDisposable
    {
        private readonly Lazy<byte[]> _data;
        private readonly Lazy<Dictionary<int, AtlasGlyph>> _glyphs;
        private readonly Lazy<Dictionary<int, float>> _spaceWidths;
        private Font? _font;

        public Face(string path)
        {
            Path = path;
            _data = new Lazy<byte[]>(() => File.ReadAllBytes(path));
            _glyphs = new Lazy<Dictionary<int, AtlasGlyph>>(() => MeasureGlyphs(path, _data.Value));
            _spaceWidths = new Lazy<Dictionary<int, float>>(() => ReadSpaceWidths(path, _data.Value));
        }

        public string Path { get; }

        public byte[] Data => _data.Value;

        public IReadOnlyDictionary<int, AtlasGlyph> Glyphs => _glyphs.Value;

        public IReadOnlyDictionary<int, float> SpaceWidths => _spaceWidths.Value;

        public Font Font => _font ??= LoadFont(Path);

        public long TextureBytes => _font is { } font ? (long)font.Texture.Width * font.Texture.Height * 2 : 0;

        public void Dispose()
        {
            if (_font is { } font)
            {
                Raylib.UnloadFont(font);
                _font = null;
            }
        }
    }

    private static Dictionary<int, float> ReadSpaceWidths(string path, byte[] data)
    {
        var font = new TrueTypeFont(data);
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

    // The glyphs Raylib makes its font of, rasterised as it does at the atlas size but without packing them into a
    // texture: their advances and widths are the font's, and measuring text needs nothing else.
    private static Dictionary<int, AtlasGlyph> MeasureGlyphs(string path, byte[] data)
    {
        var codepoints = FontCodepoints.All.ToArray();
        var glyphs = new Dictionary<int, AtlasGlyph>(codepoints.Length);
        RasteriseGlyphs(path, data, AtlasSize, codepoints, (_, glyph) => glyphs.TryAdd(glyph.Value, new AtlasGlyph(glyph.AdvanceX, glyph.Image.Width)));
        return glyphs;
    }

    private static unsafe void RasteriseGlyphs(string path, byte[] data, int size, int[] codepoints, Action<int, GlyphInfo> each)
    {
        GlyphInfo* infos;
        fixed (byte* file = data)
        fixed (int* chars = codepoints)
        {
            infos = Raylib.LoadFontData(file, data.Length, size, chars, codepoints.Length, FontType.Default);
        }

        if (infos is null)
        {
            throw new InvalidOperationException($"The font {path} could not be rasterised at {size} px.");
        }

        try
        {
            for (var i = 0; i < codepoints.Length; i++)
            {
                each(i, infos[i]);
            }
        }
        finally
        {
            Raylib.UnloadFontData(infos, codepoints.Length);
        }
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
        ReleaseGlyphPictures(font);
        return font;
    }

    /// <summary>
    /// Frees the copy of each glyph's picture that the font keeps in memory beside its texture (about half a megabyte a
    /// face): drawing and measuring text read the texture and the glyphs' metrics only.
    /// </summary>
    private static unsafe void ReleaseGlyphPictures(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }
}
