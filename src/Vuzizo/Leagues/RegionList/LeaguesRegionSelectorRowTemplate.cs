/*
 * Builds the node tree of a region row and records its widgets in the
 * LeaguesRegionSelectorListItemViewInterface on the "Content" node, through which the row's view
 * reaches them. Face runs twice and gives two complete sets of pill, label and texts in the same
 * place; a layer composition then switches between them by name.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Leagues.Screen;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Leagues.RegionList;

/// <summary>
/// The region selector's row: a paper pill ("Normal") or a gold one ("Selected"), each with the region's short name
/// in a walnut label and its full name beside it; a see-through button over the whole row takes the tap.
/// </summary>
public static class LeaguesRegionSelectorRowTemplate
{
    /// <summary>
    /// The popup's template also gives this to the list as DefaultItemSize, so a change here alters
    /// the list's layout too.
    /// </summary>
    public const float Height = 52;
    public const float Width = 384;
    private const float LabelWidth = 72;

    public static readonly ViewTemplate Row = new("leagues.regionSelector.row", Build);

    private static Node Build()
    {
        var root = new Node("RegionRow");
        root.Transform.SizeDelta = new Vector2(Width, Height);
        Ui.Prefer(root, Width, Height);
        var content = Ui.Stretched(root, "Content");
        var views = content.AddComponent<LeaguesRegionSelectorListItemViewInterface>();
        var normal = Face(content, "Normal", Palette.Paper, out var shortText, out var fullText, out var label);
        (views.regionShort, views.regionFull, views.label) = (shortText, fullText, label);
        // This call reuses the out variables, so the normal set has to be stored in views before
        // it.
        var selected = Face(content, "Selected", Palette.Gold, out shortText, out fullText, out label);
        (views.regionShortSelected, views.regionFullSelected, views.labelSelected) = (shortText, fullText, label);
        views.layers = LeaguesUi.Layers(content, "Region", ("Normal", [normal]), ("Selected", [selected]));
        views.layers.SetActiveLayer("Normal");

        // Alpha 0 keeps the fill invisible while raycast still lets it catch the tap, so one
        // button serves whichever face is showing.
        var trigger = Ui.Fill(Ui.Stretched(content, "Trigger"), Color.White.WithAlpha(0), raycast: true);
        var button = trigger.Node.AddComponent<Button>();
        button.TargetGraphic = trigger;
        views.trigger = button;
        return root;
    }

    private static Node Face(Node content, string name, Color fill, out TextElement shortText, out TextElement fullText, out Node label)
    {
        var face = Ui.Stretched(content, name);
        Ui.Fill(face, fill, StyleSprites.Pill);
        label = Ui.Box(face, "Label", new Vector2(LabelWidth, Height - 2 * Spacing.S), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        Ui.Fill(label, Palette.Walnut, StyleSprites.Pill);
        shortText = LeaguesUi.Text(label, "Short", new Vector2(LabelWidth - Spacing.S, Height - 3 * Spacing.S), new Vector2(0.5f), default,
            TextStyle.OnFelt.WithSize(TypeScale.Label) with { Bold = true });
        // The full name starts after the label's 72 plus one Spacing.S before it and one behind
        // it; its width is what then remains of the row's 384, less Spacing.M at the right end.
        const float left = LabelWidth + 2 * Spacing.S;
        fullText = LeaguesUi.Name(face, "Full", new Vector2(Width - left - Spacing.M, Height - Spacing.S), new Vector2(0, 0.5f), new Vector2(left, 0), TextStyle.Body);
        return face;
    }
}
