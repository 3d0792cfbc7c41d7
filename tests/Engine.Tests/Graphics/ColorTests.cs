/*
 * Checks color conversion to and from bytes, and interpolation channel by channel.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public class ColorTests
{
    [Fact]
    public void Bytes_RoundTrip_AndClampOutOfRangeChannels()
    {
        var c = Color.FromBytes(75, 17, 3, 255);
        Assert.Equal(((byte)75, (byte)17, (byte)3, (byte)255), c.ToBytes());
        // 1.4 clamps to 255 and -0.2 to 0, while 0.5 × 255 = 127.5 rounds up to 128.
        Assert.Equal(((byte)255, (byte)0, (byte)128, (byte)0), new Color(1.4f, -0.2f, 0.5f, 0f).ToBytes());
    }

    [Fact]
    public void Lerp_IsChannelWise_AndExtrapolates()
    {
        var from = new Color(0f, 1f, 0.5f, 0f);
        var to = new Color(1f, 0f, 0.5f, 1f);
        Assert.Equal(new Color(0.25f, 0.75f, 0.5f, 0.25f), Color.Lerp(from, to, 0.25f));
        // Nothing clamps here: red is 0 + 1.5 × 1 and green 1 - 1.5 × 1.
        Assert.Equal(new Color(1.5f, -0.5f, 0.5f, 1.5f), Color.Lerp(from, to, 1.5f));
    }
}
