using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>The picture load of tiles and cards: a picture the model holds shows at once; else it is asked of the atlas once and kept in the model.</summary>
internal static class AtlasPicture
{
    public static void Load(
        SpriteAtlasManager atlases, LoaderImageElement? loader, Image? image, Sprite? held, string name, string tag, Action<Sprite?> keep)
    {
        if (held is not null)
        {
            if (image is not null)
            {
                image.Sprite = held;
            }

            return;
        }

        if (loader is null)
        {
            return;
        }

        var done = loader.Activate();
        atlases.GetSprite(name, tag, sprite =>
        {
            keep(sprite);
            done(sprite);
        });
    }
}
