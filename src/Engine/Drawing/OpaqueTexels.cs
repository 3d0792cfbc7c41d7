using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>Which texels of a picture are fully opaque, a bit each, to tell whether a rectangle of it hides what lies under it.</summary>
public sealed class OpaqueTexels
{
    private readonly ulong[] _bits;
    private readonly int _rowWords;

    /// <summary>The texels of <paramref name="rgba"/>, <paramref name="width"/> × <paramref name="height"/>, four bytes each.</summary>
    public OpaqueTexels(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (rgba.Length < width * height * 4)
        {
            throw new ArgumentException($"{rgba.Length} bytes hold no {width} × {height} picture.", nameof(rgba));
        }

        (Width, Height) = (width, height);
        _rowWords = (width + 63) / 64;
        _bits = new ulong[_rowWords * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (rgba[((y * width) + x) * 4 + 3] == 255)
                {
                    _bits[y * _rowWords + x / 64] |= 1UL << (x % 64);
                }
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Whether the texels at <paramref name="uv"/> (texture coordinates), shown on <paramref name="screen"/>, paint every
    /// pixel there opaque: all of them opaque, and a texel more each way for the filter's blend with its neighbours; and
    /// not shown smaller than they are, where a picture's smaller copies (mipmaps) would blend in texels from farther.
    /// </summary>
    public bool Paint(Rect uv, Rect screen)
    {
        var (x0, x1) = (uv.X * Width, uv.XMax * Width);
        var (y0, y1) = (uv.Y * Height, uv.YMax * Height);
        return screen.Width >= x1 - x0 && screen.Height >= y1 - y0
            && All((int)MathF.Floor(x0) - 1, (int)MathF.Floor(y0) - 1, (int)MathF.Ceiling(x1) + 1, (int)MathF.Ceiling(y1) + 1);
    }

    /// <summary>Whether every texel from <paramref name="x0"/>, <paramref name="y0"/> up to (not with) <paramref name="x1"/>, <paramref name="y1"/> is opaque; false for a rectangle that leaves the picture.</summary>
    public bool All(int x0, int y0, int x1, int y1)
    {
        if (x0 < 0 || y0 < 0 || x1 > Width || y1 > Height || x1 <= x0 || y1 <= y0)
        {
            return false;
        }

        for (var y = y0; y < y1; y++)
        {
            var row = y * _rowWords;
            for (var x = x0; x < x1;)
            {
                var bit = x % 64;
                var count = Math.Min(64 - bit, x1 - x);
                var mask = (count == 64 ? ulong.MaxValue : (1UL << count) - 1) << bit;
                if ((_bits[row + x / 64] & mask) != mask)
                {
                    return false;
                }

                x += count;
            }
        }

        return true;
    }
}
