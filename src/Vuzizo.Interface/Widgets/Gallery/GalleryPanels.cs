using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The parts of the gallery's panels, each built in the game's look from the style's blocks.</summary>
internal static class GalleryPanels
{
    public static readonly Vector2 PanelSize = new(392, 332);

    /// <summary>A paper panel with its title along the top.</summary>
    public static Node Panel(Node parent, string title, Vector2 anchor)
    {
        var panel = Ui.Panel(parent, title, PanelSize, anchor);
        Ui.Text(Ui.Box(panel, "Title", new Vector2(PanelSize.X - 2 * Spacing.L, 40), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M)),
            title, TextStyle.Heading, TextAnchor.MiddleLeft);
        return panel;
    }

    /// <summary>A text element: a label with its localized-text component.</summary>
    public static TextElement Text(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style, TextAnchor alignment)
    {
        var label = Ui.Text(Ui.Box(parent, name, size, anchor, offset), "", style, alignment);
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        label.Node.AddComponent<LocaRichTextLabel>();
        return label.Node.AddComponent<TextElement>();
    }

    /// <summary>The chip balance: a gold chip, the amount and the add-chips button.</summary>
    public static VirtualCurrencyUIElement Chips(Node parent, Vector2 offset)
    {
        var node = Ui.Box(parent, "Chips", new Vector2(300, 44), new Vector2(0.5f, 1), offset);
        var well = Ui.Fill(node, Palette.FeltDark, StyleSprites.Pill);
        well.RaycastTarget = false;
        node.AddComponent<CanvasGroup>();
        var icon = Ui.Box(node, "Icon", new Vector2(40), new Vector2(0, 0.5f), new Vector2(2, 0));
        var iconImage = Ui.Fill(icon, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(icon, "Inner", 9), Palette.Walnut.WithAlpha(0.3f), StyleSprites.Circle);
        var amount = Text(node, "Amount", new Vector2(200, 44), new Vector2(0, 0.5f), new Vector2(52, 0), TextStyle.Heading.WithColor(Palette.Gold), TextAnchor.MiddleLeft);
        var add = Ui.Button(node, "+", ButtonKind.Primary, new Vector2(40), "Add");
        var t = add.Node.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(1, 0.5f);
        t.AnchoredPosition = new Vector2(-2, 0);
        var chips = node.AddComponent<VirtualCurrencyUIElement>();
        chips.IconImage = iconImage;
        chips.AmountTextElement = amount;
        chips.Group = node.GetComponent<CanvasGroup>();
        return chips;
    }

    /// <summary>A button with a count badge on its top-right corner.</summary>
    public static NotificationButtonElement BadgeButton(Node parent, string label, ButtonKind kind, Vector2 offset)
    {
        var button = Ui.Button(parent, label, kind, new Vector2(160, Shapes.ButtonHeight));
        var t = button.Node.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 1);
        t.AnchoredPosition = offset;
        var element = button.Node.AddComponent<NotificationButtonElement>();
        element.OnValidate();
        element.NotificationElement = BadgeBuilder.Build(button.Node);
        return element;
    }

    /// <summary>A labelled switch: a green "Oui" pill when on, a grey "Non" pill when off.</summary>
    public static SwitchButtonElement Switch(Node parent, string label, Vector2 offset, bool on)
    {
        var row = Ui.Box(parent, label, new Vector2(PanelSize.X - 2 * Spacing.XL, 40), new Vector2(0.5f, 1), offset);
        Ui.Text(row, label, TextStyle.Body, TextAnchor.MiddleLeft);
        var node = Ui.Box(row, "Switch", new Vector2(96, 40), new Vector2(1, 0.5f));
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var button = node.AddComponent<Button>();
        var positive = Pill(node, "Oui", Palette.ButtonPrimary, Palette.Chalk);
        var negative = Pill(node, "Non", Palette.Rim, Palette.Ink);
        var element = node.AddComponent<SwitchButtonElement>();
        element.Button = button;
        element.PositiveImage = positive;
        element.NegativeImage = negative;
        element.IsPositive = on;
        return element;
    }

    /// <summary>A progress bar with its "current/max" label: a paper well filled in green, under its caption.</summary>
    public static MissionProgressImageElement Progress(Node parent, string caption, Vector2 offset)
    {
        var node = Ui.Box(parent, caption, new Vector2(PanelSize.X - 2 * Spacing.L - 2 * Spacing.M, 38), new Vector2(0.5f, 1), offset);
        Ui.Text(Ui.TopBand(node, "Caption", 20), caption, TextStyle.Caption, TextAnchor.MiddleLeft);
        var bar = Ui.BottomBand(node, "Bar", 14);
        bar.Transform.SizeDelta = new Vector2(-64, 14);
        bar.Transform.AnchoredPosition = new Vector2(-32, 2);
        Ui.Fill(bar, Palette.Paper, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(bar, "Fill", 3), Palette.ButtonPrimary);
        fill.Type = ImageType.Filled;
        var label = Text(node, "Count", new Vector2(56, 20), new Vector2(1, 0), Vector2.Zero, TextStyle.Body.WithSize(TypeScale.Label) with { Bold = true }, TextAnchor.MiddleRight);
        var element = node.AddComponent<MissionProgressImageElement>();
        element.Image = fill;
        element.TextElement = label;
        return element;
    }

    private static Image Pill(Node parent, string text, Color face, Color ink)
    {
        var node = Ui.Stretched(parent, text);
        var image = Ui.Fill(node, face, StyleSprites.Pill, raycast: true);
        Ui.Text(node, text, new TextStyle(TypeScale.Label, true, ink));
        return image;
    }
}
