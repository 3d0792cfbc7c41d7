using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Popups;
using TextWrapping = Engine.UI.Text.TextWrapping;

namespace Vuzizo.Missions;

/// <summary>The small blocks the missions' templates share: localized texts in a box, balance boxes, loaders and progress bars.</summary>
internal static class MissionUi
{
    /// <summary>The key of a bar's "current/max" label.</summary>
    public const string ProgressKey = "mission.progress";

    /// <summary>A localized text element in a new box of <paramref name="size"/> at <paramref name="anchor"/>.</summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var box = Ui.Box(parent, name, size, anchor, offset);
        var label = Ui.Text(box, string.Empty, style, alignment, name: "Label");
        label.Wrapping = TextWrapping.Wrap;
        label.AutoSize = true;
        label.AutoSizeMin = TypeScale.Caption;
        label.AutoSizeMax = style.Size;
        return PopupBlocks.Text(label);
    }

    /// <summary>A spinner over <paramref name="parent"/> that shows only while its loader is on.</summary>
    public static LoaderElement Loader(Node parent, string name, float size)
    {
        var node = Ui.Stretched(parent, name);
        var veil = Ui.Fill(node, Palette.Paper.WithAlpha(0.7f), StyleSprites.Button, raycast: true);
        var spinner = Ui.Box(node, "Spinner", new Vector2(size), new Vector2(0.5f));
        spinner.Transform.Pivot = new Vector2(0.5f);
        var ring = Ui.Fill(spinner, Palette.Walnut, StyleSprites.Circle);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 0.75f;
        var loader = node.AddComponent<LoaderElement>();
        loader.LoaderImage = ring;
        var layers = node.AddComponent<LayerComposition>();
        layers.CompositionName = "Loader";
        layers.Layers = [new Layer(LoaderElement.LoaderOnLayer, veil.Node, spinner), new Layer(LoaderElement.LoaderOffLayer)];
        loader.LoaderLayerComposition = layers;
        veil.Node.SetActive(false);
        spinner.SetActive(false);
        return loader;
    }

    /// <summary>A filled bar in a paper well with its "current/max" label on it.</summary>
    public static (Image Fill, TextElement Label) Bar(Node node, Color fillColor)
    {
        Ui.Fill(node, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(node, "Fill", 4), fillColor, StyleSprites.Pill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var label = PopupBlocks.Text(Ui.Text(node, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Ink), name: "Count"));
        label.WithKey(ProgressKey);
        return (fill, label);
    }

    /// <summary>
    /// A clipped horizontal scroll view of <paramref name="size"/> at the top of <paramref name="parent"/>, whose content
    /// lays its children in a row, left to right, and grows with them.
    /// </summary>
    public static (Node Viewport, ScrollRect Scroll, Node Content, HorizontalLayoutGroup Row) HorizontalScroll(Node parent, string name, Vector2 size, Vector2 offset, float contentHeight)
    {
        var viewport = Ui.Box(parent, name, size, new Vector2(0.5f, 1), offset);
        viewport.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(viewport, Color.White.WithAlpha(0), raycast: true);
        viewport.AddComponent<Mask>();
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var content = new Node("Content");
        content.SetParent(viewport, keepWorld: false);
        var t = content.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(size.X, contentHeight);
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleLeft;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Viewport = viewport;
        return (viewport, scroll, content, row);
    }
}
