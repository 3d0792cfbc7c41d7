using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// The GPU textures behind sprite pages. A recipe page is drawn (shapes, then glyph runs with the interface font) at
/// <see cref="Supersampling"/> times its size, tile by tile, and averaged down, so that the edges of its shapes are
/// smooth; it is made at its own size first and again at a larger scale once it is shown larger (see
/// <see cref="PageScale"/>), so that a sprite shown large is not a magnified small picture. A pixel page is uploaded as it is.
/// </summary>
internal sealed class SpritePages : IDisposable
{
    /// <summary>Samples a page's pixel takes along each side: its edges get that many squared shades.</summary>
    public const int Supersampling = 3;

    // A multiple of the supersampling: one tile's render texture, whatever the page's size. Its colour, its depth and
    // the copy read back from it are made and freed for every page: 4 MB each at this side, where 2040 took 16.
    private const int TileSide = 1020;

    private readonly DesktopFonts _fonts;
    private readonly Dictionary<SpriteTexture, (Texture2D Texture, float Scale)> _textures = new(ReferenceEqualityComparer.Instance);

    public SpritePages(DesktopFonts fonts) => _fonts = fonts;

    /// <summary>Pages made so far.</summary>
    public int Count => _textures.Count;

    /// <summary>The bytes the pages' textures take (their mipmaps included), as the driver keeps them.</summary>
    public long TextureBytes => _textures.Sum(t => (long)t.Value.Texture.Width * t.Value.Texture.Height * 4 * (t.Key.Recipe is null ? 3 : 4) / 3);

    /// <summary>Counts every texture made (a new page, or a page made again larger): a frame painted before looks otherwise since.</summary>
    public long Version { get; private set; }

    /// <summary>Page textures unloaded so far (a page made again larger, or given up); with <see cref="Version"/>, what a long run made and freed.</summary>
    public long Freed { get; private set; }

    /// <summary>The texture of a page, made on first use.</summary>
    public Texture2D Get(SpriteTexture page)
    {
        if (!_textures.TryGetValue(page, out var made))
        {
            made = page.Pixels is not null ? (Upload(page.Pixels, page.Width, page.Height), 1f) : (Rasterize(page, 1f), 1f);
            _textures[page] = made;
            Version++;
        }

        return made.Texture;
    }

    /// <summary>
    /// Makes sure a page shown at <paramref name="shown"/> screen pixels per texel has enough of its own: a recipe page
    /// is drawn again at the scale <see cref="PageScale.For"/> gives when that is larger than its present one. Not while
    /// a clip is set: its scissor would cut the drawing away.
    /// </summary>
    public void ShowAt(SpriteTexture page, float shown)
    {
        Get(page);
        var (texture, scale) = _textures[page];
        if (page.Recipe is null || shown <= scale)
        {
            return;
        }

        var wanted = PageScale.For(shown, page.Width, page.Height);
        if (wanted <= scale)
        {
            return;
        }

        // Making the new texture flushes what was batched with the old one, which can then go.
        var larger = Rasterize(page, wanted);
        Raylib.UnloadTexture(texture);
        Freed++;
        _textures[page] = (larger, wanted);
        Version++;
    }

    /// <summary>The scale a page is rasterised at now (1 until it is shown larger); 0 before it is made.</summary>
    public float ScaleOf(SpriteTexture page) => _textures.TryGetValue(page, out var made) ? made.Scale : 0;

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            return Upload(data, width, height);
        }
    }

    private static unsafe Texture2D Upload(byte* data, int width, int height)
    {
        var image = new Image
        {
            Data = data,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>
    /// Draws a recipe page tile by tile into one render texture and averages each tile down into the page's pixels,
    /// which live outside the managed heap only until the driver has copied them: a large managed array would stay
    /// until the next full collection, and a page is megabytes.
    /// </summary>
    private unsafe Texture2D Rasterize(SpriteTexture page, float scale)
    {
        var width = (int)MathF.Ceiling(page.Width * scale);
        var height = (int)MathF.Ceiling(page.Height * scale);
        var bytes = width * height * 4;
        var pixels = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
        try
        {
            // The page's texels stretch to whole pixels each way, so that its sprites' texture coordinates still meet them.
            var stretch = new Vector2(width * Supersampling / (float)page.Width, height * Supersampling / (float)page.Height);
            var tileTarget = Raylib.LoadRenderTexture(TileSide, TileSide);
            const int tilePixels = TileSide / Supersampling;
            for (var y0 = 0; y0 < height; y0 += tilePixels)
            {
                for (var x0 = 0; x0 < width; x0 += tilePixels)
                {
                    var offset = new Vector2(x0, y0) * Supersampling;
                    Raylib.BeginTextureMode(tileTarget);
                    Raylib.ClearBackground(new Color(0, 0, 0, 0));
                    var shapes = new RecipePainter(_fonts, stretch, offset);
                    foreach (var shape in page.Recipe?.Shapes ?? [])
                    {
                        shapes.Draw(shape);
                    }

                    Raylib.EndTextureMode();

                    // Render textures come out upside down.
                    var image = Raylib.LoadImageFromTexture(tileTarget.Texture);
                    Raylib.ImageFlipVertical(ref image);
                    Downsample.Into(new ReadOnlySpan<byte>(image.Data, TileSide * TileSide * 4), TileSide, Supersampling, new Span<byte>(pixels, bytes), width, x0, y0);
                    Raylib.UnloadImage(image);
                }
            }

            Raylib.UnloadRenderTexture(tileTarget);

            // Sprites of a page made for its largest showing are drawn smaller elsewhere: the smaller pictures of the
            // page's mipmaps keep their edges smooth there, where one texel in several would be read and the rest skipped.
            var texture = Upload(pixels, width, height);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    internal static Color ToRaylib(Engine.Geometry.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
