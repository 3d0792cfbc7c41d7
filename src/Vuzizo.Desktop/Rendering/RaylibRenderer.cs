using System.Diagnostics;
using Engine.Device;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;
using EngineColor = Engine.Geometry.Color;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Presents a frame: paints the draw list (textured triangles from the sprite pages, glyphs from the font atlas,
/// scissor clips, the grey look) on its background. Painting a whole window is most of a frame's cost under a software
/// rasteriser, and most frames change little (turning rays, a blinking badge), so the last frame is kept and a frame with
/// the same steps as the last is painted only inside the area its changed pieces cover
/// (<see cref="DrawListSnapshot.TryChangedAreas"/>); any other frame, or one after a page was made, is painted whole.
/// Where the driver can copy a rectangle of the back buffer to the window (<see cref="GlxSubBufferCopy"/>), the back buffer
/// is never swapped, so it keeps the frame, and only the painted rectangle is sent (<see cref="KeptFramePlan"/>); elsewhere
/// the frame is kept in a canvas the window's size, copied whole to the back buffer and swapped each frame. A frame that
/// changes nothing is neither painted nor presented: the window's events are polled and the frame's time is waited out
/// instead, as the present would, so that input and the frame rate go on as before; the whole window is still presented
/// at least every <see cref="RefreshSeconds"/>. Where the frames are kept on the window, the wait for the frame rate ends
/// early when the pointer's button goes down or up, so that what a tap does starts at once rather than up to a frame
/// later. A screenshot can be asked for the next presented frame (a test hook).
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>The longest the window goes without being painted, should the window system have lost what it showed.</summary>
    public const double RefreshSeconds = 1.0;

    /// <summary>The shortest frame that changes nothing, when no frame rate is set.</summary>
    public const double UncappedStillSeconds = 0.002;

    private readonly DesktopFonts _fonts;
    private readonly SpritePages _pages;
    private readonly DrawListPainter _painter;
    // Every path asked for since the last presented frame: two moments can ask in one frame (the table's end and the
    // menu coming back, say), and each gets its file.
    private readonly List<string> _screenshotPaths = [];
    private readonly DrawListSnapshot _presented = new();
    private readonly List<Engine.Geometry.Rect> _areas = [];
    private readonly Func<SpriteTexture?, Engine.Geometry.Rect, Engine.Geometry.Rect, bool> _isOpaque;
    private readonly Func<int> _targetFps;
    private readonly Func<double, bool>? _waitForButton;
    private readonly GlxSubBufferCopy? _subBuffer;
    private readonly KeptFramePlan _kept = new(RefreshSeconds);
    private long _presentedAt;
    private long _frameEndedAt;
    private RenderTexture2D _canvas;
    private double _paintedShare;
    private long _paintedFrames;
    private TimeSpan _painting;

    /// <summary>
    /// A renderer whose unpainted frames wait for the frame rate <paramref name="targetFps"/> gives (0: none); with
    /// <paramref name="waitForButton"/> (which waits up to the seconds given and answers true when the pointer's button
    /// went down or up meanwhile), a frame kept on the window waits only until a tap, so the tap's frame comes at once.
    /// </summary>
    public RaylibRenderer(DesktopFonts fonts, Func<int> targetFps, Func<double, bool>? waitForButton = null)
    {
        _targetFps = targetFps ?? throw new ArgumentNullException(nameof(targetFps));
        _waitForButton = waitForButton;
        _fonts = fonts;
        FontMetrics = new RaylibFontMetrics(fonts);
        _pages = new SpritePages(fonts);
        _painter = new DrawListPainter(fonts, _pages);
        _isOpaque = _pages.IsOpaque;
        _subBuffer = GlxSubBufferCopy.TryOpen(out var why);
        Presentation = _subBuffer is null
            ? "a canvas copied to the window each frame (" + why + ")"
            : "the back buffer kept between frames, its changed rectangle copied to the window";
    }

    /// <summary>How frames reach the window here, for the log.</summary>
    public string Presentation { get; }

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

    /// <summary>
    /// When the last presented frame was handed to the window: right after its changed rectangle was copied there,
    /// or, where the canvas is swapped, right before the swap (Raylib's frame end swaps and then waits for the frame
    /// rate in one call).
    /// </summary>
    public long? LastPresentedAt { get; private set; }

    /// <summary>
    /// The time the frames spent so far painting (the present's own time left out), and within it making sprite pages
    /// and rasterising glyphs, for the breakdown of a long frame.
    /// </summary>
    public (TimeSpan Painting, TimeSpan Pages, TimeSpan Glyphs) DrawingTimes() => (_painting, _pages.MakingTime, _painter.Glyphs.RasterisingTime);

    /// <summary>
    /// What the renderer's textures take, by kind, in bytes, for the memory's breakdown: the sprite pages, the glyph pages,
    /// the canvas, and the fonts the recipe pages' texts are drawn with.
    /// </summary>
    public (int Pages, long PageBytes, int GlyphPages, long GlyphBytes, long CanvasBytes, long FontBytes) TextureFigures() =>
        (_pages.Count, _pages.TextureBytes, _painter.Glyphs.PageCount, _painter.Glyphs.TextureBytes,
            (long)_canvas.Texture.Width * _canvas.Texture.Height * 4, _fonts.TextureBytes);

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
        var started = Stopwatch.GetTimestamp();
        if (_subBuffer is not null)
        {
            RenderKept(drawList, background, _subBuffer, started);
            return;
        }

        var comparable = _presented.TryChangedAreas(drawList, background, _areas, out var changed, _isOpaque);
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
            PaintCanvas(drawList, background, whole);
        }

        Raylib.BeginDrawing();
        CopyCanvas();

        TakeScreenshots();

        // The painted batch is drawn first, so that the time below is the present's alone.
        Rlgl.DrawRenderBatchActive();
        var presenting = Stopwatch.GetTimestamp();
        _painting += Stopwatch.GetElapsedTime(started, presenting);
        LastPresentedAt = presenting;
        Raylib.EndDrawing();
        _frameEndedAt = _presentedAt = Stopwatch.GetTimestamp();
        LastPresent = Stopwatch.GetElapsedTime(presenting, _frameEndedAt);
        PresentedFrames++;
        _presented.Take(drawList, background);
    }

    // The frame painted into the back buffer, which is never swapped so keeps it, and sent by its changed rectangle.
    private void RenderKept(DrawList drawList, EngineColor background, GlxSubBufferCopy subBuffer, long started)
    {
        var comparable = _presented.TryChangedAreas(drawList, background, _areas, out var changed, _isOpaque);
        var unchanged = comparable && changed == default;
        var (width, height) = ((int)drawList.ScreenSize.X, (int)drawList.ScreenSize.Y);
        var now = Stopwatch.GetElapsedTime(0).TotalSeconds;
        if (_kept.CanSkip(unchanged, width, height, _screenshotPaths.Count > 0, now))
        {
            SkipPaint();
            return;
        }

        var pages = _pages.Version;
        _painter.PreparePages(drawList);
        var steps = _kept.Next(comparable, changed, _pages.Version != pages, width, height, now);
        Raylib.BeginDrawing();
        if (steps.Paint != KeptPaint.Nothing)
        {
            Paint(drawList, background, steps.Paint == KeptPaint.Whole);
        }

        TakeScreenshots();
        Rlgl.DrawRenderBatchActive();
        var presenting = Stopwatch.GetTimestamp();
        _painting += Stopwatch.GetElapsedTime(started, presenting);
        if (steps.CopyWhole)
        {
            subBuffer.Copy(0, 0, width, height, height);
        }
        else if (steps.Paint == KeptPaint.Area)
        {
            foreach (var area in _areas)
            {
                subBuffer.Copy((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, height);
            }
        }

        if (steps.CopyWhole || steps.Paint == KeptPaint.Area)
        {
            LastPresentedAt = Stopwatch.GetTimestamp();
        }

        // What the frame's end would do besides the swap: wait for the frame rate's next frame, then take the window's events.
        WaitOutFrame();
        _presentedAt = _frameEndedAt;
        LastPresent = Stopwatch.GetElapsedTime(presenting, _frameEndedAt);
        PresentedFrames++;
        _presented.Take(drawList, background);
    }

    private void TakeScreenshots()
    {
        if (_screenshotPaths.Count == 0)
        {
            return;
        }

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

        _canvas = ColourRenderTexture.Load(Math.Max(1, width), Math.Max(1, height));
        return false;
    }

    private void PaintCanvas(DrawList drawList, EngineColor background, bool whole)
    {
        Raylib.BeginTextureMode(_canvas);
        Paint(drawList, background, whole);
        Raylib.EndTextureMode();
    }

    // The frame on its background into what is drawn to now: whole, or inside each changed area.
    private void Paint(DrawList drawList, EngineColor background, bool whole)
    {
        _paintedFrames++;
        var (r, g, b, a) = background.ToBytes();
        if (whole)
        {
            _paintedShare++;
            Raylib.ClearBackground(new Color(r, g, b, a));
            _painter.Paint(drawList);
            return;
        }

        PartlyPaintedFrames++;
        foreach (var part in _areas)
        {
            _paintedShare += part.Width * part.Height / (drawList.ScreenSize.X * drawList.ScreenSize.Y);

            // The background is cleared only where the frame is painted again.
            Raylib.BeginScissorMode((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
            Raylib.ClearBackground(new Color(r, g, b, a));
            _painter.Paint(drawList, part);
        }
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
        var waiting = Stopwatch.GetTimestamp();
        WaitOutFrame();
        LastPresent = Stopwatch.GetElapsedTime(waiting, _frameEndedAt);
        UnchangedFrames++;
    }

    private void WaitOutFrame()
    {
        // Without a frame rate (a measuring run), a frame with nothing new still waits a little: the frames would
        // otherwise spin by the ten thousand a second, each with its own work, for nothing to see.
        var fps = _targetFps();
        var left = (fps > 0 ? 1.0 / fps : UncappedStillSeconds) - Stopwatch.GetElapsedTime(_frameEndedAt).TotalSeconds;
        if (left > 0)
        {
            if (_waitForButton is { } wait)
            {
                _ = wait(left);
            }
            else
            {
                Raylib.WaitTime(left);
            }
        }

        Raylib.PollInputEvents();
        _frameEndedAt = Stopwatch.GetTimestamp();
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
