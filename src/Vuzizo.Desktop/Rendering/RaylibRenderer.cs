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
/// glyphs from the font atlas, scissor clips, the grey look). A screenshot can be asked for the next
/// presented frame (a test hook).
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly SpritePages _pages;
    private readonly DrawListPainter _painter;
    // Every path asked for since the last presented frame: two moments can ask in one frame (the table's end and the
    // menu coming back, say), and each gets its file.
    private readonly List<string> _screenshotPaths = [];

    public RaylibRenderer(DesktopFonts fonts)
    {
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

    /// <summary>
    /// How long the last frame took to present once painted: the buffer swap, the window's events and the wait
    /// for the frame rate's next frame (what a frame that waits for the next one spends idle).
    /// </summary>
    public TimeSpan LastPresent { get; private set; }

    /// <summary>Saves the next presented frame as a PNG at <paramref name="path"/>.</summary>
    public void RequestScreenshot(string path) => _screenshotPaths.Add(path);

    public void Render(DrawList drawList, EngineColor background)
    {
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
        LastPresent = Stopwatch.GetElapsedTime(presenting);
        PresentedFrames++;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _pages.Dispose();
    }
}
