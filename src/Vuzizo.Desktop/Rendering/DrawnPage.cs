using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// A recipe page's texture at one scale, drawn tile by tile as its parts are first shown: a part asked for marks the
/// tiles it lies on (<see cref="Need"/>), and <see cref="Draw"/> draws the marked ones, each at
/// <see cref="SpritePages.Supersampling"/> times its size with only the shapes that reach it, averaged down into the
/// texture on the GPU (<see cref="AveragingShader"/>). A tile no shape reaches stays clear without being drawn. The
/// tiles stand where they would if the whole page were drawn at once, so that its pixels are the same however many
/// of its tiles were drawn, and in whatever order. The texture's frame buffer is kept until every tile is drawn.
/// </summary>
internal sealed class DrawnPage : IDisposable
{
    private readonly SpriteTexture _page;
    private readonly PageTileGrid _grid;
    private readonly RecipeTiles _shapes;
    private readonly bool[] _drawn;
    private readonly HashSet<int> _needed = [];
    private readonly List<RecipeShape> _tileShapes = [];
    private RenderTexture2D _target;
    private RecipeOpacity? _opacity;
    private int _left;
    private bool _mipmapsStale;

    public DrawnPage(SpriteTexture page, float scale, DesktopFonts fonts)
    {
        _page = page ?? throw new ArgumentNullException(nameof(page));
        Scale = scale;
        _grid = new PageTileGrid(page.Width, page.Height, scale, SpritePages.TileSide / SpritePages.Supersampling);
        _shapes = new RecipeTiles(page.Recipe ?? new SpriteRecipe(), text => Raylib.MeasureTextEx(fonts.Of(text.Bold), text.Text, text.FontSize, 0));
        _drawn = new bool[_grid.Count];
        _left = _grid.Count;
        _target = Target(_grid.Width, _grid.Height);
    }

    public float Scale { get; }

    public Texture2D Texture => _target.Texture;

    /// <summary>Whether a tile is still to be drawn.</summary>
    public bool HasNeeded => _needed.Count > 0;

    /// <summary>Marks the tiles that <paramref name="part"/> of the page (in its own pixels) lies on to be drawn, if they are not yet.</summary>
    public void Need(Engine.Geometry.Rect part)
    {
        if (_left == 0)
        {
            return;
        }

        var (firstColumn, lastColumn, firstRow, lastRow) = _grid.Covering(part);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var tile = _grid.Index(column, row);
                if (!_drawn[tile])
                {
                    _needed.Add(tile);
                }
            }
        }
    }

    /// <summary>Whether every tile <paramref name="part"/> of the page (in its own pixels) lies on is drawn.</summary>
    public bool IsDrawn(Engine.Geometry.Rect part)
    {
        if (_left == 0)
        {
            return true;
        }

        var (firstColumn, lastColumn, firstRow, lastRow) = _grid.Covering(part);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (!_drawn[_grid.Index(column, row)])
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the texels at <paramref name="uv"/>, shown on <paramref name="screen"/>, paint every pixel there opaque,
    /// as the page's shapes tell (<see cref="RecipeOpacity"/>), and are drawn already with all the texels the filter reads about them.
    /// </summary>
    public bool PaintsOpaque(Engine.Geometry.Rect uv, Engine.Geometry.Rect screen)
    {
        _opacity ??= new RecipeOpacity(_shapes);
        return RecipeOpacity.Footprint(uv, screen, _page.Width, _page.Height, Scale) is { } part && IsDrawn(part) && _opacity.Opaque(part);
    }

    /// <summary>Draws the tiles marked, with <paramref name="painter"/>'s tile target and shader; returns how many.</summary>
    public int Draw(TilePainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var count = 0;
        foreach (var tile in _needed.Order())
        {
            _drawn[tile] = true;
            _left--;
            count++;
            if (_shapes.ShapesMeeting(_grid.Area(tile), _tileShapes) > 0)
            {
                var (x0, y0) = _grid.Origin(tile);
                painter.Paint(_tileShapes, StretchOf(), x0, y0, _target, _grid.Height);
                _mipmapsStale = true;
            }
        }

        _needed.Clear();
        return count;
    }

    /// <summary>
    /// Brings the texture's smaller pictures up to date with the tiles drawn, and lets its frame buffer go once every
    /// tile is drawn. Sprites of a page made for its largest showing are drawn smaller elsewhere: the mipmaps keep their
    /// edges smooth there, where one texel in several would be read and the rest skipped.
    /// </summary>
    public void Finish()
    {
        if (_mipmapsStale)
        {
            var texture = _target.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            _target.Texture = texture;
            _mipmapsStale = false;
        }

        if (_left == 0 && _target.Id != 0)
        {
            Rlgl.UnloadFramebuffer(_target.Id);
            _target.Id = 0;
        }
    }

    public void Dispose()
    {
        if (_target.Id != 0)
        {
            Rlgl.UnloadFramebuffer(_target.Id);
            _target.Id = 0;
        }

        Raylib.UnloadTexture(_target.Texture);
    }

    // The page's texels stretch to whole pixels each way, so that its sprites' texture coordinates still meet them.
    private Vector2 StretchOf() => new(_grid.Width * SpritePages.Supersampling / (float)_page.Width, _grid.Height * SpritePages.Supersampling / (float)_page.Height);

    // A page's texture, cleared, with a frame buffer to draw into it and no depth: a page has no use for one.
    private static RenderTexture2D Target(int width, int height)
    {
        var target = ColourRenderTexture.Load(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }
}
