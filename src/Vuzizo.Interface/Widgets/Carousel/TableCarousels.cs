using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>The table carousel's parts in a code-built template: the clipped scroll view, its row of tiles and the carousel over them.</summary>
public static class TableCarousels
{
    /// <summary>
    /// Makes <paramref name="node"/> a carousel whose tiles of <paramref name="tileSize"/> stand <paramref name="spacing"/>
    /// apart, the first and the last able to reach the centre of a view <paramref name="width"/> wide; taps on the
    /// empty parts go to the scroll view. The node is switched off while it is built and on again at the end.
    /// </summary>
    public static TableScrollRectElement<TModel> Build<TModel>(Node node, float width, Vector2 tileSize, float spacing)
        where TModel : class, ICarouselTable
    {
        ArgumentNullException.ThrowIfNull(node);
        node.SetActive(false);
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        node.AddComponent<Mask>();
        var scroll = node.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var content = new Node("Tables");
        content.SetParent(node, keepWorld: false);
        var t = content.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(width, tileSize.Y);
        var side = (width - tileSize.X) / 2;
        var layout = content.AddComponent<TableLayoutGroup>();
        layout.Padding = new Padding(side, side, 0, 0);
        layout.Spacing = spacing;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = content;
        var carousel = node.AddComponent<TableScrollRectElement<TModel>>();
        carousel.ScrollRect = scroll;
        carousel.LayoutGroup = layout;
        node.SetActive(true);
        return carousel;
    }
}
