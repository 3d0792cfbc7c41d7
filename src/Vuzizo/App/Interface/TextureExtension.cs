using System.Numerics;
using Engine.Drawing;
using Engine.UI.Sprites;
using Pelorin.AssetManager;

namespace Vuzizo.App.Interface;

/// <summary>Downloaded pictures (avatars) as textures and sprites.</summary>
public static class TextureExtension
{
    /// <summary>A sprite over the whole texture, pivot in its centre; none for no texture.</summary>
    public static Sprite? ToSprite(this SpriteTexture? texture) =>
        texture is null ? null : new Sprite(texture.Name, texture, pivot: new Vector2(0.5f));

    /// <summary>
    /// The texture of encoded image bytes (PNG or JPEG; this renderer makes no mipmaps); none for no bytes. Bytes that
    /// are no usable image throw <see cref="InvalidDataException"/> saying why.
    /// </summary>
    public static SpriteTexture? NoMipmapTexture(byte[]? data) =>
        data is null || data.Length == 0 ? null : ImageDecoder.Decode(data);
}
