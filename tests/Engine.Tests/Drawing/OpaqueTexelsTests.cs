using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// A rectangle of a picture counts as hiding what lies under it only when every pixel it paints is opaque: one
/// see-through texel taken for opaque would leave an old pixel on the screen where something beneath changed.
/// </summary>
public sealed class OpaqueTexelsTests
{
    // 130 × 4 texels (rows cross two 64-bit words), all opaque but (100, 1), which is 254.
    private static OpaqueTexels Picture()
    {
        var rgba = new byte[130 * 4 * 4];
        Array.Fill(rgba, (byte)255);
        rgba[((1 * 130) + 100) * 4 + 3] = 254;
        return new OpaqueTexels(rgba, 130, 4);
    }

    [Theory]
    [InlineData(0, 0, 130, 1, true)]
    [InlineData(0, 2, 130, 4, true)]
    [InlineData(0, 0, 100, 4, true)]
    [InlineData(101, 0, 130, 4, true)]
    [InlineData(60, 1, 101, 2, false)]
    [InlineData(100, 1, 101, 2, false)]
    [InlineData(0, 0, 130, 4, false)]
    [InlineData(-1, 0, 10, 1, false)]
    [InlineData(120, 0, 131, 1, false)]
    [InlineData(5, 0, 5, 1, false)]
    public void ARectangle_IsOpaqueOnlyWhenEveryTexelInItIs(int x0, int y0, int x1, int y1, bool expected)
    {
        Assert.Equal(expected, Picture().All(x0, y0, x1, y1));
    }

    public static TheoryData<string, Rect, Rect, bool> Showings => new()
    {
        // texture coordinates, screen rectangle -> paints opaque
        { "texels 10..50 shown at twice their size", new Rect(10 / 130f, 0.25f, 40 / 130f, 0.5f), new Rect(0, 0, 80, 4), true },
        { "the same texels at their own size", new Rect(10 / 130f, 0.25f, 40 / 130f, 0.5f), new Rect(0, 0, 40, 2), true },
        { "the same texels shown smaller", new Rect(10 / 130f, 0.25f, 40 / 130f, 0.5f), new Rect(0, 0, 30, 2), false },
        { "texels next to the see-through one, which the filter blends in", new Rect(101 / 130f, 0.25f, 20 / 130f, 0.5f), new Rect(0, 0, 40, 4), false },
        { "texels two away from it", new Rect(102 / 130f, 0.25f, 20 / 130f, 0.5f), new Rect(0, 0, 40, 4), true },
        { "texels at the picture's edge, whose neighbour is outside", new Rect(0, 0.5f, 20 / 130f, 0.25f), new Rect(0, 0, 40, 4), false },
    };

    [Theory]
    [MemberData(nameof(Showings))]
    public void TexelsShown_PaintOpaqueOnlyWhenNeitherTheirNeighboursNorSmallerCopiesLetThrough(string showing, Rect uv, Rect screen, bool expected)
    {
        Assert.True(expected == Picture().Paint(uv, screen), showing);
    }

    [Fact]
    public void TooFewBytes_AreRefused()
    {
        var error = Assert.Throws<ArgumentException>(() => new OpaqueTexels(new byte[10], 2, 2));
        Assert.Contains("2 × 2", error.Message, StringComparison.Ordinal);
    }
}
