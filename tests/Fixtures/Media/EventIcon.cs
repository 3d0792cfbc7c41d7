namespace Fixtures.Media;

/// <summary>
/// The seeded special event's menu icon as its media server holds it: a carnival mask, purple with gold eyes' rims,
/// on a gold medallion with a walnut rim, on a clear ground; 96 pixels a side, as a 32-bit bitmap with alpha.
/// </summary>
public static class EventIcon
{
    public const int Side = 96;

    public static byte[] Bitmap { get; } = Encode(Draw());

    private static uint[] Draw()
    {
        var pixels = new uint[Side * Side];
        const float c = (Side - 1) / 2f;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (dx, dy) = (x - c, y - c);
                var r = MathF.Sqrt((dx * dx) + (dy * dy));
                var eye = MathF.Min(Distance(x, y, c - 16, c - 4), Distance(x, y, c + 16, c - 4));
                var mask = ((dx * dx) / (38f * 38f)) + ((dy - 2) * (dy - 2) / (20f * 20f)) <= 1;
                // The rim's outer pixel is blended by how much of it the disc covers, so the edge does not step.
                pixels[(y * Side) + x] = r > 47 ? 0u
                    : r > 46 ? Argb(92, 45, 20, (byte)(255 * (47 - r)))
                    : r > 41 ? Argb(92, 45, 20)
                    : eye < 7 ? Argb(250, 243, 228)
                    : eye < 10 ? Argb(232, 184, 64)
                    : mask ? Argb(91, 26, 140)
                    : Argb(232, 184, 64);
            }
        }

        return pixels;
    }

    private static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));

    private static uint Argb(byte r, byte g, byte b, byte a = 255) => ((uint)a << 24) | ((uint)r << 16) | ((uint)g << 8) | b;

    /// <summary>A bottom-up 32-bit bitmap: the file header, the 40-byte information header, then the rows.</summary>
    private static byte[] Encode(uint[] pixels)
    {
        const int offset = 14 + 40;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((byte)'B');
        w.Write((byte)'M');
        w.Write(offset + (pixels.Length * 4));
        w.Write(0);
        w.Write(offset);
        w.Write(40);
        w.Write(Side);
        w.Write(Side);
        w.Write((short)1);
        w.Write((short)32);
        w.Write(0);
        w.Write(pixels.Length * 4);
        w.Write(2835);
        w.Write(2835);
        w.Write(0);
        w.Write(0);
        for (var y = Side - 1; y >= 0; y--)
        {
            for (var x = 0; x < Side; x++)
            {
                w.Write(pixels[(y * Side) + x]);
            }
        }

        w.Flush();
        return stream.ToArray();
    }
}
