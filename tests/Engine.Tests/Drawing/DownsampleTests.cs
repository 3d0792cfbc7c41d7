/*
 * Runs Downsample.Into on small RGBA arrays whose results can be worked out by hand. Block builds
 * a partly covered source for the opacity test, while the tile test lays out its own pixels to
 * check placement and clipping.
 */
using Engine.Drawing;

namespace Engine.Tests.Drawing;

/// <summary>Averaging a supersampled page down: coverage becomes opacity, the background does not darken colours, and a tile lands where it belongs.</summary>
public sealed class DownsampleTests
{
    private static readonly byte[] Red = [200, 20, 40, 255];
    private static readonly byte[] Clear = [0, 0, 0, 0];

    /// <summary>
    /// A block of 3 × 3 has nine pixels, so one covered gives 255 / 9 = 28.3, stored as 28, and
    /// four give 113.3, stored as 113.
    /// </summary>
    public static TheoryData<int, byte> Coverages => new()
    {
        { 0, 0 },
        { 1, 28 },
        { 4, 113 },
        { 9, 255 },
    };

    [Theory]
    [MemberData(nameof(Coverages))]
    public void ThePartOfABlockCovered_IsTheOpacity_InTheShapesOwnColour(int covered, byte alpha)
    {
        var source = Block(3, covered);
        var target = new byte[4];

        Downsample.Into(source, 3, 3, target, 1, 0, 0);

        Assert.Equal(alpha, target[3]);
        // The colour must stay exactly Red at partial coverage: a plain average with the clear
        // pixels would pull it towards black.
        Assert.Equal(covered == 0 ? Clear[..3] : Red[..3], target[..3]);
    }

    [Fact]
    public void ATile_LandsAtItsPlace_AndWhatPassesTheTargetIsLeftOut()
    {
        // A tile of 2 × 2 blocks of 2 × 2 pixels: the first block covered, the rest clear, placed at (1, 1) of a 2 × 2 target.
        var source = new byte[4 * 4 * 4];
        foreach (var (x, y) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            Red.CopyTo(source, (y * 4 + x) * 4);
        }

        var target = new byte[2 * 2 * 4];
        Array.Fill(target, (byte)7);

        Downsample.Into(source, 4, 2, target, 2, 1, 1);

        // Pixel (1, 1) of a target two wide starts at byte (1 * 2 + 1) * 4 = 12. The twelve bytes
        // before it keep their filler 7, so the blocks falling outside neither wrap round nor
        // overwrite anything.
        Assert.Equal(Red, target[12..16]);
        Assert.Equal(Enumerable.Repeat((byte)7, 12), target[..12]);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(3, 0)]
    public void ASourceNotMadeOfWholeBlocks_IsRefused(int width, int factor)
    {
        // A width of 4 cannot be split into blocks of 3, and a factor of 0 gives no block at all.
        var error = Assert.Throws<ArgumentException>(() => Downsample.Into(new byte[width * 3 * 4], width, factor, new byte[16], 2, 0, 0));

        Assert.Contains($"blocks of {factor}", error.Message);
    }

    private static byte[] Block(int factor, int covered)
    {
        var pixels = new byte[factor * factor * 4];
        for (var i = 0; i < factor * factor; i++)
        {
            (i < covered ? Red : Clear).CopyTo(pixels, i * 4);
        }

        return pixels;
    }
}
