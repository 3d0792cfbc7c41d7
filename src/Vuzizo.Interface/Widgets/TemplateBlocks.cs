using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;
using TextWrapping = Engine.UI.Text.TextWrapping;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Blocks the screens' templates share over the style's: a text element that takes keys and plain texts and shrinks
/// to fit, a layer set, a picture that lets taps through and a round glyph button.
/// </summary>
public static class TemplateBlocks
{
    /// <summary>How large a round button's glyph is, as a share of the button's size.</summary>
    public const float RoundGlyphScale = 0.45f;

    /// <summary>
    /// A text element on a box of <paramref name="size"/> at <paramref name="anchor"/>: a label in <paramref name="style"/>
    /// with its localized-text component, shrinking down to the caption size to fit (on one line unless
    /// <paramref name="wrap"/>). Plain texts, server texts too, are not parsed.
    /// </summary>
    public static TextElement FittedText(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool wrap = false)
    {
        var label = Ui.Text(Ui.Box(parent, name, size, anchor, offset), string.Empty, style, alignment);
        label.Wrapping = wrap ? TextWrapping.Wrap : TextWrapping.NoWrap;
        label.AutoSize = true;
        label.AutoSizeMin = Math.Min(TypeScale.Caption, style.Size);
        label.AutoSizeMax = style.Size;
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }

    /// <summary>A layer set on <paramref name="owner"/> whose layers show the given objects; every object starts hidden.</summary>
    public static LayerComposition Layers(Node owner, string name, params (string Name, Node?[] Objects)[] layers)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(layers);
        var composition = owner.AddComponent<LayerComposition>();
        composition.CompositionName = name;
        composition.Layers = [.. layers.Select(l => new Layer(l.Name, l.Objects))];
        foreach (var node in layers.SelectMany(l => l.Objects))
        {
            node?.SetActive(false);
        }

        return composition;
    }

    /// <summary>An image of <paramref name="size"/> at <paramref name="anchor"/> that keeps its picture's proportions and lets taps through.</summary>
    public static Image Picture(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var image = Ui.Box(parent, name, size, anchor, offset).AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A round button <paramref name="size"/> across: a gold rim, a face of <paramref name="face"/> (walnut unless given)
    /// and a chalk glyph <paramref name="glyphScale"/> of its size, brighter under the pointer and darker when pressed.
    /// </summary>
    public static Button RoundButton(Node parent, string name, string glyph, float size, Vector2 anchor, Vector2 offset, Color? face = null,
        float glyphScale = RoundGlyphScale)
    {
        var node = Ui.Box(parent, name, new Vector2(size), anchor, offset);
        var rim = Ui.Fill(node, Palette.Rim, StyleSprites.Circle, raycast: true);
        Ui.Fill(Ui.Stretched(node, "Face", 4), face ?? Palette.Walnut, StyleSprites.Circle);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = rim;
        button.Colors = new ColorBlock { Highlighted = new Color(1.08f, 1.08f, 1.08f), Pressed = new Color(0.8f, 0.8f, 0.8f) };
        var label = Ui.Text(node, glyph, new TextStyle(size * glyphScale, true, Palette.Chalk), name: "Glyph");
        label.Wrapping = TextWrapping.NoWrap;
        label.RichText = false;
        return button;
    }
}
