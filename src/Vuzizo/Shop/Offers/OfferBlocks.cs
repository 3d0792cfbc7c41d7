using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;
using Vuzizo.Shop.Art;

namespace Vuzizo.Shop.Offers;

/// <summary>The blocks the offer templates share: pictures with a loader, looks switched by layer, the chips' waypoints, the price button.</summary>
public static class OfferBlocks
{
    /// <summary>
    /// A picture box with a spinning loader while its sprite is looked up; it shows nothing until a sprite has come,
    /// so a picture the atlases lack leaves the template's drawing below it.
    /// </summary>
    public static LoaderImageElement Picture(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default, string identifier = "")
    {
        var node = Ui.Box(parent, name, size, anchor, offset);
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Enabled = false;
        var loader = Ui.Box(node, "Loader", new Vector2(Spacing.XXL), new Vector2(0.5f));
        var spinner = loader.AddComponent<Image>();
        spinner.Sprite = StyleSprites.Circle;
        spinner.Color = Palette.Rim;
        spinner.RaycastTarget = false;
        spinner.Enabled = false;
        var element = node.AddComponent<LoaderImageElement>();
        element.Image = image;
        element.LoaderImage = spinner;
        element.Identifier = identifier;
        return element;
    }

    /// <summary>A chip drawn in the game's colours, a gold rim round a red face, filling <paramref name="parent"/>: the picture of chips when no sprite has come.</summary>
    public static Node Chip(Node parent, float inset = 0)
    {
        var chip = Ui.Stretched(parent, "Chip", inset);
        Ui.Fill(chip, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(chip, "Face", 8), Palette.CardRed, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(chip, "Inlay", 22), Palette.Gold, StyleSprites.Circle);
        chip.SiblingIndex = 0;
        return chip;
    }

    /// <summary>Shows <paramref name="sprite"/> in <paramref name="element"/>'s image, or nothing when none came.</summary>
    public static void ShowOrHide(LoaderImageElement element, Engine.UI.Sprites.Sprite? sprite)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element.Image is { } image && !element.IsDestroyed)
        {
            image.Enabled = sprite is not null;
        }
    }

    /// <summary>Shows <paramref name="text"/> with its inline chips drawn (see <see cref="ChipMarkup"/>).</summary>
    public static void SetRichText(TextElement element, string text) => ChipMarkup.SetText(element, text);

    /// <summary>A label whose inline sprites 0 and 1 are the live and the greyed chip.</summary>
    public static TextElement ChipText(Node parent, TextStyle style)
    {
        var element = PopupBlocks.Text(Ui.Text(parent, string.Empty, style, name: "Text"));
        ChipMarkup.Draw(element.Text!);
        return element;
    }

    /// <summary>A text element in a box of its own.</summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var box = Ui.Box(parent, name, size, anchor, offset);
        return PopupBlocks.Text(Ui.Text(box, string.Empty, style, alignment, name: "Text"));
    }

    /// <summary>Layers "Off" and "On" on <paramref name="host"/>, the "On" one showing <paramref name="on"/>; the look starts off.</summary>
    public static LayerComposition OnOff(Node host, string name, params Node[] on)
    {
        var layers = host.AddComponent<LayerComposition>();
        layers.CompositionName = name;
        layers.Layers = [new Layer(OfferLayers.Off), new Layer(OfferLayers.On, on)];
        foreach (var node in on)
        {
            node.SetActive(false);
        }

        layers.SetActiveLayer(OfferLayers.Off);
        return layers;
    }

    /// <summary>Points the chips pass on their way out of the popup: the panel's centre, then its top edge.</summary>
    public static RectTransform[] Waypoints(Node panel)
    {
        var centre = Ui.Box(panel, "Waypoint0", new Vector2(4), new Vector2(0.5f));
        var top = Ui.Box(panel, "Waypoint1", new Vector2(4), new Vector2(0.5f, 1));
        return [centre.Transform, top.Transform];
    }

    /// <summary>The primary price button that spins while the purchase it started is on its way.</summary>
    public static LoaderTextButtonElement PriceButton(Node parent, string name, Vector2 size)
    {
        var button = Ui.Button(parent, string.Empty, ButtonKind.Primary, size, name);
        var label = button.Node.GetComponentInChildren<Label>()!;
        var loader = Ui.Box(button.Node, "Loader", new Vector2(Spacing.XL), new Vector2(0.5f));
        var spinner = loader.AddComponent<Image>();
        spinner.Sprite = StyleSprites.Circle;
        spinner.Color = Palette.Chalk;
        spinner.RaycastTarget = false;
        var layers = button.Node.AddComponent<LayerComposition>();
        layers.CompositionName = "Loader";
        layers.Layers = [new Layer(LoaderTextButtonElement.LoaderOffLayer, label.Node), new Layer(LoaderTextButtonElement.LoaderOnLayer, loader)];
        loader.SetActive(false);
        var element = ButtonElement.Attach<LoaderTextButtonElement>(button);
        element.TextElement = PopupBlocks.Text(label);
        element.LoaderLayerComposition = layers;
        element.LoaderImage = spinner;
        return element;
    }
}
