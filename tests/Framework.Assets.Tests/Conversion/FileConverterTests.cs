/*
 * Checks FileConverter, which turns the bytes of a file into an engine object chosen by the
 * requested type. Tests call ConvertToEngineObject and unpack the returned promise with Settled,
 * so bad input is expected as a rejected promise and not as a thrown exception. Each test case
 * gets its own converter that has converted nothing yet, which the last test depends on.
 */
using Engine.Drawing;
using Engine.Promises;
using Engine.Resources;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Exceptions;

namespace Framework.Assets.Tests.Conversion;

public class FileConverterTests
{
    private readonly FileConverter _converter = new();

    /// <summary>
    /// Reads the outcome right after attaching the callbacks, so it only works for a promise that
    /// is already settled. One still pending would return null for both value and error.
    /// </summary>
    private static (T? Value, Exception? Error) Settled<T>(IPromise<object?>? promise)
    {
        Assert.NotNull(promise);
        object? value = null;
        Exception? error = null;
        promise.Done(v => value = v, e => error = e);
        return ((T?)value, error);
    }

    [Fact]
    public void ASpriteFrom400By400Pixels_MeasuresOneUnit_PivotAtTheCentre()
    {
        var (sprite, _) = Settled<Sprite>(_converter.ConvertToEngineObject(typeof(Sprite), TestImages.Png(400, 400)));

        // A region of 400 pixels measures 1 unit only when PixelsPerUnit is 400.
        Assert.Equal(1f, sprite!.Region.Width / sprite.PixelsPerUnit);
        Assert.Equal(1f, sprite.Region.Height / sprite.PixelsPerUnit);
        Assert.Equal(new System.Numerics.Vector2(0.5f), sprite.Pivot);
    }

    [Fact]
    public void ATexture_HoldsTheDecodedPixels()
    {
        var (texture, _) = Settled<SpriteTexture>(_converter.ConvertToEngineObject(typeof(SpriteTexture), TestImages.Png(3, 2)));

        Assert.Equal((3, 2), (texture!.Width, texture.Height));
        // Picks the pixel at x 2, y 1: a row holds 3 pixels of 4 bytes, so it starts at (1 * 3 +
        // 2) * 4 = 20 and is the last of the 24 bytes.
        Assert.Equal(new byte[] { 2, 1, 0x80, 0xff }, texture.Pixels!.Skip(((1 * 3) + 2) * 4).Take(4));
    }

    /// <summary>
    /// The second row opens with the PNG signature but ends after 12 bytes, so recognising the
    /// format is not enough: the truncated image must be rejected with the same exception type.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4 }, "not a PNG or JPEG image")]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a, 0, 0, 0, 13 }, "")]
    public void BytesThatAreNoImage_RejectTheConversion(byte[] bytes, string expected)
    {
        var (_, error) = Settled<Sprite>(_converter.ConvertToEngineObject(typeof(Sprite), bytes));

        Assert.Contains(expected, Assert.IsType<InvalidDataException>(error).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnImageOverTheSideLimit_IsRefusedBeforeDecoding()
    {
        // 4097 by 1 is a tiny image in total, one pixel too wide, which shows that the limit
        // applies to each side and not to the area.
        var (_, error) = Settled<SpriteTexture>(_converter.ConvertToEngineObject(typeof(SpriteTexture), TestImages.Png(4097, 1)));

        Assert.Contains("4097x1 pixels is over the limit of 4096", Assert.IsType<InvalidDataException>(error).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows differ only by the three-byte mark in front, which must not survive as an extra
    /// character in the text.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xef, 0xbb, 0xbf, 0x52, 0xc3, 0xa9 })]
    [InlineData(new byte[] { 0x52, 0xc3, 0xa9 })]
    public void Texts_AreUtf8_WithoutAByteOrderMark(byte[] bytes)
    {
        Assert.Equal("Ré", Settled<string>(_converter.ConvertToEngineObject(typeof(string), bytes)).Value);
        Assert.Equal("Ré", Settled<TextAsset>(_converter.ConvertToEngineObject(typeof(TextAsset), bytes)).Value!.Text);
    }

    [Theory]
    [InlineData(typeof(SpriteAtlas))]
    [InlineData(typeof(ViewTemplate))]
    public void TypesWithoutAConversion_AreRejectedNamingTheType(Type type)
    {
        var (_, error) = Settled<object>(_converter.ConvertToEngineObject(type, [1]));

        Assert.Equal("No conversion method defined for " + type.Name, Assert.IsType<InvalidArgumentException>(error).Message);
    }

    [Fact]
    public void ADelegateRegisteredBeforeTheFirstConversion_IsReplaced_OneRegisteredAfterStays()
    {
        var mine = Promise<object?>.Resolved("mine");
        _converter.SetConversionDelegate(typeof(string), _ => mine);
        // The first conversion puts the built-in delegates in place over anything registered
        // earlier. A custom conversion therefore has to be set after one conversion has run, as
        // the second registration below does.
        Assert.Equal("x", Settled<string>(_converter.ConvertToEngineObject(typeof(string), "x"u8.ToArray())).Value);

        _converter.SetConversionDelegate(typeof(string), _ => mine);

        Assert.Equal("mine", Settled<string>(_converter.ConvertToEngineObject(typeof(string), "x"u8.ToArray())).Value);
    }
}
