using StbImageSharp;

namespace Vuzizo.Desktop.Tests;

/// <summary>Reading the program's screenshots: a pixel, and how many pixels of a rectangle pass a test.</summary>
internal static class Screenshots
{
    public static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>The pixels from (x0, y0) up to, not including, (x1, y1) that pass <paramref name="test"/>.</summary>
    public static int Count(ImageResult image, int x0, int y0, int x1, int y1, Func<(int R, int G, int B), bool> test)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (test(Pixel(image, x, y)))
                {
                    n++;
                }
            }
        }

        return n;
    }

    public static bool Near((int R, int G, int B) pixel, (int R, int G, int B) colour, int tolerance) =>
        Math.Abs(pixel.R - colour.R) <= tolerance && Math.Abs(pixel.G - colour.G) <= tolerance && Math.Abs(pixel.B - colour.B) <= tolerance;
}
