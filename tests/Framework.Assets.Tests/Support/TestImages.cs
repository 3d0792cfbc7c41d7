using Fixtures.Images;

namespace Framework.Assets.Tests.Support;

/// <summary>Small PNG files made in memory: RGBA, 8 bits a channel, each pixel coloured from its place.</summary>
internal static class TestImages
{
    public static byte[] Png(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)x, (byte)y, 0x80, 0xff);
            }
        }

        return PngEncoder.Encode(width, height, 4, pixels);
    }
}
