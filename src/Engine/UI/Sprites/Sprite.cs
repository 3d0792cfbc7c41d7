using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.UI.Sprites;

/// <summary>
/// A named region of a texture: its rectangle in pixels (origin top-left), pivot, pixels per reference
/// unit and nine-slice borders (left, bottom, right, top, in pixels).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteTexture texture, Rect? region = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Padding border = default)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        if (HasBorder)
        {
            texture.AddSlicedSprite(Region, border);
        }
    }

    public string Name { get; }
    public SpriteTexture Texture { get; }
    public Rect Region { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels; Top and Bottom as named, Left and Right as named.</summary>
    public Padding Border { get; }

    public bool HasBorder => Border.Left > 0 || Border.Right > 0 || Border.Top > 0 || Border.Bottom > 0;

    /// <summary>The native size in reference units: pixels × 100 / pixels per unit.</summary>
    public Vector2 NativeSize => Region.Size * (100f / PixelsPerUnit);

    /// <summary>The region in texture coordinates from 0 to 1 (v down).</summary>
    public Rect Uv => new(Region.X / Texture.Width, Region.Y / Texture.Height, Region.Width / Texture.Width, Region.Height / Texture.Height);

    /// <summary>A copy with another name (atlas lookups hand out "name(Clone)").</summary>
    public Sprite Rename(string name) => new(name, Texture, Region, Pivot, PixelsPerUnit, Border);

    public override string ToString() => Name;
}
