using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// DejaVu Sans and DejaVu Sans Bold from the program's resources, each rasterised for every character of
/// <see cref="FontCodepoints"/> when it is first drawn or measured (the first screen shows only bold text, so the
/// regular face waits). Larger sizes are drawn scaled from the atlas size, with bilinear filtering.
/// </summary>
internal sealed class DesktopFonts : IDisposable
{
    /// <summary>The pixel size the glyph atlases are built at.</summary>
    public const int AtlasSize = 64;

    public const string RegularFile = "Fonts/DejaVuSans.ttf";
    public const string BoldFile = "Fonts/DejaVuSans-Bold.ttf";

    private readonly string _regularPath;
    private readonly string _boldPath;
    private Font? _regular;
    private Font? _bold;

    private DesktopFonts(string regularPath, string boldPath)
    {
        _regularPath = regularPath;
        _boldPath = boldPath;
    }

    public Font Regular => _regular ??= LoadOne(_regularPath);

    public Font Bold => _bold ??= LoadOne(_boldPath);

    /// <summary>The fonts of <paramref name="resourceRoot"/>; throws naming the file when one is missing.</summary>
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

    public void Dispose()
    {
        if (_regular is { } regular)
        {
            Raylib.UnloadFont(regular);
        }

        if (_bold is { } bold)
        {
            Raylib.UnloadFont(bold);
        }

        _regular = null;
        _bold = null;
    }

    private static Font LoadOne(string path)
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
