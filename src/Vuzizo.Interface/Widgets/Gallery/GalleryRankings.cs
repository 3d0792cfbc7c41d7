/*
 * Assembles the scrolling ranking and generates sample entries for it. Build returns a list that
 * is configured and active but holds no entries; Rows produces them separately, so the caller has
 * to pass them on.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The gallery's ranking list: clipped to its rectangle, rows 40 high and 4 apart.</summary>
public static class GalleryRankings
{
    /// <summary>
    /// Rows cycles through these 14 names and appends the place once they run out: place 15 becomes
    /// "Anne 15".
    /// </summary>
    private static readonly string[] Players =
        ["Anne", "Bastien", "Chloé", "Damien", "Élodie", "Fabrice", "Gaëlle", "Hugo", "Inès", "Jérôme", "Katell", "Loïc", "Maëlys", "Noël"];

    public static GalleryRankingList Build(Node parent, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var node = Ui.Box(parent, "Ranking", size, anchor, offset);
        node.SetActive(false);
        // Fully transparent, so it adds no colour; it is there to give the whole rectangle a
        // raycast target.
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        node.AddComponent<Mask>();
        var content = Ui.Stretched(node, "Rows");
        var list = node.AddComponent<GalleryRankingList>();
        // Assigned before the node is activated below, so the list has its content node and row
        // template by then.
        list.Parameters = new ListParams
        {
            Content = content,
            ItemPrefab = GalleryRankingRow.Template,
            DefaultItemSize = GalleryRankingRow.Height,
            Spacing = Spacing.XS,
        };
        node.SetActive(true);
        return list;
    }

    /// <summary><paramref name="count"/> players in order of their points.</summary>
    public static List<GalleryRanking> Rows(int count) => Enumerable.Range(1, count)
        .Select(place => new GalleryRanking(place, Players[(place - 1) % Players.Length] + (place <= Players.Length ? string.Empty : " " + place), 1_000_000L / (place + 9)))
        .ToList();
}
