using System.Diagnostics;
using Engine.Device;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using EngineColor = Engine.Geometry.Color;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Presents a frame: paints the draw list (textured triangles from the sprite pages, glyphs from the font atlas,
/// scissor clips, the grey look) on its background into a canvas the window's size, and copies the canvas to the
/// window. Painting a whole window is most of a frame's cost under a software rasteriser, and most frames change little
/// (a turning glow, a blinking badge): the canvas keeps the last frame, and a frame with the same steps as the last is
/// painted only inside the area its changed pieces cover (<see cref="DrawListSnapshot.TryChangedArea"/>); any other frame,
/// or one after a page was made, is painted whole. A frame that changes nothing is neither painted nor presented: the
/// window's events are polled and the frame's time is waited out instead, as the present would, so that input and the
/// frame rate go on as before; the window is still presented at least every <see cref="RefreshSeconds"/>. A screenshot
/// can be asked for the next presented frame (a test hook).
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>The longest the window goes without being painted, should the window system have lost what it showed.</summary>
    public const double RefreshSeconds = 1.0;

    /// <summary>The shortest frame that changes nothing, when no frame rate is set.</summary>
    public const double UncappedStillSeconds = 0.002;

    private readonly SpritePages _pages;
    private readonly DrawListPainter _painter;
    // Every path asked for since the last presented frame: two moments can ask in one frame (the table's end and the
    // menu coming back, say), and each gets its file.
    private readonly List<string> _screenshotPaths = [];
    private readonly DrawListSnapshot _presented = new();
    private readonly Func<int> _targetFps;
    private long _presentedAt;
    private long _frameEndedAt;
    private RenderTexture2D _canvas;
    private double _paintedShare;
    private long _paintedFrames;

    /// <summary>A renderer whose unpainted frames wait for the frame rate <paramref name="targetFps"/> gives (0: none).</summary>
    public RaylibRenderer(DesktopFonts fonts, Func<int> targetFps)
    {
        _targetFps = targetFps ?? throw new ArgumentNullException(nameof(targetFps));
        FontMetrics = new RaylibFontMetrics(fonts);
        _pages = new SpritePages(fonts);
        _painter = new DrawListPainter(fonts, _pages);
    }

    public IFontMetrics FontMetrics { get; }

    /// <summary>The textures of sprite pages; drawing the pages ahead avoids a stall at first use.</summary>
    public SpritePages Pages => _pages;

    /// <summary>Called with the file written when a requested screenshot was taken.</summary>
    public event Action<string, bool>? ScreenshotTaken;

    /// <summary>Frames presented so far.</summary>
    public long PresentedFrames { get; private set; }

    /// <summary>Frames that showed what the window already showed, so were not painted again.</summary>
    public long UnchangedFrames { get; private set; }

    /// <summary>Frames painted only where they changed.</summary>
    public long PartlyPaintedFrames { get; private set; }

    /// <summary>The share of the window the frames painted (whole or in part) covered, on average.</summary>
    public double MeanPaintedShare => _paintedFrames == 0 ? 0 : _paintedShare / _paintedFrames;

    /// <summary>
    /// How long the last frame took to present once painted: the buffer swap, the window's events and the wait
    /// for the frame rate's next frame (what a frame that waits for the next one spends idle).
    /// </summary>
    public TimeSpan LastPresent { get; private set; }

    /// <summary>What the renderer's textures take, by kind, in bytes, for the memory's breakdown.</summary>
    public (int Pages, long PageBytes, int GlyphPages, long GlyphBytes, long CanvasBytes) TextureFigures() =>
        (_pages.Count, _pages.TextureBytes, _painter.Glyphs.PageCount, _painter.Glyphs.TextureBytes,
            (long)_canvas.Texture.Width * _canvas.Texture.Height * 4 * 2);

    /// <summary>
    /// The renderer's native textures in one line, for a long run's memory lines: the sprite pages held and their
    /// bytes, the page textures made and freed so far, the glyph pages held, made and freed, and the glyphs cached.
    /// </summary>
    public string NativeFigures()
    {
        var glyphs = _painter.Glyphs;
        var (glyphPagesMade, glyphPagesFreed) = glyphs.PageTextures;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"sprite pages {_pages.Count} ({_pages.TextureBytes / 1024} KiB, made {_pages.Version}, freed {_pages.Freed}), " +
            $"glyph pages {glyphs.PageCount} (made {glyphPagesMade}, freed {glyphPagesFreed}, {glyphs.StartOvers} start-overs), glyphs {glyphs.Count}");
    }

    /// <summary>Saves the next presented frame as a PNG at <paramref name="path"/>.</summary>
    public void RequestScreenshot(string path) => _screenshotPaths.Add(path);

    public void Render(DrawList drawList, EngineColor background)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        var comparable = _presented.TryChangedArea(drawList, background, out var changed);
        var unchanged = comparable && changed == default;
        if (unchanged && _screenshotPaths.Count == 0 && Stopwatch.GetElapsedTime(_presentedAt).TotalSeconds < RefreshSeconds)
        {
            SkipPaint();
            return;
        }

        var pages = _pages.Version;
        _painter.PreparePages(drawList);
        var fitted = FitCanvas(drawList.ScreenSize);
        var whole = !comparable || _pages.Version != pages || !fitted;
        if (whole || !unchanged)
        {
            PaintCanvas(drawList, background, whole ? null : changed);
        }

        Raylib.BeginDrawing();
        CopyCanvas();

        if (_screenshotPaths.Count > 0)
        {
            // Draws are batched until the frame ends; flush them so the read-back sees this frame.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var paths = _screenshotPaths.ToArray();

            // A request made while the files are written, by a handler of the event, is for the next frame.
            _screenshotPaths.Clear();
            foreach (var path in paths)
            {
                var saved = Raylib.ExportImage(image, path);
                ScreenshotTaken?.Invoke(path, saved);
            }

            Raylib.UnloadImage(image);
        }

        // The painted batch is drawn first, so that the time below is the present's alone.
        Rlgl.DrawRenderBatchActive();
        var presenting = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        _frameEndedAt = _presentedAt = Stopwatch.GetTimestamp();
        LastPresent = Stopwatch.GetElapsedTime(presenting, _frameEndedAt);
        PresentedFrames++;
        _presented.Take(drawList, background);
    }

    // The canvas at the screen's size: false when it was made anew (it holds nothing yet).
    private bool FitCanvas(System.Numerics.Vector2 screen)
    {
        var (width, height) = ((int)screen.X, (int)screen.Y);
        if (_canvas.Id != 0 && _canvas.Texture.Width == width && _canvas.Texture.Height == height)
        {
            return true;
        }

        if (_canvas.Id != 0)
        {
            Raylib.UnloadRenderTexture(_canvas);
        }

        _canvas = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        return false;
    }

    private void PaintCanvas(DrawList drawList, EngineColor background, Engine.Geometry.Rect? area)
    {
        Raylib.BeginTextureMode(_canvas);
        _paintedFrames++;
        _paintedShare += area is { } painted ? painted.Width * painted.Height / (drawList.ScreenSize.X * drawList.ScreenSize.Y) : 1;
        if (area is { } part)
        {
            // The background is cleared only where the frame is painted again.
            Raylib.BeginScissorMode((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
            PartlyPaintedFrames++;
        }

        var (r, g, b, a) = background.ToBytes();
        Raylib.ClearBackground(new Color(r, g, b, a));
        _painter.Paint(drawList, area);
        Raylib.EndTextureMode();
    }

    // The canvas onto the window as it is, without blending: its own alpha is the painting's, not a see-through.
    private void CopyCanvas()
    {
        var (width, height) = (_canvas.Texture.Width, _canvas.Texture.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();

        // Render textures come out upside down.
        Raylib.DrawTextureRec(_canvas.Texture, new Rectangle(0, 0, width, -height), System.Numerics.Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // What the present does besides painting: the wait for the frame rate's next frame, then the window's events.
    private void SkipPaint()
    {
        // Without a frame rate (a measuring run), a frame with nothing new still waits a little: the frames would
        // otherwise spin by the ten thousand a second, each with its own work, for nothing to see.
        var waiting = Stopwatch.GetTimestamp();
        var fps = _targetFps();
        var left = (fps > 0 ? 1.0 / fps : UncappedStillSeconds) - Stopwatch.GetElapsedTime(_frameEndedAt, waiting).TotalSeconds;
        if (left > 0)
        {
            Raylib.WaitTime(left);
        }

        Raylib.PollInputEvents();
        _frameEndedAt = Stopwatch.GetTimestamp();
        LastPresent = Stopwatch.GetElapsedTime(waiting, _frameEndedAt);
        UnchangedFrames++;
    }

    public void Dispose()
    {
        if (_canvas.Id != 0)
        {
            Raylib.UnloadRenderTexture(_canvas);
        }

        _painter.Dispose();
        _pages.Dispose();
    }
}
