using StbImageSharp;

namespace Vuzizo.Desktop.Tests;

/// <summary>Reading the program's screenshots: the picture of the whole window, a pixel, how many pixels of a rectangle pass a test, and the visual language's colours.</summary>
internal static class Screenshots
{
    /// <summary>The screenshot at <paramref name="path"/>, which must show the whole window of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static ImageResult Load(string path, int width = 1280, int height = 720)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        Assert.Equal((width, height), (image.Width, image.Height));
        return image;
    }

    public static bool IsWalnut((int R, int G, int B) p) => Near(p, (92, 45, 20), 12);

    public static bool IsPaper((int R, int G, int B) p) => Near(p, (250, 243, 228), 8);

    public static bool IsGreen((int R, int G, int B) p) => Near(p, (46, 160, 80), 14);

    public static bool IsGold((int R, int G, int B) p) => Near(p, (232, 184, 64), 14);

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

    /// <summary>
    /// How unevenly the top edge of a round shape runs across the columns <paramref name="x0"/> to <paramref name="x1"/>:
    /// each column's edge height, to a fraction of a pixel, is where the share of <paramref name="inside"/> against
    /// <paramref name="outside"/> between <paramref name="y0"/> and <paramref name="y1"/> puts it; the result is the
    /// mean change of slope from one column to the next. A smooth curve bends a little at every column (under a
    /// quarter of a pixel); a magnified hard edge runs flat, then jumps a whole step (about half a pixel and more).
    /// </summary>
    public static double EdgeRoughness(ImageResult image, int x0, int x1, int y0, int y1, (int R, int G, int B) inside, (int R, int G, int B) outside)
    {
        double Share((int R, int G, int B) p)
        {
            var (dr, dg, db) = (inside.R - outside.R, inside.G - outside.G, inside.B - outside.B);
            var along = (p.R - outside.R) * dr + (p.G - outside.G) * dg + (p.B - outside.B) * db;
            return Math.Clamp(along / (double)(dr * dr + dg * dg + db * db), 0, 1);
        }

        var heights = Enumerable.Range(x0, x1 - x0).Select(x => y1 - Enumerable.Range(y0, y1 - y0).Sum(y => Share(Pixel(image, x, y)))).ToList();
        var slopes = heights.Zip(heights.Skip(1), (a, b) => b - a).ToList();
        return slopes.Zip(slopes.Skip(1), (a, b) => Math.Abs(b - a)).Average();
    }

    /// <summary>A card face's paper, whether the card is playable or dimmed while the player bids or waits.</summary>
    public static bool IsCardFace((int R, int G, int B) p) => p.R > 200 && p.G > 200 && p.B > 170;
}
