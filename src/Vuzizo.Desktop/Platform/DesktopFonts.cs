using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// DejaVu Sans and DejaVu Sans Bold from the program's resources, rasterised once at start for every character of
/// <see cref="FontCodepoints"/>. Larger sizes are drawn scaled from the atlas size, with bilinear filtering.
/// </summary>
internal sealed class DesktopFonts : IDisposable
{
    /// <summary>The pixel size the glyph atlases are built at.</summary>
    public const int AtlasSize = 64;

    public const string RegularFile = "Fonts/DejaVuSans.ttf";
    public const string BoldFile = "Fonts/DejaVuSans-Bold.ttf";

    private DesktopFonts(Font regular, Font bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>Loads both fonts from <paramref name="resourceRoot"/>; throws naming the file when one is missing.</summary>
    public static DesktopFonts Load(string resourceRoot)
    {
        var codepoints = FontCodepoints.All.ToArray();
        return new DesktopFonts(LoadOne(Path.Combine(resourceRoot, RegularFile), codepoints), LoadOne(Path.Combine(resourceRoot, BoldFile), codepoints));
    }

    public Font Of(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        Raylib.UnloadFont(Regular);
        Raylib.UnloadFont(Bold);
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
