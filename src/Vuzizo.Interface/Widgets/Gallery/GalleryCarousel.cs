using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The gallery's table carousel: its scroll view, clipped to its rectangle, and its tables.</summary>
public static class GalleryCarousel
{
    private static readonly string[] Names = ["Détente", "Sérieux", "Expert", "Champion", "Maître", "Légende", "Élite"];

    /// <summary>A carousel of <paramref name="size"/> under <paramref name="parent"/>, anchored at <paramref name="anchor"/>, without tables.</summary>
    public static TableScrollRectElement<GalleryTable> Build(Node parent, Vector2 size, Vector2 anchor)
    {
        var node = Ui.Box(parent, "Carousel", size, anchor);
        var carousel = TableCarousels.Build<GalleryTable>(node, size.X, GalleryTableTile.Size, Spacing.L);
        carousel.TableUpScaleFactor = 0.25f;
        carousel.SpeedOneTileMin = 250;
        carousel.SpeedPerTile = 2500;
        carousel.TileTemplate = GalleryTableTile.Template;
        carousel.TournamentTileTemplate = GalleryTableTile.Template;
        carousel.SpecialEventTileTemplate = GalleryTableTile.Template;
        return carousel;
    }

    /// <summary><paramref name="count"/> tables with rising stakes, named after the menu's tables.</summary>
    public static IEnumerable<GalleryTable> Tables(int count) => Enumerable.Range(0, count).Select(i =>
    {
        var name = Names[i % Names.Length] + (i < Names.Length ? string.Empty : " " + (i / Names.Length + 1));
        var fee = 250L << Math.Min(i, 20);
        return new GalleryTable(i.ToString(System.Globalization.CultureInfo.InvariantCulture), name, fee, fee * 19 / 10, i, 1 + i * 3,
            i == 4 ? TableTileKind.Tournament : TableTileKind.Table);
    });

    /// <summary>Adds the tables and lays them out at once.</summary>
    public static void Fill(TableScrollRectElement<GalleryTable> carousel, IEnumerable<GalleryTable> tables)
    {
        foreach (var table in tables)
        {
            carousel.Add(table);
        }

        carousel.ForceValueUpdate();
    }
}
