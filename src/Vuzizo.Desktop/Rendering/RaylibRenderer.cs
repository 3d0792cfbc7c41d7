using System.Diagnostics;
using Engine.Device;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using EngineColor = Engine.Geometry.Color;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Presents a frame: clears the window and paints the draw list (textured triangles from the sprite pages,
/// glyphs from the font atlas, scissor clips, the grey look). A frame that would paint exactly what the window shows
/// (a still screen) is not painted again: the window's events are polled and the frame's time is waited out instead,
/// as the present would, so that input and the frame rate go on as before; the window is still painted at least every
/// <see cref="RefreshSeconds"/>. Painting a whole window is most of a still frame's cost under a software rasteriser.
/// A screenshot can be asked for the next presented frame (a test hook).
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>The longest the window goes without being painted, should the window system have lost what it showed.</summary>
    public const double RefreshSeconds = 1.0;

    private readonly SpritePages _pages;
    private readonly DrawListPainter _painter;
    // Every path asked for since the last presented frame: two moments can ask in one frame (the table's end and the
    // menu coming back, say), and each gets its file.
    private readonly List<string> _screenshotPaths = [];
    private readonly DrawListSnapshot _presented = new();
    private readonly Func<int> _targetFps;
    private long _presentedAt;
    private long _frameEndedAt;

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

    /// <summary>
    /// How long the last frame took to present once painted: the buffer swap, the window's events and the wait
    /// for the frame rate's next frame (what a frame that waits for the next one spends idle).
    /// </summary>
    public TimeSpan LastPresent { get; private set; }

    /// <summary>Saves the next presented frame as a PNG at <paramref name="path"/>.</summary>
    public void RequestScreenshot(string path) => _screenshotPaths.Add(path);

    public void Render(DrawList drawList, EngineColor background)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        if (_screenshotPaths.Count == 0 && Stopwatch.GetElapsedTime(_presentedAt).TotalSeconds < RefreshSeconds && _presented.Matches(drawList, background))
        {
            SkipPaint();
            return;
        }

        Raylib.BeginDrawing();
        var (r, g, b, a) = background.ToBytes();
        Raylib.ClearBackground(new Color(r, g, b, a));
        _painter.Paint(drawList);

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

    // What the present does besides painting: the wait for the frame rate's next frame, then the window's events.
    private void SkipPaint()
    {
        var waiting = Stopwatch.GetTimestamp();
        var fps = _targetFps();
        if (fps > 0)
        {
            var left = 1.0 / fps - Stopwatch.GetElapsedTime(_frameEndedAt, waiting).TotalSeconds;
            if (left > 0)
            {
                Raylib.WaitTime(left);
            }
        }

        Raylib.PollInputEvents();
        _frameEndedAt = Stopwatch.GetTimestamp();
        LastPresent = Stopwatch.GetElapsedTime(waiting, _frameEndedAt);
        UnchangedFrames++;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _pages.Dispose();
    }
}
