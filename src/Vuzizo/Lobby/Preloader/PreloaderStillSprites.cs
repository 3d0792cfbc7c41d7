using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Preloader;

/// <summary>
/// The pictures of the loading screen's look in the program's first frame: the style's pill and plain white, drawn
/// here pixel by pixel as the window draws the style's page, so that the first frame uploads one small picture
/// instead of drawing the whole style page into a texture and reading it back. The style's pill is as high as its
/// cell, so it is a disc: the window draws it as a polygon of twelve straight segments a quarter circle, and fills a
/// pixel whose centre lies inside.
/// </summary>
public static class PreloaderStillSprites
{
    /// <summary>The straight segments of each quarter circle, as the window draws a rounded shape.</summary>
    public const int SegmentsPerQuarter = 12;

    private static readonly Lazy<(Sprite White, Sprite Pill)> Pictures = new(Build);

    /// <summary>The style's pill: the same size and nine-slice borders.</summary>
    public static Sprite Pill => Pictures.Value.Pill;

    /// <summary>Plain white: the middle of the disc, inside its polygon.</summary>
    public static Sprite White => Pictures.Value.White;

    /// <summary>
    /// A white disc of <paramref name="size"/> pixels across on a transparent square, as RGBA bytes row by row: the
    /// regular polygon of <paramref name="segmentsPerQuarter"/> sides a quarter, a corner at every multiple of its
    /// angle from the horizontal, inscribed in the circle of half the size.
    /// </summary>
    public static byte[] Disc(int size, int segmentsPerQuarter)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(segmentsPerQuarter, 1);
        var pixels = new byte[size * size * 4];
        var radius = size / 2.0;
        var step = Math.PI / 2 / segmentsPerQuarter;

        // A point is inside when it lies within every side; the nearest side is the one of the point's own sector.
        var apothem = radius * Math.Cos(step / 2);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5 - radius;
                var dy = y + 0.5 - radius;
                var angle = Math.Atan2(dy, dx);
                var middle = (Math.Floor(angle / step) + 0.5) * step;
                if (dx * Math.Cos(middle) + dy * Math.Sin(middle) <= apothem)
                {
                    pixels.AsSpan((y * size + x) * 4, 4).Fill(255);
                }
            }
        }

        return pixels;
    }

    private static (Sprite White, Sprite Pill) Build()
    {
        var style = StyleSprites.Pill;
        var size = (int)style.Region.Width;
        var page = new SpriteTexture("PreloaderStill", size, size, pixels: Disc(size, SegmentsPerQuarter));
        var pill = new Sprite("Pill", page, pixelsPerUnit: style.PixelsPerUnit, border: style.Border);

        // The middle third lies well inside the polygon.
        var white = new Sprite("White", page, new Rect(size / 3f, size / 3f, size / 3f, size / 3f), pixelsPerUnit: style.PixelsPerUnit);
        return (white, pill);
    }
}
