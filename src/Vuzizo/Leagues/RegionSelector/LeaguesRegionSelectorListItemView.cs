/*
 * Shows one region in a recycled row and redraws it whenever that region raises OnPropertyChange.
 * Build makes the node tree for the template, CollectViews picks the widgets out of it by path,
 * and Update ties the row to a region. The row listens to one region at a time: Update moves the
 * listener from the old region to the new one, and OnBeforeDestroy removes it.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>A region row: a paper pill with the short name in a badge and the full name; the chosen region in gold. A tap raises the row's click.</summary>
public sealed class LeaguesRegionSelectorListItemView : Interface.Widgets.BaseListItemView<LeaguesRegionSelectorListItemModel>
{
    public const float Height = 52;

    public static readonly ViewTemplate Template = new("leagues.regionSelector.row", Build);

    public Image? Background { get; private set; }

    public Label? ShortName { get; private set; }

    public Label? FullName { get; private set; }

    public override void CollectViews()
    {
        Background = Root.GetComponent<Image>();
        // The paths follow the node names given in Build. If one is not found its field stays null
        // and Draw passes over it, so renaming a node blanks that text without an error.
        ShortName = Root.Find("Short/Text")?.GetComponent<Label>();
        FullName = Root.Find("Full/Text")?.GetComponent<Label>();
        Root.GetComponent<Button>()?.OnClick.AddListener(() => OnClick.Invoke());
    }

    /// <summary>A row reused for another region stops following the one before.</summary>
    public override void Update(LeaguesRegionSelectorListItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Here model is still the previous region, so its listener has to go before base.Update
        // puts the new one in place; otherwise a Refresh of the old region would keep redrawing
        // this row.
        model?.OnPropertyChange.RemoveListener(Draw);
        base.Update(item);
        item.OnPropertyChange.AddListener(Draw);
        Draw();
    }

    public override void OnBeforeDestroy()
    {
        // Without this the region's signal would go on holding the destroyed row; with model
        // cleared, a late Draw returns at once.
        model?.OnPropertyChange.RemoveListener(Draw);
        model = null;
        base.OnBeforeDestroy();
    }

    private void Draw()
    {
        if (model is null)
        {
            return;
        }

        if (Background is { } background)
        {
            background.Color = model.isSelected ? Palette.Gold : Palette.Paper;
        }

        // Region names are texts of the app's own keys, shown as they stand.
        if (ShortName is { } shortName)
        {
            shortName.Text = model.regionNameShort;
        }

        if (FullName is { } fullName)
        {
            fullName.Text = model.regionNameFull;
        }
    }

    private static Node Build()
    {
        var root = new Node("RegionRow");
        root.Transform.SizeDelta = new Vector2(0, Height);
        // This one fill is both the background that Draw recolours and the graphic the button
        // tints and is hit through.
        var face = Ui.Fill(root, Palette.Paper, StyleSprites.Pill, raycast: true);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = new ColorBlock { Highlighted = new Engine.Geometry.Color(1.04f, 1.04f, 1.04f), Pressed = new Engine.Geometry.Color(0.88f, 0.88f, 0.88f) };
        var badge = Ui.Box(root, "Short", new Vector2(72, Height - 2 * Spacing.S), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        Ui.Fill(badge, Palette.Walnut, StyleSprites.Pill);
        Ui.Text(badge, string.Empty, TextStyle.OnFelt.WithSize(TypeScale.Label) with { Bold = true });
        const float left = 72 + 2 * Spacing.S;
        var full = Ui.Stretched(root, "Full");
        // On a stretched node the size is relative to the parent: the text is narrower by left
        // plus Spacing.M, and the shift by half their difference leaves exactly left free on one
        // side and Spacing.M on the other.
        full.Transform.SizeDelta = new Vector2(-(left + Spacing.M), 0);
        full.Transform.AnchoredPosition = new Vector2((left - Spacing.M) / 2, 0);
        Ui.Text(full, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft);
        return root;
    }
}
