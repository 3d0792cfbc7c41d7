using Engine.Drawing;
using System.Numerics;
using Engine.Promises;
using Engine.Resources;
using Engine.Geometry;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Exceptions;
using Pelorin.AssetManager.Utils;

namespace Pelorin.AssetManager;

/// <summary>
/// Turns the bytes of a downloaded or stored file into the asset asked for: a texture, a sprite, a text asset or plain
/// text. The built-in conversions are registered at the first conversion, replacing any registered before.
/// </summary>
public class FileConverter
{
    private readonly Dictionary<Type, Func<byte[], IPromise<object?>>> _delegates = [];
    private bool _initialized;

    public ConversionProperties DefaultProperties { get; } = new();

    /// <summary>The asset of <paramref name="type"/> made from <paramref name="bytes"/>; a rejection when no conversion is registered for it.</summary>
    public virtual IPromise<object?>? ConvertToEngineObject(Type type, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(bytes);
        if (!_initialized)
        {
            Initialize();
        }

        return _delegates.TryGetValue(type, out var convert)
            ? convert(bytes)
            : Promise<object?>.Rejected(new InvalidArgumentException($"No conversion method defined for {type.Name}"));
    }

    /// <summary>Registers or replaces the conversion for <paramref name="type"/>.</summary>
    public void SetConversionDelegate(Type type, Func<byte[], IPromise<object?>> conversionDelegate)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(conversionDelegate);
        _delegates[type] = conversionDelegate;
    }

    /// <summary>Registers the built-in conversions, replacing earlier ones of the same types.</summary>
    public void Initialize()
    {
        _initialized = true;
        _delegates[typeof(Sprite)] = ConvertToSprite;
        _delegates[typeof(SpriteTexture)] = ConvertToTexture;
        _delegates[typeof(TextAsset)] = ConvertToTextAsset;
        _delegates[typeof(string)] = ConvertToString;
    }

    /// <summary>
    /// The decoded PNG or JPEG image. Bytes that are no usable image reject the conversion, so that a broken download
    /// is never shown as a blank picture and a caller can fall back to its own.
    /// </summary>
    public IPromise<object?> ConvertToTexture(byte[] bytes) => Guarded(() => ImageDecoder.Decode(bytes));

    /// <summary>A sprite over the whole decoded image, pivot at its centre, at <see cref="DefaultProperties"/>' pixels per unit.</summary>
    public IPromise<object?> ConvertToSprite(byte[] bytes) => Guarded(() =>
    {
        var texture = ImageDecoder.Decode(bytes);
        return new Sprite(
            texture.Name,
            texture,
            new Rect(0, 0, texture.Width, texture.Height),
            new Vector2(0.5f, 0.5f),
            DefaultProperties.PixelPerUnit);
    });

    public IPromise<object?> ConvertToTextAsset(byte[] bytes) => Guarded(() => new TextAsset(string.Empty, Utf8Text.Decode(bytes)));

    public IPromise<object?> ConvertToString(byte[] bytes) => Guarded(() => Utf8Text.Decode(bytes));

    private static IPromise<object?> Guarded(Func<object> convert)
    {
        try
        {
            return Promise<object?>.Resolved(convert());
        }
        catch (InvalidDataException error)
        {
            return Promise<object?>.Rejected(error);
        }
    }
}
