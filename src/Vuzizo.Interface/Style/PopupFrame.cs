using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Style;

/// <summary>
/// The frame of every popup: a scrim over the whole screen, a paper panel centred on it with a walnut header band
/// carrying the title, the round close button on the top-right corner, a content area and a centred button row
/// along the bottom. Built on a zoom view, it wires the view's transition (panel, scrim, content group).
/// </summary>
public static class PopupFrame
{
    /// <summary>Builds the frame on <paramref name="view"/>'s root and wires its zoom; <paramref name="size"/> is <see cref="Shapes.PopupSize"/> when none.</summary>
    public static PopupParts Build(UIViewZoomTransition view, string title, Vector2? size = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        var parts = Build(view.Node, title, size ?? Shapes.PopupSize);
        parts.Scrim.Alpha = 0;
        view.BackgroundImage = parts.Scrim;
        view.BackgroundAlpha = Shapes.PopupScrimAlpha;
        view.CanvasTransform = parts.Panel.Transform;
        view.CanvasGroup = parts.Panel.AddComponent<CanvasGroup>();
        return parts;
    }

    /// <summary>Builds the frame under <paramref name="root"/> without wiring a view (for previews and other hosts).</summary>
    public static PopupParts Build(Node root, string title, Vector2 size)
    {
        var scrim = Ui.Fill(Ui.Stretched(root, "Scrim"), Palette.Scrim.WithAlpha(Shapes.PopupScrimAlpha), raycast: true);
        var panel = Ui.Panel(root, "Panel", size);
        return Furnish(scrim, panel, title);
    }

    /// <summary>The header, title, close button, content area and button row of a panel built with <see cref="Ui.Panel"/>.</summary>
    internal static PopupParts Furnish(Image scrim, Node panel, string title)
    {
        var header = Ui.TopBand(panel, "Header", Shapes.HeaderHeight);
        Ui.Fill(header, Palette.Walnut, StyleSprites.Header);
        var titleLabel = Ui.Text(header, title, TextStyle.HeaderTitle, inset: Spacing.M, name: "Title");
        titleLabel.AutoSize = true;
        titleLabel.AutoSizeMin = TypeScale.Heading;
        titleLabel.AutoSizeMax = TypeScale.Title;
        titleLabel.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;

        var buttons = Ui.BottomBand(panel, "Buttons", Shapes.ButtonHeight + 2 * Spacing.L);
        Ui.Row(buttons, Spacing.L);
        var content = Ui.Stretched(panel, "Content");
        content.Transform.AnchoredPosition = new Vector2(0, (buttons.Transform.SizeDelta.Y - Shapes.HeaderHeight) / 2);
        content.Transform.SizeDelta = new Vector2(-2 * Spacing.XL, -(Shapes.HeaderHeight + buttons.Transform.SizeDelta.Y + 2 * Spacing.M));
        var close = Ui.CloseButton(panel);
        return new PopupParts(scrim, panel, titleLabel, content, buttons, close);
    }

    /// <summary>A message in the content area, in body text, centred and wrapped.</summary>
    public static Label Message(PopupParts parts, string text) => Ui.Text(parts.Content, text, TextStyle.Body, name: "Message");
}
