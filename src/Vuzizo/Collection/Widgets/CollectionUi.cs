using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>The collection templates' small blocks over the style's: looks by name, loading pictures and filled bars.</summary>
public static class CollectionUi
{
    /// <summary>Looks by name on <paramref name="owner"/>, each showing its objects; all hidden until one is chosen.</summary>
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

    /// <summary>A picture that shows a gold spinner until its sprite comes, keeping its proportions and letting taps through.</summary>
    public static LoaderImageElement Picture(Node parent, string name, Vector2 size, Vector2 offset = default)
    {
        var node = Ui.Box(parent, name, size, new Vector2(0.5f), offset);
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var spinnerNode = Ui.Box(node, "Spinner", new Vector2(Math.Min(size.X, size.Y) / 3), new Vector2(0.5f));
        var spinner = Ui.Fill(spinnerNode, Palette.Gold, StyleSprites.Circle);
        spinner.Enabled = false;
        var element = node.AddComponent<LoaderImageElement>();
        element.Image = image;
        element.LoaderImage = spinner;
        return element;
    }

    /// <summary>A gold bar on a walnut pill with its label over it, empty at first.</summary>
    public static ProgressBarElement Bar(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset)
    {
        var well = Ui.Box(parent, name, size, anchor, offset);
        Ui.Fill(well, Palette.Walnut, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(well, "Fill", 3), Palette.Gold, StyleSprites.Pill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = 0;
        fill.FillAmount = 0;
        var label = Ui.Text(well, string.Empty, TextStyle.Caption.WithColor(Palette.Chalk), name: "Label");
        label.Bold = true;
        var bar = well.AddComponent<ProgressBarElement>();
        bar.ProgressBar = fill;
        bar.ProgressBarText = label;
        return bar;
    }
}
