using System.Globalization;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Lobby.Tiles;

/// <summary>The packs a table's games may win, on the tile: the layer for one, two or three packs and each pack's picture.</summary>
public static class TableTilePacks
{
    /// <summary>"pack_2" to "pack_5" by the digits of the pack's id, "pack_1" for any other value.</summary>
    public static string PackSprite(string? packId)
    {
        var value = StringUtils.GetInt32(packId);
        return value is >= 2 and <= 5 ? "pack_" + value.ToString(CultureInfo.InvariantCulture) : "pack_1";
    }

    /// <summary>Shows <paramref name="packs"/> on their layer; more than three show none.</summary>
    public static void Show(string[] packs, LayerComposition layers, Image[][] imagesByCount, SpriteAtlasManager atlases)
    {
        ArgumentNullException.ThrowIfNull(packs);
        ArgumentNullException.ThrowIfNull(layers);
        ArgumentNullException.ThrowIfNull(imagesByCount);
        ArgumentNullException.ThrowIfNull(atlases);
        var (layer, images) = packs.Length is >= 1 and <= 3
            ? (packs.Length.ToString(CultureInfo.InvariantCulture), imagesByCount[packs.Length - 1])
            : (TableTileUIElement.LayerNone, []);
        layers.SetActiveLayer(layer);
        for (var i = 0; i < images.Length && i < packs.Length; i++)
        {
            var image = images[i];
            atlases.GetSprite(PackSprite(packs[i]), SpriteAtlasId.CollectionPack, sprite =>
            {
                if (!image.IsDestroyed)
                {
                    image.Sprite = sprite;
                }
            });
        }
    }
}
