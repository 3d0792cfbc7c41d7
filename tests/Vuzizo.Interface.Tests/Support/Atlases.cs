using Engine.Drawing;
using Engine.UI.Sprites;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>Small atlases for the tests: a tag and the names of its pictures, each a 10 × 10 region.</summary>
internal static class Atlases
{
    public static SpriteAtlas Of(string tag, params string[] names)
    {
        var atlas = new SpriteAtlas(tag);
        var texture = new SpriteTexture(tag + ".spriteatlas", 10 * Math.Max(1, names.Length), 10, new SpriteRecipe());
        for (var i = 0; i < names.Length; i++)
        {
            atlas.Add(new Sprite(names[i], texture, new Engine.Geometry.Rect(10 * i, 0, 10, 10)));
        }

        return atlas;
    }
}
