using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Draws a recipe's shapes into the render texture in use, the page's coordinates stretched by <c>stretch</c> and
/// moved by <c>-offset</c> (one tile of a page drawn larger than its size). Curves take as many segments as their drawn size needs.
/// </summary>
internal readonly struct RecipePainter(DesktopFonts fonts, Vector2 stretch, Vector2 offset)
{
    // Lengths (radii, thicknesses, text sizes) take the mean of the two stretches, which differ by under a pixel a page.
    private float Length(float value) => value * (stretch.X + stretch.Y) / 2;

    private Vector2 At(float x, float y) => new Vector2(x, y) * stretch - offset;

    public void Draw(RecipeShape shape)
    {
        switch (shape)
        {
            case RoundedRectShape r:
                if (r.Radius <= 0)
                {
                    Raylib.DrawRectangleRec(ToRec(r.Rect), SpritePages.ToRaylib(r.Color));
                }
                else
                {
                    Raylib.DrawRectangleRounded(ToRec(r.Rect), Roundness(r.Rect, r.Radius), 0, SpritePages.ToRaylib(r.Color));
                }

                break;
            case RoundedRectOutlineShape o:
                Raylib.DrawRectangleRoundedLinesEx(ToRec(o.Rect), Roundness(o.Rect, o.Radius), 0, Length(o.Thickness), SpritePages.ToRaylib(o.Color));
                break;
            case CircleShape c:
                Raylib.DrawCircleSector(At(c.CenterX, c.CenterY), Length(c.Radius), 0, 360, 0, SpritePages.ToRaylib(c.Color));
                break;
            case RingShape ring:
                Raylib.DrawRing(At(ring.CenterX, ring.CenterY), Length(ring.InnerRadius), Length(ring.OuterRadius), 0, 360, 0, SpritePages.ToRaylib(ring.Color));
                break;
            case GradientRectShape g:
                var rect = ToRec(g.Rect);
                Raylib.DrawRectangleGradientV((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height, SpritePages.ToRaylib(g.Color), SpritePages.ToRaylib(g.Bottom));
                break;
            case GlyphRunShape t:
                var font = fonts.Of(t.Bold);
                var size = Length(t.FontSize);
                var measured = Raylib.MeasureTextEx(font, t.Text, size, 0);
                Raylib.DrawTextPro(font, t.Text, At(t.CenterX, t.CenterY), measured / 2, t.Rotation, size, 0, SpritePages.ToRaylib(t.Color));
                break;
            default:
                throw new NotSupportedException($"No drawing for the recipe shape {shape.GetType().Name}");
        }
    }

    private static float Roundness(Engine.Geometry.Rect r, float radius) => Math.Clamp(2 * radius / MathF.Min(r.Width, r.Height), 0, 1);

    private Rectangle ToRec(Engine.Geometry.Rect r)
    {
        var topLeft = At(r.X, r.Y);
        return new Rectangle(topLeft.X, topLeft.Y, r.Width * stretch.X, r.Height * stretch.Y);
    }
}
