namespace Engine.Drawing;

/// <summary>
/// Averages blocks of <c>factor</c> × <c>factor</c> RGBA pixels into one: the share of a block a shape covers becomes
/// the pixel's opacity, which smooths the edges of shapes drawn at that many times their size. Colours are weighted
/// by their opacity so that the transparent background does not darken an edge.
/// </summary>
public static class Downsample
{
    /// <summary>
    /// Writes the block averages of <paramref name="source"/> (<paramref name="sourceWidth"/> pixels a row, its height a
    /// multiple of <paramref name="factor"/>) into <paramref name="target"/> (<paramref name="targetWidth"/> pixels a row)
    /// from (<paramref name="x0"/>, <paramref name="y0"/>), as far as the target reaches.
    /// </summary>
    public static void Into(ReadOnlySpan<byte> source, int sourceWidth, int factor, Span<byte> target, int targetWidth, int x0, int y0)
    {
        if (factor < 1 || sourceWidth % factor != 0 || source.Length % (sourceWidth * 4 * factor) != 0)
        {
            throw new ArgumentException($"A source of {source.Length} bytes, {sourceWidth} pixels a row, is not made of blocks of {factor} × {factor} pixels");
        }

        var targetHeight = target.Length / (targetWidth * 4);
        var columns = Math.Min(sourceWidth / factor, targetWidth - x0);
        var rows = Math.Min(source.Length / (sourceWidth * 4) / factor, targetHeight - y0);
        var samples = factor * factor;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                int r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < factor; dy++)
                {
                    var i = (((row * factor) + dy) * sourceWidth + column * factor) * 4;
                    for (var dx = 0; dx < factor; dx++, i += 4)
                    {
                        int alpha = source[i + 3];
                        r += source[i] * alpha;
                        g += source[i + 1] * alpha;
                        b += source[i + 2] * alpha;
                        a += alpha;
                    }
                }

                var o = ((y0 + row) * targetWidth + x0 + column) * 4;
                if (a == 0)
                {
                    target[o] = target[o + 1] = target[o + 2] = target[o + 3] = 0;
                    continue;
                }

                target[o] = (byte)((r + a / 2) / a);
                target[o + 1] = (byte)((g + a / 2) / a);
                target[o + 2] = (byte)((b + a / 2) / a);
                target[o + 3] = (byte)((a + samples / 2) / samples);
            }
        }
    }
}
