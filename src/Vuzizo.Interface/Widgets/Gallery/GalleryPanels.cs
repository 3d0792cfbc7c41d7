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

    /// <summary>A labelled switch: a green pill when on, a grey one when off.</summary>
    public static SwitchButtonElement Switch(Node parent, string label, Vector2 offset, bool on)
    {
        var row = Ui.Box(parent, label, new Vector2(PanelSize.X - 2 * Spacing.XL, 40), new Vector2(0.5f, 1), offset);
        Ui.Text(row, label, TextStyle.Body, TextAnchor.MiddleLeft);
        return SwitchBuilder.Build<SwitchButtonElement>(row, on);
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
}
