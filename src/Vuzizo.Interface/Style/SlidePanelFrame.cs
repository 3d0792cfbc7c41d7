using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Style;

/// <summary>
/// The frame of a side panel that rises from the bottom of the screen (the table's tournament, rebuy and profile
/// panels): a lighter scrim, a paper panel resting on the bottom edge, centred, with the popup's header, exit button,
/// content area and button row. Built on a slide view, it wires the view's transition and its exit button.
/// </summary>
public static class SlidePanelFrame
{
    /// <summary>Builds the frame on <paramref name="view"/>'s root; <paramref name="size"/> is <see cref="Shapes.SlidePanelSize"/> when none.</summary>
    public static PopupParts Build(UIViewSlideTransition view, string title, Vector2? size = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        var panelSize = size ?? Shapes.SlidePanelSize;
        var root = view.Node;
        var scrim = Ui.Fill(Ui.Stretched(root, "Scrim"), Palette.Scrim.WithAlpha(1f), raycast: true);
        scrim.Alpha = 0;
        var panel = Ui.Panel(root, "Panel", panelSize, new Vector2(0.5f, 0), new Vector2(0, -Shapes.PanelRadius));
        var parts = PopupFrame.Furnish(scrim, panel, title);

        // The panel's lower edge sinks below the screen so that its lower rounded corners never show.
        parts.Content.Transform.AnchoredPosition += new Vector2(0, Shapes.PanelRadius / 2);
        parts.Buttons.Transform.AnchoredPosition = new Vector2(0, Shapes.PanelRadius);
        view.BackgroundImage = scrim;
        view.BackgroundAlpha = Shapes.SlideScrimAlpha;
        view.CanvasTransform = panel.Transform;
        parts.Close.OnClick.AddListener(view.OnExitClicked);
        return parts;
    }
}
