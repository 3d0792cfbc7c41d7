using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;
using TextWrapping = Engine.UI.Text.TextWrapping;

namespace Vuzizo.Leagues.Screen;

/// <summary>The small building blocks of the leagues templates, in the look of the other full screens.</summary>
public static class LeaguesUi
{
    public const float TabHeight = 48;

    /// <summary>A box at <paramref name="anchor"/> holding a text that shrinks to fit; it shows a key's text or a plain text, never markup.</summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool wrap = false)
    {
        var box = Ui.Box(parent, name, size, anchor, offset);
        var label = Ui.Text(box, string.Empty, style, alignment);
        label.RichText = false;
        label.Wrapping = wrap ? TextWrapping.Wrap : TextWrapping.NoWrap;
        label.AutoSize = true;
        label.AutoSizeMax = style.Size;
        label.AutoSizeMin = Math.Min(style.Size, TypeScale.Caption);
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }

    /// <summary>A player's or a region's name from the server, left-aligned, as plain text.</summary>
    public static TextElement Name(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style) =>
        Text(parent, name, size, anchor, offset, style, TextAnchor.MiddleLeft);

    /// <summary>A muted, wrapped line for notices, centred on <paramref name="parent"/>.</summary>
    public static Node Note(Node parent, string name, string key, Vector2 size, Vector2 offset) =>
        Text(parent, name, size, new Vector2(0.5f), offset, TextStyle.BodyMuted, TextAnchor.MiddleCenter, wrap: true).WithKey(key).Node.Parent!;

    /// <summary>A layer set on <paramref name="owner"/>; every object it names starts hidden.</summary>
    public static LayerComposition Layers(Node owner, string name, params (string Name, Node?[] Objects)[] layers)
    {
        foreach (var (_, objects) in layers)
        {
            foreach (var node in objects)
            {
                node?.SetActive(false);
            }
        }

        var composition = owner.AddComponent<LayerComposition>();
        composition.CompositionName = name;
        composition.Layers = [.. layers.Select(l => new Layer(l.Name, l.Objects))];
        return composition;
    }

    /// <summary>Tab headers along the top of <paramref name="parent"/> in a radio group, named "Tab0", "Tab1"…, labelled by the keys.</summary>
    public static RadioButtonGroup Tabs(Node parent, float width, params string[] keys)
    {
        var bar = Ui.TopBand(parent, "Tabs", TabHeight);
        var group = bar.AddComponent<RadioButtonGroup>();
        group.DisabledIfSelected = true;
        var tabWidth = Math.Min(320, (width - Spacing.XS * (keys.Length - 1)) / keys.Length);
        group.Buttons = [.. keys.Select((key, i) => Tab(bar, i, key, tabWidth))];
        return group;
    }

    private static TabButton Tab(Node bar, int index, string key, float width)
    {
        var node = Ui.Box(bar, "Tab" + index, new Vector2(width, TabHeight), new Vector2(0, 0.5f), new Vector2(index * (width + Spacing.XS), 0));
        node.Transform.Pivot = new Vector2(0, 0.5f);
        var face = Ui.Fill(node, Palette.Paper, StyleSprites.TabMuted, raycast: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = face;
        // The chosen tab takes no second tap, yet keeps its full colour.
        button.Colors = new ColorBlock { Disabled = Color.White };
        var tab = node.AddComponent<TabButton>();
        tab.Index = index;
        tab.Image = face;
        tab.Button = button;
        tab.ActiveSprite = StyleSprites.Tab;
        tab.InactiveSprite = StyleSprites.TabMuted;
        tab.Text = Ui.Text(node, key, TextStyle.Body.WithSize(TypeScale.Label) with { Bold = true }, name: "Title");
        tab.Text.RichText = false;
        return tab;
    }

    /// <summary>A clipped, scrollable area for a recycling list, with the "Rows" node the list fills.</summary>
    public static (Node Area, Node Content) ListArea(Node parent, string name)
    {
        var area = Ui.Stretched(parent, name);
        Ui.Fill(area, Color.White.WithAlpha(0), raycast: true);
        area.AddComponent<Mask>();
        return (area, Ui.Stretched(area, "Rows"));
    }

    /// <summary>A round walnut button with a chalk glyph.</summary>
    public static Button RoundButton(Node parent, string name, string glyph, float size, Vector2 anchor, Vector2 offset)
    {
        var node = Ui.Box(parent, name, new Vector2(size), anchor, offset);
        var rim = Ui.Fill(node, Palette.Rim, StyleSprites.Circle, raycast: true);
        Ui.Fill(Ui.Stretched(node, "Face", 4), Palette.Walnut, StyleSprites.Circle);
        var glyphLabel = Ui.Text(node, glyph, new TextStyle(size * 0.45f, true, Palette.Chalk), name: "Glyph");
        glyphLabel.RichText = false;
        glyphLabel.Wrapping = TextWrapping.NoWrap;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = rim;
        return button;
    }

    /// <summary>A gold ring shown while a board loads.</summary>
    public static Node Spinner(Node parent, string name)
    {
        var ring = Ui.Box(parent, name, new Vector2(56), new Vector2(0.5f));
        Ui.Fill(ring, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(ring, "Hole", 10), Palette.PaperShade, StyleSprites.Circle);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A button of <paramref name="kind"/> labelled by a key's text.</summary>
    public static Button KeyButton(Node parent, string name, string key, ButtonKind kind, Vector2 size, Vector2 anchor, Vector2 offset)
    {
        var button = Ui.Button(parent, string.Empty, kind, size, name);
        var t = button.Node.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = anchor;
        t.AnchoredPosition = offset;
        button.Node.GetComponentInChildren<Label>()?.Node.Destroy();
        Text(button.Node, "Label", size - new Vector2(Spacing.M, 6), new Vector2(0.5f), default, new TextStyle(TypeScale.Body, true, Ui.TextColorOf(kind))).WithKey(key);
        return button;
    }

    /// <summary>A picture that keeps its proportions and lets taps through.</summary>
    public static Image Picture(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var image = Ui.Box(parent, name, size, anchor, offset).AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }
}
