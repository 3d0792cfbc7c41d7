using System.IO.Compression;
using Fixtures.Images;
using StbImageSharp;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The tour's shots as the documentation keeps them: each window shot scaled to half its size (1280 → 640 px wide,
/// every pixel the mean of four) and written as an RGB PNG, so that the pictures of docs/screens stay small.
/// </summary>
internal static class TourPictures
{
    /// <summary>Writes <paramref name="source"/> (a PNG) at half its width and height to <paramref name="target"/>.</summary>
    public static void SaveHalf(string source, string target)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(source), ColorComponents.RedGreenBlue);
        var (width, height) = (image.Width / 2, image.Height / 2);
        var pixels = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var c = 0; c < 3; c++)
                {
                    int At(int dx, int dy) => image.Data[((2 * y + dy) * image.Width + 2 * x + dx) * 3 + c];
                    pixels[(y * width + x) * 3 + c] = (byte)((At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1) + 2) / 4);
                }
            }
        }

        File.WriteAllBytes(target, PngEncoder.Encode(width, height, 3, pixels, CompressionLevel.SmallestSize));
    }
}
