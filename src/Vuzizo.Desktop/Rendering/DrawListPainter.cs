using System.Numerics;
using Engine.Device;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Paints a draw list inside a frame: triangles through the GL batch with their page's texture (the
/// default white one when plain), glyphs as textured quads from the font atlas (rotated with their node),
/// clips as scissor rectangles, and the grey look through its shader.
/// </summary>
internal sealed class DrawListPainter : IDisposable
{
    private readonly DesktopFonts _fonts;
    private readonly SpritePages _pages;
    private readonly GreyShader _grey = new();

    public DrawListPainter(DesktopFonts fonts, SpritePages pages)
    {
        _fonts = fonts;
        _pages = pages;
    }

    public void Paint(DrawList list)
    {
        Rlgl.DisableBackfaceCulling();
        var clipDepth = 0;
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Triangles:
                    PaintTriangles(list, command);
                    break;
                case DrawCommandKind.Glyphs:
                    PaintGlyphs(list, command);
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

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => _grey.Dispose();

    private static void Scissor(DrawCommand command)
    {
        Raylib.EndScissorMode();
        var c = command.Clip;
        Raylib.BeginScissorMode((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
    }

    private void PaintTriangles(DrawList list, DrawCommand command)
    {
        var textureId = command.Texture is { } page ? _pages.Get(page).Id : Rlgl.GetTextureIdDefault();
        if (command.Grey)
        {
            Raylib.BeginShaderMode(_grey.Shader);
        }

        // Everything goes through the quad mode, the batch's default: switching modes inside a batch loses
        // the texture, so a triangle is sent as a quad whose last corner repeats.
        var vertices = list.Vertices;
        var end = command.Start + command.Count;
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var i = command.Start; i + 2 < end; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Vertex(vertices[i]);
            Vertex(vertices[i + 1]);
            Vertex(vertices[i + 2]);
            Vertex(vertices[i + 2]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        if (command.Grey)
        {
            Raylib.EndShaderMode();
        }
    }

    private void PaintGlyphs(DrawList list, DrawCommand command)
    {
        var glyphs = list.Glyphs;
        var end = command.Start + command.Count;
        uint current = 0;
        for (var i = command.Start; i < end; i++)
        {
            var glyph = glyphs[i];
            var font = _fonts.Of(glyph.Bold);
            if (font.Texture.Id != current)
            {
                if (current != 0)
                {
                    Rlgl.End();
                }

                current = font.Texture.Id;
                Rlgl.SetTexture(current);
                Rlgl.Begin((int)DrawMode.Quads);
            }

            Quad(font, glyph);
        }

        if (current != 0)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void Quad(Font font, DrawGlyph glyph)
    {
        var codepoint = FontCodepoints.Contains(glyph.Codepoint) ? glyph.Codepoint : '?';
        var rec = Raylib.GetGlyphAtlasRec(font, codepoint);
        var info = Raylib.GetGlyphInfo(font, codepoint);
        var scale = glyph.FontSize / font.BaseSize;
        var pad = font.GlyphPadding;

        // Raylib places a glyph from the top of its line; the pen sits on the baseline.
        var x0 = (info.OffsetX - pad) * scale;
        var y0 = -glyph.FontSize * RaylibFontMetrics.AscentRatio + (info.OffsetY - pad) * scale;
        var w = (rec.Width + 2 * pad) * scale;
        var h = (rec.Height + 2 * pad) * scale;
        var tw = (float)font.Texture.Width;
        var th = (float)font.Texture.Height;
        var u0 = (rec.X - pad) / tw;
        var v0 = (rec.Y - pad) / th;
        var u1 = (rec.X + rec.Width + pad) / tw;
        var v1 = (rec.Y + rec.Height + pad) / th;

        var angle = glyph.Rotation * MathF.PI / 180f;
        var cos = MathF.Cos(angle);
        var sin = MathF.Sin(angle);
        Vector2 At(float x, float y) => glyph.Origin + new Vector2(x * cos - y * sin, x * sin + y * cos);
        var tl = At(x0, y0);
        var tr = At(x0 + w, y0);
        var br = At(x0 + w, y0 + h);
        var bl = At(x0, y0 + h);

        var (r, g, b, a) = glyph.Color.ToBytes();
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(tl, u0, v0, r, g, b, a);
        Vertex(bl, u0, v1, r, g, b, a);
        Vertex(br, u1, v1, r, g, b, a);
        Vertex(tr, u1, v0, r, g, b, a);
    }

    private static void Vertex(in DrawVertex v)
    {
        var (r, g, b, a) = v.Color.ToBytes();
        Vertex(v.Position, v.Uv.X, v.Uv.Y, r, g, b, a);
    }

    private static void Vertex(Vector2 p, float u, float v, byte r, byte g, byte b, byte a)
    {
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
