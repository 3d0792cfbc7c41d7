using Engine.UI.Sprites;
using Framework.Assets.Addressables;

namespace Vuzizo.Interface.Atlases;

/// <summary>Puts the atlases drawn at start into the built-in content under the identifiers the atlas manager asks for.</summary>
public static class BuiltInAtlases
{
    public static void Register(BuiltInContent content, SpriteRegistry sprites)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(sprites);
        foreach (var atlas in sprites.Atlases)
        {
            content.Register(new SpriteAtlasModel(atlas.Tag).Identifier, atlas);
        }
    }
}
