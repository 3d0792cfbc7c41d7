/*
 * Presents one GalleryTable as a carousel tile. Build creates the nodes and hands the tile its
 * group and labels, Apply fills them from a table, and the three Set methods adjust opacity and
 * title colour as the tile moves. GalleryCarousel uses the same template for its normal,
 * tournament and special event tiles. Labels and group are optional: whatever is null is skipped.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>A table tile of the gallery's carousel: a walnut band with the table's name over its stakes; it fades with its distance from the centre.</summary>
public sealed class GalleryTableTile : Component, ICarouselTile<GalleryTable>
{
    /// <summary>
    /// Last edge opacity received; starts at 1 so that a tile never given one is not dimmed by it.
    /// </summary>
    private float _edgeAlpha = 1;

    public static readonly Vector2 Size = new(240, 196);

    public static readonly ViewTemplate Template = new("gallery.table", Build);

    public GalleryTable? TableModel { get; private set; }

    /// <summary>
    /// Reads 0, as Level does, until Apply has supplied a table.
    /// </summary>
    public int SiblingIndex => TableModel?.SiblingIndex ?? 0;

    public long Level => TableModel?.Level ?? 0;

    public CanvasGroup? Group { get; set; }

    public Label? Title { get; set; }

    public Label? Stakes { get; set; }

    public Label? Caption { get; set; }

    public void Apply(GalleryTable model)
    {
        TableModel = model;
        Node.Name = "Table " + model.Name;
        var language = LocalizationManager.HasInstance ? LocalizationManager.Instance.Language : null;
        if (Title is { } title)
        {
            title.Text = model.Name;
        }

        if (Stakes is { } stakes)
        {
            // The large amount is what can be won, while the fee goes in the caption: the first
            // sample table shows 475 above "Mise 250 · niveau 1".
            stakes.Text = LocalizedNumbers.Format(model.Win, language);
        }

        if (Caption is { } caption)
        {
            caption.Text = "Mise " + LocalizedNumbers.Format(model.Fee, language) + " · niveau " + model.Level;
        }
    }

    public void SetScrollVisiblity(float scroll, float absoluteScroll, float boosterDarkenerAlpha)
    {
        if (Group is { } group)
        {
            // Three factors multiply. Distance alone gives 1 at the centre, 0.775 at 0.5 and 0.55
            // from 1 onwards; a darkener of 0.2 turns that 0.55 into 0.44. Without the cap, a tile
            // at distance 3 would get a negative opacity.
            group.Alpha = (1 - 0.45f * Math.Min(absoluteScroll, 1)) * (1 - boosterDarkenerAlpha) * _edgeAlpha;
        }
    }

    /// <summary>
    /// Only stores the value; the group's opacity changes at the next SetScrollVisiblity call, so
    /// this one has to come first to count in the same pass.
    /// </summary>
    public void SetEdgeVisibility(float alpha) => _edgeAlpha = alpha;

    public void SetFocusIntensity(float absoluteScroll)
    {
        if (Title is { } title)
        {
            // The title turns gold only while the tile is less than half a step from the centre;
            // at exactly 0.5 it is chalk.
            title.Color = absoluteScroll < 0.5f ? Palette.Gold : Palette.Chalk;
        }
    }

    private static Node Build()
    {
        var root = new Node("Table");
        root.Transform.SizeDelta = Size;
        var group = root.AddComponent<CanvasGroup>();
        var card = Ui.Panel(root, "Card", Size);
        var band = Ui.TopBand(card, "Band", 56);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        var title = Ui.Text(band, "", TextStyle.HeaderTitle.WithSize(TypeScale.Heading), inset: Spacing.S, name: "Title");
        var chips = Ui.Box(card, "Chip", new Vector2(28), new Vector2(0.5f, 0.5f), new Vector2(-70, -4));
        Ui.Fill(chips, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(chips, "Inner", 7), Palette.Walnut.WithAlpha(0.35f), StyleSprites.Circle);
        var stakes = Ui.Text(Ui.Box(card, "Stakes", new Vector2(150, 44), new Vector2(0.5f, 0.5f), new Vector2(26, -4)), "", TextStyle.Heading, TextAnchor.MiddleLeft, name: "Amount");
        var caption = Ui.Text(Ui.BottomBand(card, "Caption", 48), "", TextStyle.Caption, name: "Line");
        var tile = root.AddComponent<GalleryTableTile>();
        tile.Group = group;
        tile.Title = title;
        tile.Stakes = stakes;
        tile.Caption = caption;
        return root;
    }
}
