using System.Diagnostics;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// The GPU textures behind sprite pages. A recipe page is drawn (shapes, then glyph runs with the interface font) at
/// <see cref="Supersampling"/> times its size and averaged down, so that the edges of its shapes are smooth; it is
/// made at the scale it is first shown at, and again at a larger one once it is shown larger (see
/// <see cref="PageScale"/>), so that a sprite shown large is not a magnified small picture. A recipe page is drawn
/// tile by tile (<see cref="DrawnPage"/>), only the tiles of what the frames show and when they first show it: a
/// screen showing one row of a page of a hundred and forty stickers draws that row, not the page. A pixel page is
/// uploaded as it is.
/// </summary>
internal sealed class SpritePages : IDisposable
{
    /// <summary>Samples a page's pixel takes along each side: its edges get that many squared shades.</summary>
    public const int Supersampling = 3;

    /// <summary>A multiple of the supersampling: the side of the render texture a tile is drawn into, whatever the page's size.</summary>
    public const int TileSide = 1020;

    private readonly DesktopFonts _fonts;
    private readonly Dictionary<SpriteTexture, Texture2D> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SpriteTexture, DrawnPage> _drawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<DrawnPage> _pending = [];
    private AveragingShader? _averaging;
    private readonly Dictionary<SpriteTexture, OpaqueTexels> _opaque = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(SpriteTexture Page, Engine.Geometry.Rect Uv, Engine.Geometry.Rect Screen), bool> _covers = [];

    public SpritePages(DesktopFonts fonts) => _fonts = fonts;

    /// <summary>Pages made so far.</summary>
    public int Count => _uploaded.Count + _drawn.Count;

    /// <summary>The bytes the pages' textures take (their mipmaps included), as the driver keeps them.</summary>
    public long TextureBytes =>
        _uploaded.Values.Sum(t => (long)t.Width * t.Height * 4) + _drawn.Values.Sum(p => (long)p.Texture.Width * p.Texture.Height * 4 * 4 / 3);

    /// <summary>Counts every change of a texture (a new page, a page made again larger, tiles drawn): a frame painted before looks otherwise since.</summary>
    public long Version { get; private set; }

    /// <summary>Page textures unloaded so far (a page made again larger); with <see cref="Version"/>, what a long run made and freed.</summary>
    public long Freed { get; private set; }

    /// <summary>The time spent making pages' textures so far, for the frames' breakdown.</summary>
    public TimeSpan MakingTime { get; private set; }

    /// <summary>Recipe pages' tiles drawn so far.</summary>
    public long TilesDrawn { get; private set; }

    /// <summary>
    /// The texture of a page, made on first use: a pixel page uploaded, a recipe page drawn whole at its own size
    /// when nothing showed it before (what <see cref="ShowAt"/> and <see cref="Need"/> leave out is not drawn here).
    /// </summary>
    public Texture2D Get(SpriteTexture page)
    {
        ArgumentNullException.ThrowIfNull(page);
        if (page.Recipe is null)
        {
            return Uploaded(page);
        }

        if (!_drawn.ContainsKey(page))
        {
            ShowAt(page, 1f);
            Need(page, new Engine.Geometry.Rect(0, 0, page.Width, page.Height));
            DrawNeeded();
        }

        return _drawn[page].Texture;
    }

    /// <summary>
    /// Makes sure a page shown at <paramref name="shown"/> screen pixels per texel has enough of its own: a recipe page
    /// gets a texture at the scale <see cref="PageScale.For"/> gives when it has none or a smaller one, whose tiles are
    /// drawn as <see cref="Need"/> asks for them. Not while a clip is set: its scissor would cut the drawing away.
    /// </summary>
    public void ShowAt(SpriteTexture page, float shown)
    {
        ArgumentNullException.ThrowIfNull(page);
        if (page.Recipe is null)
        {
            Uploaded(page);
            return;
        }

        var wanted = PageScale.For(Math.Max(1f, shown), page.Width, page.Height);
        if (_drawn.TryGetValue(page, out var made))
        {
            if (wanted <= made.Scale)
            {
                return;
            }

            // Nothing is batched with the old texture yet: the pages are made before a frame is painted.
            _pending.Remove(made);
            made.Dispose();
            Freed++;
        }

        _drawn[page] = new DrawnPage(page, wanted, _fonts);
        // Made larger, a page reads fewer texels about each part it shows smaller.
        _covers.Clear();
        Version++;
    }

    /// <summary>Asks for <paramref name="part"/> of a recipe page (in its own pixels) to be drawn by the next <see cref="DrawNeeded"/>.</summary>
    public void Need(SpriteTexture page, Engine.Geometry.Rect part)
    {
        if (_drawn.TryGetValue(page, out var made))
        {
            made.Need(part);
            if (made.HasNeeded && !_pending.Contains(made))
            {
                _pending.Add(made);
            }
        }
    }

    /// <summary>Draws every tile asked for since the last call.</summary>
    public void DrawNeeded()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        _averaging ??= new AveragingShader();
        using (var painter = new TilePainter(_fonts, _averaging))
        {
            foreach (var page in _pending)
            {
                TilesDrawn += page.Draw(painter);
                page.Finish();
            }
        }

        _pending.Clear();
        // A drawn page's opacity counts only where its tiles are drawn.
        _covers.Clear();
        Version++;
        MakingTime += Stopwatch.GetElapsedTime(started);
    }

    /// <summary>
    /// Whether <paramref name="page"/>'s texels at <paramref name="uv"/>, shown on <paramref name="screen"/>, paint every
    /// pixel there opaque (<see cref="OpaqueTexels.Paint"/>); the plain white texture (none) does. False for a page not
    /// made yet; for a drawn page, told from its shapes (<see cref="RecipeOpacity"/>), since its tiles are averaged where
    /// they are drawn and never read back, and only where its tiles are drawn.
    /// </summary>
    public bool IsOpaque(SpriteTexture? page, Engine.Geometry.Rect uv, Engine.Geometry.Rect screen)
    {
        if (page is null)
        {
            return true;
        }

        if (_covers.TryGetValue((page, uv, screen), out var known))
        {
            return known;
        }

        var opaque = page.Recipe is null
            ? _opaque.TryGetValue(page, out var texels) && texels.Paint(uv, screen)
            : _drawn.TryGetValue(page, out var drawn) && drawn.PaintsOpaque(uv, screen);
        if (_covers.Count >= 4096)
        {
            _covers.Clear();
        }

        _covers[(page, uv, screen)] = opaque;
        return opaque;
    }

    public void Dispose()
    {
        foreach (var texture in _uploaded.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        foreach (var page in _drawn.Values)
        {
            page.Dispose();
        }

        _uploaded.Clear();
        _drawn.Clear();
        _opaque.Clear();
        _covers.Clear();
        _pending.Clear();
        _averaging?.Dispose();
        _averaging = null;
    }

    private unsafe Texture2D Uploaded(SpriteTexture page)
    {
        if (!_uploaded.TryGetValue(page, out var texture))
        {
            var started = Stopwatch.GetTimestamp();
            fixed (byte* data = page.Pixels)
            {
                var image = new Image
                {
                    Data = data,
                    Width = page.Width,
                    Height = page.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                texture = Raylib.LoadTextureFromImage(image);
            }

            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            _uploaded[page] = texture;
            _opaque[page] = new OpaqueTexels(page.Pixels, page.Width, page.Height);
            _covers.Clear();
            Version++;
            MakingTime += Stopwatch.GetElapsedTime(started);
        }

        return texture;
    }

    internal static Color ToRaylib(Engine.Geometry.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
