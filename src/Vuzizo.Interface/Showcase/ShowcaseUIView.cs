/*
 * Builds the showcase screen in code and exposes the pieces that others need. Template adds the
 * nodes to the view's root and returns them as ShowcaseParts; Build stores those parts, and the
 * properties read them back. Build must therefore run before the controller attaches its listeners
 * to PanelButton and PopupButton.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Showcase;

/// <summary>
/// The visual language as a screen, for development builds: the palette, the type scale and the button kinds on the
/// felt, with buttons that open a slide panel and a popup built from the same frames. It fades in and out.
/// </summary>
public sealed class ShowcaseUIView : UIViewFadeTransition, IBuiltView<ShowcaseParts>
{
    private ViewParts<ShowcaseParts> _parts;

    public override CanvasGroup Group => _parts.Of(this).Group;

    public ScreenParts Frame => _parts.Of(this).Frame;

    public Button PanelButton => _parts.Of(this).PanelButton;

    public Button PopupButton => _parts.Of(this).PopupButton;

    public void Build(ShowcaseParts parts) => _parts.Set(parts, this);

    /// <summary>The template: the screen frame and three columns, swatches, type sizes and buttons.</summary>
    internal static ShowcaseParts Template(ShowcaseUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        var frame = ScreenFrame.Build(root, "Vuzizo");
        var content = frame.Content;
        // On the 1280 × 720 canvas the content area is 1216 × 584, so three columns of 380 leave
        // gaps of 38 between them.
        var third = new Vector2(380, 560);

        var swatches = Ui.Panel(content, "Palette", third, new Vector2(0, 0.5f));
        Ui.Column(Ui.Stretched(swatches, "Rows", Spacing.L), Spacing.S);
        foreach (var (name, color) in ShowcaseSamples.Colours)
        {
            // The zero width is only a start: the column stretches its rows across. Find relies on
            // the "Rows" name given above.
            var row = Ui.Box(swatches.Find("Rows")!, name, new Vector2(0, 44), new Vector2(0.5f));
            Ui.Prefer(row, height: 44);
            // Ui.Row centres its children; this starts the 296 units of chip, gap and name at the
            // left of the 332-wide row.
            Ui.Row(row, Spacing.M).ChildAlignment = TextAnchor.MiddleLeft;
            var chip = Ui.Box(row, "Chip", new Vector2(40, 40), new Vector2(0.5f));
            Ui.Prefer(chip, 40, 40);
            Ui.Fill(chip, color, StyleSprites.Circle);
            var label = Ui.Box(row, "Name", new Vector2(240, 40), new Vector2(0.5f));
            Ui.Prefer(label, 240, 40);
            Ui.Text(label, name, TextStyle.Body, TextAnchor.MiddleLeft);
        }

        var types = Ui.Panel(content, "Type", third, new Vector2(0.5f, 0.5f));
        Ui.Column(Ui.Stretched(types, "Rows", Spacing.L), Spacing.S);
        foreach (var (name, style) in ShowcaseSamples.Type)
        {
            // Row height follows the type size, from 96 for Display at 64 down to 25.5 for Caption
            // at 17.
            var row = Ui.Box(types.Find("Rows")!, name, new Vector2(0, style.Size * 1.5f), new Vector2(0.5f));
            Ui.Prefer(row, height: style.Size * 1.5f);
            Ui.Text(row, name, style, TextAnchor.MiddleLeft);
        }

        var actions = Ui.Panel(content, "Buttons", third, new Vector2(1, 0.5f));
        var column = Ui.Stretched(actions, "Rows", Spacing.XL);
        // Ui.Column would stretch the buttons to one width; switching that off keeps them at 300
        // and 120.
        Ui.Column(column, Spacing.L).ChildControlWidth = false;
        var lead = Ui.Box(column, "Lead", new Vector2(300, 100), new Vector2(0.5f));
        Ui.Prefer(lead, 300, 100);
        Ui.Text(lead, ShowcaseSamples.Lead, TextStyle.BodyMuted);
        var panelButton = Ui.Button(column, "Open the panel", ButtonKind.Primary, new Vector2(300, Shapes.ButtonHeightLarge));
        var popupButton = Ui.Button(column, "Open a popup", ButtonKind.Secondary, new Vector2(300, Shapes.ButtonHeight));
        // This button and the small one below show their look only: they are left out of the
        // parts, so the controller cannot wire them.
        Ui.Button(column, "Leave the table", ButtonKind.Danger, new Vector2(300, Shapes.ButtonHeight));
        Ui.Button(column, "Small", ButtonKind.Secondary, new Vector2(120, Shapes.ButtonHeightSmall));
        return new ShowcaseParts { Group = group, Frame = frame, PanelButton = panelButton, PopupButton = popupButton };
    }
}
