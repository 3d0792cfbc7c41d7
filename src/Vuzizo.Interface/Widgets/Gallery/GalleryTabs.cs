using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The gallery's tabs: headers along the top of a well that holds the active tab's page.</summary>
internal static class GalleryTabs
{
    public const float HeaderHeight = 40;

    /// <summary>A tab manager over one tab per title; returns it with each tab's page to fill.</summary>
    public static (UITabManager Manager, List<Node> Pages) Build(Node parent, Vector2 size, Vector2 offset, IReadOnlyList<string> titles)
    {
        var node = Ui.Box(parent, "Tabs", size, new Vector2(0.5f, 1), offset);
        node.SetActive(false);
        var headers = Ui.TopBand(node, "Headers", HeaderHeight);
        var well = Ui.Stretched(node, "Well");
        well.Transform.SizeDelta = new Vector2(0, -HeaderHeight);
        well.Transform.AnchoredPosition = new Vector2(0, -HeaderHeight / 2);
        Ui.Fill(well, Palette.PaperShade, StyleSprites.Panel);
        var manager = node.AddComponent<UITabManager>();
        var pages = new List<Node>();
        var width = (size.X - (titles.Count - 1) * Spacing.XS) / titles.Count;
        for (var i = 0; i < titles.Count; i++)
        {
            // The tab sits on its header: the header's title is the first label below it, and the header comes in
            // front of the others when the tab is chosen.
            var header = Ui.Box(headers, titles[i], new Vector2(width, HeaderHeight), new Vector2(0, 0.5f), new Vector2(i * (width + Spacing.XS), 0));
            Ui.Fill(header, Palette.PaperShade, StyleSprites.TabMuted, raycast: true);
            var tab = header.AddComponent<UITab>();
            tab.Button = header.AddComponent<Button>();
            Ui.Text(header, titles[i], TextStyle.Body.WithSize(TypeScale.Label) with { Bold = true });
            tab.Content = Ui.Stretched(well, titles[i] + " page", Spacing.M);
            pages.Add(tab.Content);
        }

        node.SetActive(true);
        return (manager, pages);
    }
}
