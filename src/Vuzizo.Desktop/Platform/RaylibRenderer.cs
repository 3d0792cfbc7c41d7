using System.Numerics;
using Engine.Device;
using Engine.UI.Drawing;
using Engine.UI.Text;
using Raylib_cs;
using EngineColor = Engine.UI.Geometry.Color;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Draws a draw list with Raylib: plain triangles in their vertex colours, glyphs from the loaded fonts, and
/// scissor clips. Textured geometry is drawn in its vertex colours until sprite pages are rendered.
/// A screenshot can be asked for the next presented frame (a test hook).
/// </summary>
internal sealed class RaylibRenderer : IRenderer
{
    private readonly DesktopFonts _fonts;
    private string? _screenshotPath;

    public RaylibRenderer(DesktopFonts fonts)
    {
        _fonts = fonts;
        FontMetrics = new RaylibFontMetrics(fonts);
    }

    public IFontMetrics FontMetrics { get; }

    /// <summary>Called with the file written when a requested screenshot was taken.</summary>
    public event Action<string, bool>? ScreenshotTaken;

    /// <summary>Frames presented so far.</summary>
    public long PresentedFrames { get; private set; }

    /// <summary>Saves the next presented frame as a PNG at <paramref name="path"/>.</summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void Render(DrawList drawList, EngineColor background)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRaylib(background.R, background.G, background.B, background.A));
        var clipDepth = 0;
        foreach (var command in drawList.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Triangles:
                    DrawTriangles(drawList, command);
                    break;
                case DrawCommandKind.Glyphs:
                    DrawGlyphs(drawList, command);
                    break;
                case DrawCommandKind.PushClip:
                    clipDepth++;
                    Scissor(command);
                    break;
                case DrawCommandKind.PopClip:
                    clipDepth--;
                    if (clipDepth > 0)
                    {
                        Scissor(command);
                    }
                    else
                    {
                        Raylib.EndScissorMode();
                    }

                    break;
            }
        }

        if (clipDepth > 0)
        {
            Raylib.EndScissorMode();
        }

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

        Raylib.EndDrawing();
        PresentedFrames++;
    }

    private static void Scissor(DrawCommand command)
    {
        Raylib.EndScissorMode();
        var clip = command.Clip;
        Raylib.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
    }

    private static void DrawTriangles(DrawList list, DrawCommand command)
    {
        var vertices = list.Vertices;
        for (var i = command.Start; i + 2 < command.Start + command.Count; i += 3)
        {
            var a = vertices[i];
            var b = vertices[i + 1];
            var c = vertices[i + 2];
            var color = ToRaylib(a.Color.R, a.Color.G, a.Color.B, a.Color.A);

            // Raylib culls triangles given clockwise on screen; give every triangle counter-clockwise.
            var cross = (b.Position.X - a.Position.X) * (c.Position.Y - a.Position.Y) - (b.Position.Y - a.Position.Y) * (c.Position.X - a.Position.X);
            if (cross > 0)
            {
                Raylib.DrawTriangle(a.Position, c.Position, b.Position, color);
            }
            else
            {
                Raylib.DrawTriangle(a.Position, b.Position, c.Position, color);
            }
        }
    }

    private void DrawGlyphs(DrawList list, DrawCommand command)
    {
        var glyphs = list.Glyphs;
        for (var i = command.Start; i < command.Start + command.Count; i++)
        {
            var glyph = glyphs[i];
            var font = _fonts.Of(glyph.Bold);
            var codepoint = FontCodepoints.Contains(glyph.Codepoint) ? glyph.Codepoint : '?';
            var color = ToRaylib(glyph.Color.R, glyph.Color.G, glyph.Color.B, glyph.Color.A);

            // The origin is on the baseline; Raylib places a glyph by the top of its line.
            var top = glyph.Origin - new Vector2(0, glyph.FontSize * RaylibFontMetrics.AscentRatio);
            Raylib.DrawTextCodepoint(font, codepoint, top, glyph.FontSize, color);
        }
    }

    private static Color ToRaylib(float r, float g, float b, float a) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
