using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Lobby;

/// <summary>The lobby templates' blocks over the style's: text elements that take keys, layer sets, icon images and badge buttons.</summary>
public static class LobbyUi
{
    /// <summary>
    /// A text element on a box of <paramref name="size"/> at <paramref name="anchor"/>: a label in <paramref name="style"/>
    /// with its localized-text component, shrinking to fit on one line. Plain texts (server texts too) are not parsed.
    /// </summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool wrap = false) =>
        TemplateBlocks.FittedText(parent, name, size, anchor, offset, style, alignment, wrap);

    /// <summary>A layer set on <paramref name="owner"/> whose layers show the given objects; every object starts hidden.</summary>
    public static LayerComposition Layers(Node owner, string name, params (string Name, Node?[] Objects)[] layers) =>
        TemplateBlocks.Layers(owner, name, layers);

    /// <summary>An image of <paramref name="size"/> at <paramref name="anchor"/> that keeps its picture's proportions and lets taps through.</summary>
    public static Image Picture(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default) =>
        TemplateBlocks.Picture(parent, name, size, anchor, offset);

    /// <summary>A round walnut button with a gold rim and a chalk glyph, <paramref name="size"/> across.</summary>
    public static Button RoundButton(Node parent, string name, string glyph, float size, Vector2 anchor, Vector2 offset) =>
        TemplateBlocks.RoundButton(parent, name, glyph, size, anchor, offset);

    /// <summary>A hidden count badge on the top-right corner of <paramref name="parent"/>.</summary>
    public static NotificationElement Badge(Node parent) => BadgeBuilder.Build(parent);
}
