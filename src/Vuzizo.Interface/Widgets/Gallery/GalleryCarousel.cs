using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Elements;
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
        node.SetActive(false);
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        node.AddComponent<Mask>();
        var scroll = node.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var content = new Node("Tables");
        content.SetParent(node, keepWorld: false);
        var t = content.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(size.X, GalleryTableTile.Size.Y);
        var side = (size.X - GalleryTableTile.Size.X) / 2;
        var layout = content.AddComponent<TableLayoutGroup>();
        layout.Padding = new Padding(side, side, 0, 0);
        layout.Spacing = Spacing.L;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = content;
        var carousel = node.AddComponent<TableScrollRectElement<GalleryTable>>();
        carousel.ScrollRect = scroll;
        carousel.LayoutGroup = layout;
        carousel.TableUpScaleFactor = 0.25f;
        carousel.SpeedOneTileMin = 250;
        carousel.SpeedPerTile = 2500;
        carousel.TileTemplate = GalleryTableTile.Template;
        carousel.TournamentTileTemplate = GalleryTableTile.Template;
        carousel.SpecialEventTileTemplate = GalleryTableTile.Template;
        node.SetActive(true);
        return carousel;
    }

    /// <summary><paramref name="count"/> tables with rising stakes, named after the menu's tables.</summary>
    public static IEnumerable<GalleryTable> Tables(int count) => Enumerable.Range(0, count).Select(i =>
    {
        var name = Names[i % Names.Length] + (i < Names.Length ? string.Empty : " " + (i / Names.Length + 1));
        var fee = 250L << Math.Min(i, 20);
        return new GalleryTable(i.ToString(System.Globalization.CultureInfo.InvariantCulture), name, fee, fee * 19 / 10, i, 1 + i * 3,
            i == 4 ? GameType.Tournament : GameType.Standard);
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
