using System.Diagnostics;
using Engine.Device;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Glyphs rasterised at the pixel size they are drawn, on first use, packed row by row into texture pages (white,
/// with the glyph's coverage as alpha). Sizes are taken exactly up to 40 px and then on a coarser ladder, so that a
/// zooming text does not rasterise every fraction of a pixel; above 256 px the 256 px glyphs are scaled. When the
/// pages are full the cache starts over, and what is drawn next is rasterised again.
/// </summary>
internal sealed unsafe class GlyphCache : IDisposable
{
    public const int PageSize = 1024;
    public const int MaxPages = 4;
    public const int MaxRasterSize = 256;
    private const int Gutter = 1;

    private readonly DesktopFonts _fonts;
    private readonly Dictionary<GlyphKey, CachedGlyph> _glyphs = new();
    private readonly List<Texture2D> _pages = new();
    private readonly List<int> _missing = new();
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;
    private long _pagesMade;
    private long _pagesFreed;

    public GlyphCache(DesktopFonts fonts) => _fonts = fonts;

    /// <summary>Glyphs rasterised so far (since the last start-over).</summary>
    public int Count => _glyphs.Count;

    /// <summary>The time spent rasterising glyphs so far, for the frames' breakdown.</summary>
    public TimeSpan RasterisingTime { get; private set; }

    /// <summary>Pages in use.</summary>
    public int PageCount => _pages.Count;

    /// <summary>Page textures made so far, and freed by a start-over: what a long run made and freed.</summary>
    public (long Made, long Freed) PageTextures => (_pagesMade, _pagesFreed);

    /// <summary>Times the pages were full and the cache started over.</summary>
    public int StartOvers { get; private set; }

    /// <summary>The bytes the pages' textures take (grey and coverage, two bytes a texel).</summary>
    public long TextureBytes => (long)_pages.Count * PageSize * PageSize * 2;

    /// <summary>The rasterised size that draws a glyph of <paramref name="fontSize"/> pixels.</summary>
    public static int SizeFor(float fontSize)
    {
        var size = (int)MathF.Round(fontSize);
        return size switch
        {
            < 4 => 4,
            <= 40 => size,
            <= 80 => (size + 1) / 2 * 2,
            <= 160 => (size + 2) / 4 * 4,
            <= MaxRasterSize => (size + 4) / 8 * 8,
            _ => MaxRasterSize,
        };
    }

    /// <summary>The glyph of a character (one outside the font's set is drawn as "?") at a rasterised size, rasterising it when missing.</summary>
    public CachedGlyph Get(int codepoint, int size, bool bold)
    {
        var key = new GlyphKey(Shown(codepoint), size, bold);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            _missing.Clear();
            _missing.Add(key.Codepoint);
            Rasterise(size, bold, _missing);
            glyph = _glyphs[key];
        }

        return glyph;
    }

    /// <summary>Rasterises, in one pass per size and weight, the glyphs of <paramref name="glyphs"/> not cached yet.</summary>
    public void Prepare(IReadOnlyList<Engine.Drawing.DrawGlyph> glyphs, int start, int count)
    {
        for (var i = start; i < start + count; i++)
        {
            var g = glyphs[i];
            var size = SizeFor(g.FontSize);
            var key = new GlyphKey(Shown(g.Codepoint), size, g.Bold);
            if (_glyphs.ContainsKey(key))
            {
                continue;
            }

            _missing.Clear();
            for (var j = i; j < start + count; j++)
            {
                var other = glyphs[j];
                var codepoint = Shown(other.Codepoint);
                if (other.Bold == g.Bold && SizeFor(other.FontSize) == size && !_missing.Contains(codepoint)
                    && !_glyphs.ContainsKey(new GlyphKey(codepoint, size, g.Bold)))
                {
                    _missing.Add(codepoint);
                }
            }

            Rasterise(size, g.Bold, _missing);
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            Raylib.UnloadTexture(page);
        }

        _pages.Clear();
        _glyphs.Clear();
    }

    private static int Shown(int codepoint) => FontCodepoints.Contains(codepoint) ? codepoint : '?';

    private void Rasterise(int size, bool bold, List<int> codepoints)
    {
        var started = Stopwatch.GetTimestamp();
        var wanted = codepoints.ToArray();
        _fonts.Rasterise(bold, size, wanted, (i, glyph) => Store(new GlyphKey(wanted[i], size, bold), glyph));
        RasterisingTime += Stopwatch.GetElapsedTime(started);
    }

    private void Store(GlyphKey key, GlyphInfo info)
    {
        var image = info.Image;
        var width = image.Data is null ? 0 : image.Width;
        var height = image.Data is null ? 0 : image.Height;
        if (width == 0 || height == 0)
        {
            _glyphs[key] = new CachedGlyph(0, default, info.OffsetX, info.OffsetY, key.Size);
            return;
        }

        var (page, x, y) = Place(width, height);
        var pixels = new byte[width * height * 2];
        var coverage = (byte*)image.Data;
        for (var p = 0; p < width * height; p++)
        {
            pixels[2 * p] = 255;
            pixels[2 * p + 1] = coverage[p];
        }

        var texture = _pages[page];
        var rect = new Rectangle(x, y, width, height);
        fixed (byte* source = pixels)
        {
            Raylib.UpdateTextureRec(texture, rect, source);
        }

        _glyphs[key] = new CachedGlyph(texture.Id, rect, info.OffsetX, info.OffsetY, key.Size);
    }

    /// <summary>A free place for a glyph, on the current row, a new row or a new page; when every page is full the cache starts over.</summary>
    private (int Page, int X, int Y) Place(int width, int height)
    {
        if (width + 2 * Gutter > PageSize || height + 2 * Gutter > PageSize)
        {
            throw new InvalidOperationException($"A glyph of {width} × {height} px does not fit a glyph page of {PageSize} px.");
        }

        if (_pages.Count == 0)
        {
            AddPage();
        }

        if (_shelfX + width + 2 * Gutter > PageSize)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }

        if (_shelfY + height + 2 * Gutter > PageSize)
        {
            if (_pages.Count == MaxPages)
            {
                StartOver();
            }
            else
            {
                AddPage();
            }
        }

        var x = _shelfX + Gutter;
        var y = _shelfY + Gutter;
        _shelfX += width + 2 * Gutter;
        _shelfHeight = Math.Max(_shelfHeight, height + 2 * Gutter);
        return (_pages.Count - 1, x, y);
    }

    private void AddPage()
    {
        // White without coverage, made in the page's own format: converting a colour image to it takes tens of
        // milliseconds a page.
        var pixels = new byte[PageSize * PageSize * 2];
        for (var i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = 255;
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = PageSize,
                Height = PageSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            });
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _pages.Add(texture);
        _pagesMade++;
        _shelfX = 0;
        _shelfY = 0;
        _shelfHeight = 0;
    }

    private void StartOver()
    {
        // Glyphs already batched this frame still point into the pages: draw them before the pages are reused.
        Rlgl.DrawRenderBatchActive();
        _glyphs.Clear();
        var first = _pages[0];
        for (var i = 1; i < _pages.Count; i++)
        {
            Raylib.UnloadTexture(_pages[i]);
            _pagesFreed++;
        }

        StartOvers++;

        _pages.Clear();
        _pages.Add(first);
        _shelfX = 0;
        _shelfY = 0;
        _shelfHeight = 0;
    }

    private readonly record struct GlyphKey(int Codepoint, int Size, bool Bold);
}
