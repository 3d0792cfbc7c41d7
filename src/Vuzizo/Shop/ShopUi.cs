using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Shop;

/// <summary>The small blocks the shop's templates share: localized texts, layer sets, pictures, loaders.</summary>
public static class ShopUi
{
    /// <summary>A localized text of <paramref name="style"/> in a box of <paramref name="size"/> at <paramref name="anchor"/>.</summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Ui.Text(Ui.Box(parent, name, size, anchor, offset), string.Empty, style, alignment);
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }

    /// <summary>A layer set on <paramref name="owner"/>; every object starts hidden.</summary>
    public static LayerComposition Layers(Node owner, string name, params (string Name, Node?[] Objects)[] layers) =>
        TemplateBlocks.Layers(owner, name, layers);

    /// <summary>A picture that loads (a spinner until its sprite comes), keeping its proportions.</summary>
    public static LoaderImageElement Picture(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var node = Ui.Box(parent, name, size, anchor, offset);
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var element = node.AddComponent<LoaderImageElement>();
        element.Image = image;
        return element;
    }

    /// <summary>A spinner with its "On" and "Off" layers, off at first.</summary>
    public static LoaderElement Loader(Node parent, float size)
    {
        var node = Ui.Box(parent, "Loader", new Vector2(size), new Vector2(0.5f));
        var spinner = Ui.Fill(node, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(node, "Hole", size / 4), Palette.Walnut, StyleSprites.Circle);
        var loader = parent.AddComponent<LoaderElement>();
        loader.LoaderImage = spinner;
        loader.LoaderLayerComposition = Layers(parent, "Loader", (LoaderElement.LoaderOnLayer, [node]), (LoaderElement.LoaderOffLayer, []));
        return loader;
    }
}
