using System.Numerics;
using Engine.Device;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Paints a draw list inside a frame: triangles through the GL batch with their page's texture (the
/// default white one when plain; pages are made before anything is clipped), glyphs as textured quads from the glyph cache at their drawn size (rotated with their node),
/// clips as scissor rectangles, and the grey look through its shader.
/// </summary>
internal sealed class DrawListPainter : IDisposable
{
    private readonly GlyphCache _glyphs;
    private readonly SpritePages _pages;
    private readonly GreyShader _grey = new();
    private Engine.Geometry.Rect? _area;

    public DrawListPainter(DesktopFonts fonts, SpritePages pages)
    {
        _glyphs = new GlyphCache(fonts);
        _pages = pages;
    }

    /// <summary>
    /// Makes every page the list needs, at the scale it is shown, before anything is painted: each page at the largest
    /// scale its triangles show it, then the parts of it they show (a recipe page is drawn only where it is shown,
    /// the first time it is), then the glyphs its texts need. A page drawn while a clip's scissor is set would be cut away and stay blank for good, and
    /// drawn inside the painting of a render texture it would end that painting: so this comes first, outside both.
    /// </summary>
    public void PreparePages(DrawList list)
    {
        foreach (var command in list.Commands)
        {
            if (command is { Kind: DrawCommandKind.Triangles, Texture: { } page })
            {
                _pages.ShowAt(page, LargestScale(list.Vertices, command, page));
            }
        }

        foreach (var command in list.Commands)
        {
            if (command is { Kind: DrawCommandKind.Triangles, Texture: { Recipe: not null } page })
            {
                var end = command.Start + command.Count;
                for (var i = command.Start; i + 2 < end; i += 3)
                {
                    _pages.Need(page, TexelArea(list.Vertices[i], list.Vertices[i + 1], list.Vertices[i + 2], page));
                }
            }
        }

        _pages.DrawNeeded();

        // A glyph page changed in the middle of a painting holds the rasteriser up until everything drawn before it is
        // done, and splits the frame's drawing in two: the frame's new glyphs go onto their pages first.
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Glyphs)
            {
                _glyphs.Prepare(list.Glyphs, command.Start, command.Count);
            }
        }
    }

    // The part of a page, in its own pixels, that a triangle's texture coordinates span.
    private static Engine.Geometry.Rect TexelArea(in DrawVertex a, in DrawVertex b, in DrawVertex c, SpriteTexture page)
    {
        var min = Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)) * new Vector2(page.Width, page.Height);
        var max = Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)) * new Vector2(page.Width, page.Height);
        return Engine.Geometry.Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Paints the list (its pages made by <see cref="PreparePages"/>), only inside <paramref name="area"/> when one is
    /// given: its clips are cut to it, and outside its clips it stands as the clip.
    /// </summary>
    public void Paint(DrawList list, Engine.Geometry.Rect? area = null)
    {
        _area = area;
        if (area is { } painted)
        {
            Scissor(painted);
        }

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
                    Scissor(Cut(command.Clip));
                    break;
                case DrawCommandKind.PopClip:
                    clipDepth--;
                    if (clipDepth > 0)
                    {
                        Scissor(Cut(command.Clip));
                    }
                    else if (_area is { } outer)
                    {
                        Scissor(outer);
                    }
                    else
                    {
                        Raylib.EndScissorMode();
                    }

                    break;
            }
        }

        if (clipDepth > 0 || _area is not null)
        {
            Raylib.EndScissorMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The glyphs rasterised at their drawn sizes.</summary>
    public GlyphCache Glyphs => _glyphs;

    public void Dispose()
    {
        _grey.Dispose();
        _glyphs.Dispose();
    }

    /// <summary>The most screen pixels a texel of <paramref name="page"/> covers among the command's triangles.</summary>
    private static float LargestScale(IReadOnlyList<DrawVertex> vertices, DrawCommand command, SpriteTexture page)
    {
        var largest = 0f;
        var end = command.Start + command.Count;
        for (var i = command.Start; i + 2 < end; i += 3)
        {
            largest = MathF.Max(largest, PageScale.Shown(vertices[i], vertices[i + 1], vertices[i + 2], page));
        }

        return largest;
    }

    // A clip within the area painted; an empty one when they do not meet.
    private Engine.Geometry.Rect Cut(Engine.Geometry.Rect clip)
    {
        if (_area is not { } outer)
        {
            return clip;
        }

        var cut = clip.Intersect(outer);
        return cut.Width > 0 && cut.Height > 0 ? cut : new Engine.Geometry.Rect(outer.X, outer.Y, 0, 0);
    }

    private static void Scissor(Engine.Geometry.Rect c)
    {
        Raylib.EndScissorMode();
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
            // Painted only inside an area, a triangle outside it would cost the rasteriser its setup for nothing.
            if (_area is { } area && Outside(area, vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position))
            {
                continue;
            }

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
        _glyphs.Prepare(glyphs, command.Start, command.Count);
        uint current = 0;
        for (var i = command.Start; i < end; i++)
        {
            var glyph = glyphs[i];
            if (_area is { } area && OutsideReach(area, glyph))
            {
                continue;
            }

            var cached = _glyphs.Get(glyph.Codepoint, GlyphCache.SizeFor(glyph.FontSize), glyph.Bold);
            if (cached.Texture == 0)
            {
                continue;
            }

            if (cached.Texture != current)
            {
                if (current != 0)
                {
                    Rlgl.End();
                }

                current = cached.Texture;
                Rlgl.SetTexture(current);
                Rlgl.Begin((int)DrawMode.Quads);
            }

            Quad(cached, glyph);
        }

        if (current != 0)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static bool Outside(Engine.Geometry.Rect area, Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Max(a.X, MathF.Max(b.X, c.X)) < area.X || MathF.Min(a.X, MathF.Min(b.X, c.X)) > area.XMax
        || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < area.Y || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > area.YMax;

    // A glyph paints within the reach the frame comparison gives it about its pen.
    private static bool OutsideReach(Engine.Geometry.Rect area, in DrawGlyph glyph)
    {
        var reach = glyph.FontSize * DrawListSnapshot.GlyphReach;
        return glyph.Origin.X + reach < area.X || glyph.Origin.X - reach > area.XMax
            || glyph.Origin.Y + reach < area.Y || glyph.Origin.Y - reach > area.YMax;
    }

    /// <summary>
    /// One glyph as a textured quad. At its own size and upright it lands on whole pixels, one texel to one pixel, so
    /// it is as sharp as the rasteriser made it; scaled (above the largest rasterised size) or turned it is filtered.
    /// </summary>
    private static void Quad(in CachedGlyph cached, in DrawGlyph glyph)
    {
        var rec = cached.Source;
        var scale = glyph.FontSize / cached.Size;

        // The rasteriser places a glyph from the top of its line; the pen sits on the baseline.
        var ascent = (int)(cached.Size * RaylibFontMetrics.AscentRatio);
        var x0 = cached.OffsetX * scale;
        var y0 = (cached.OffsetY - ascent) * scale;
        var w = rec.Width * scale;
        var h = rec.Height * scale;
        var origin = glyph.Origin;
        var upright = glyph.Rotation == 0f;
        if (upright && MathF.Abs(scale - 1f) < 0.02f)
        {
            origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
            x0 = cached.OffsetX;
            y0 = cached.OffsetY - ascent;
            w = rec.Width;
            h = rec.Height;
        }

        var u0 = rec.X / GlyphCache.PageSize;
        var v0 = rec.Y / GlyphCache.PageSize;
        var u1 = (rec.X + rec.Width) / GlyphCache.PageSize;
        var v1 = (rec.Y + rec.Height) / GlyphCache.PageSize;

        var angle = glyph.Rotation * MathF.PI / 180f;
        var cos = MathF.Cos(angle);
        var sin = MathF.Sin(angle);
        Vector2 At(float x, float y) => origin + new Vector2(x * cos - y * sin, x * sin + y * cos);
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
