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
    private string? _screenshotPath;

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
    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void Render(DrawList drawList, EngineColor background)
    {
        Raylib.BeginDrawing();
        var (r, g, b, a) = background.ToBytes();
        Raylib.ClearBackground(new Color(r, g, b, a));
        _painter.Paint(drawList);

        if (_screenshotPath is { } path)
        {
            _screenshotPath = null;

            // Draws are batched until the frame ends; flush them so the read-back sees this frame.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var saved = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            ScreenshotTaken?.Invoke(path, saved);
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
