using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// The GPU textures behind sprite pages: a recipe page is drawn once into a render texture (shapes, then
/// glyph runs with the interface font) and kept; a pixel page is uploaded as it is.
/// </summary>
internal sealed class SpritePages : IDisposable
{
    private readonly DesktopFonts _fonts;
    private readonly Dictionary<SpriteTexture, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    public SpritePages(DesktopFonts fonts) => _fonts = fonts;

    /// <summary>Pages made so far.</summary>
    public int Count => _textures.Count;

    /// <summary>The texture of a page, made on first use.</summary>
    public Texture2D Get(SpriteTexture page)
    {
        if (!_textures.TryGetValue(page, out var texture))
        {
            texture = page.Pixels is not null ? Upload(page) : Rasterize(page);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            _textures[page] = texture;
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values)
        {
            Raylib.UnloadTexture(t);
        }

        _textures.Clear();
    }

    private static unsafe Texture2D Upload(SpriteTexture page)
    {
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
            return Raylib.LoadTextureFromImage(image);
        }
    }

    private Texture2D Rasterize(SpriteTexture page)
    {
        var target = Raylib.LoadRenderTexture(page.Width, page.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        foreach (var shape in page.Recipe?.Shapes ?? [])
        {
            Draw(shape);
        }

        Raylib.EndTextureMode();

        // Render textures come out upside down; flip once into a plain texture.
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return texture;
    }

    private void Draw(RecipeShape shape)
    {
        switch (shape)
        {
            case RoundedRectShape r:
                if (r.Radius <= 0)
                {
                    Raylib.DrawRectangleRec(ToRec(r.Rect), ToRaylib(r.Color));
                }
                else
                {
                    Raylib.DrawRectangleRounded(ToRec(r.Rect), Roundness(r.Rect, r.Radius), 12, ToRaylib(r.Color));
                }

                break;
            case RoundedRectOutlineShape o:
                Raylib.DrawRectangleRoundedLinesEx(ToRec(o.Rect), Roundness(o.Rect, o.Radius), 12, o.Thickness, ToRaylib(o.Color));
                break;
            case CircleShape c:
                Raylib.DrawCircleV(new Vector2(c.CenterX, c.CenterY), c.Radius, ToRaylib(c.Color));
                break;
            case RingShape ring:
                Raylib.DrawRing(new Vector2(ring.CenterX, ring.CenterY), ring.InnerRadius, ring.OuterRadius, 0, 360, 64, ToRaylib(ring.Color));
                break;
            case GradientRectShape g:
                Raylib.DrawRectangleGradientV((int)g.Rect.X, (int)g.Rect.Y, (int)g.Rect.Width, (int)g.Rect.Height, ToRaylib(g.Color), ToRaylib(g.Bottom));
                break;
            case GlyphRunShape t:
                var font = _fonts.Of(t.Bold);
                var size = Raylib.MeasureTextEx(font, t.Text, t.FontSize, 0);
                Raylib.DrawTextPro(font, t.Text, new Vector2(t.CenterX, t.CenterY), size / 2, t.Rotation, t.FontSize, 0, ToRaylib(t.Color));
                break;
            default:
                throw new NotSupportedException($"No drawing for the recipe shape {shape.GetType().Name}");
        }
    }

    private static float Roundness(Engine.Geometry.Rect r, float radius) => Math.Clamp(2 * radius / MathF.Min(r.Width, r.Height), 0, 1);

    private static Rectangle ToRec(Engine.Geometry.Rect r) => new(r.X, r.Y, r.Width, r.Height);

    internal static Color ToRaylib(Engine.Geometry.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
