using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextWrapping = Engine.UI.Text.TextWrapping;

namespace Vuzizo.App.Widgets;

/// <summary>The inventory templates' small blocks over the style's: keyed texts that shrink to fit, look layers and pictures.</summary>
public static class InventoryUi
{
    /// <summary>A text element that takes keys, on its own box; one line that shrinks down to the caption size.</summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style, bool wrap = false) =>
        Keyed(Shrinking(Ui.Text(Ui.Box(parent, name, size, anchor, offset), string.Empty, style), style.Size, wrap));

    private static Label Shrinking(Label label, float size, bool wrap)
    {
        label.Wrapping = wrap ? TextWrapping.Wrap : TextWrapping.NoWrap;
        (label.AutoSize, label.AutoSizeMin, label.AutoSizeMax) = (true, Math.Min(TypeScale.Caption, size), size);
        return label;
    }

    /// <summary>A text element over <paramref name="label"/> that shows keys in the player's language and plain texts as written.</summary>
    public static TextElement Keyed(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }

    /// <summary>Looks by name on <paramref name="owner"/>, each showing its objects; all of them hidden until a look is chosen.</summary>
    public static LayerComposition Looks(Node owner, string name, params Layer[] layers)
    {
        ArgumentNullException.ThrowIfNull(owner);
        foreach (var layer in layers)
        {
            layer.Deactivate();
        }

        var looks = owner.AddComponent<LayerComposition>();
        looks.CompositionName = name;
        looks.Layers = layers;
        return looks;
    }

    /// <summary>A picture that keeps its proportions and lets taps through, on a circle of <paramref name="color"/> until its sprite comes.</summary>
    public static Image Picture(Node parent, string name, Vector2 size, Vector2 anchor, Engine.Geometry.Color color, Vector2 offset = default)
    {
        var image = Ui.Box(parent, name, size, anchor, offset).AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Sprite = StyleSprites.Circle;
        image.Color = color;
        return image;
    }
}
