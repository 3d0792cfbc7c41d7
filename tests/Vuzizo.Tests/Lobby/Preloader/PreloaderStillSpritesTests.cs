/*
 * Checks the drawn pictures pixel by pixel. The disc is compared with a polygon the test works out
 * for itself, so the drawing code is not its own judge. The pill is compared with the style's pill
 * by its measures, and the white piece by its opacity on their shared page.
 */
using Vuzizo.Interface.Style;
using Vuzizo.Lobby.Preloader;

namespace Vuzizo.Tests.Lobby.Preloader;

/// <summary>The still look's pictures, drawn on the processor as the window draws the style's pill.</summary>
public class PreloaderStillSpritesTests
{
    [Theory]
    [InlineData(96, 12)]
    [InlineData(17, 3)]
    [InlineData(8, 1)]
    public void The_disc_fills_exactly_the_pixels_whose_centre_is_inside_the_polygon(int size, int segments)
    {
        var pixels = PreloaderStillSprites.Disc(size, segments);

        // The polygon's sides one by one: a centre is inside when it is on the inner side of each.
        var r = size / 2.0;
        // Each quarter turn has as many corners as segments: 96 px with 12 segments gives 48
        // corners, 7.5 degrees apart, at radius 48.
        var corners = Enumerable.Range(0, 4 * segments)
            .Select(i => i * Math.PI / 2 / segments)
            .Select(a => (X: r + r * Math.Cos(a), Y: r + r * Math.Sin(a)))
            .ToArray();
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (px, py) = (x + 0.5, y + 0.5);
                // The corners run by rising angle, so the cross product is not negative on the
                // inner side. The modulo joins the last corner to the first, and -1e-9 keeps a
                // centre lying on a side inside despite rounding.
                var inside = corners.Select((a, i) => (a, b: corners[(i + 1) % corners.Length]))
                    .All(s => (s.b.X - s.a.X) * (py - s.a.Y) - (s.b.Y - s.a.Y) * (px - s.a.X) >= -1e-9);
                var rgba = pixels.AsSpan((y * size + x) * 4, 4).ToArray();
                Assert.True(rgba.SequenceEqual(inside ? new byte[] { 255, 255, 255, 255 } : new byte[4]), $"pixel {x},{y} of {size} px is {string.Join(",", rgba)}");
            }
        }
    }

    [Fact]
    public void The_pill_is_the_style_pills_size_and_borders_and_the_white_lies_wholly_inside_it()
    {
        var pill = PreloaderStillSprites.Pill;
        var white = PreloaderStillSprites.White;

        Assert.Equal((StyleSprites.Pill.Region.Size, StyleSprites.Pill.Border, StyleSprites.Pill.PixelsPerUnit), (pill.Region.Size, pill.Border, pill.PixelsPerUnit));
        Assert.Same(pill.Texture, white.Texture);
        var page = pill.Texture;
        var region = white.Region;
        for (var y = (int)region.Y; y < (int)(region.Y + region.Height); y++)
        {
            for (var x = (int)region.X; x < (int)(region.X + region.Width); x++)
            {
                // Rows are as wide as the page, not the region; +3 picks the alpha of a four-byte
                // pixel.
                Assert.Equal(255, page.Pixels![(y * page.Width + x) * 4 + 3]);
            }
        }
    }
}
