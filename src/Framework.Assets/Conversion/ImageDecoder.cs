using Engine.Drawing;
using Engine.UI.Sprites;
using StbImageSharp;

namespace Pelorin.AssetManager;

/// <summary>
/// Decodes PNG and JPEG bytes into an RGBA texture. Images over 8 MiB of bytes or 4096 pixels a side are refused
/// before they are decoded, so that a hostile file cannot make the decoder allocate without bound.
/// </summary>
public static class ImageDecoder
{
    public const int MaxBytes = 8 * 1024 * 1024;

    public const int MaxSide = 4096;

    /// <summary>The texture; throws <see cref="InvalidDataException"/> naming why the bytes are not a usable image.</summary>
    public static SpriteTexture Decode(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length > MaxBytes)
        {
            throw new InvalidDataException($"An image of {bytes.Length} bytes is over the limit of {MaxBytes} bytes.");
        }

        using (var header = new MemoryStream(bytes, writable: false))
        {
            var info = ImageInfo.FromStream(header)
                ?? throw new InvalidDataException($"{bytes.Length} bytes are not a PNG or JPEG image.");
            if (info.Width > MaxSide || info.Height > MaxSide)
            {
                throw new InvalidDataException($"An image of {info.Width}x{info.Height} pixels is over the limit of {MaxSide} pixels a side.");
            }
        }

        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new InvalidDataException($"{bytes.Length} bytes do not decode as an image: {error.Message}", error);
        }

        return new SpriteTexture($"image {image.Width}x{image.Height}", image.Width, image.Height, pixels: image.Data);
    }
}
