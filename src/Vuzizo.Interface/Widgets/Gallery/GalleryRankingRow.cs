/*
 * Draws one ranking entry as a row that the list can reuse for different entries. Build creates
 * the node tree once per row from the template, CollectViews looks up the labels in it by path,
 * and Update writes an entry into them. The node names in Build and the paths in CollectViews
 * therefore have to change together. Height is shared with GalleryRankings, which passes it to the
 * list as the item size.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>A row of the gallery's ranking: a well of paper with the place, the player and the points; the podium in gold.</summary>
public sealed class GalleryRankingRow : BaseListItemView<GalleryRanking>
{
    public const float Height = 40;

    public static readonly ViewTemplate Template = new("gallery.ranking.row", Build);

    public Image? Background { get; private set; }

    public Label? Place { get; private set; }

    public Label? Player { get; private set; }

    public Label? Points { get; private set; }

    public override void CollectViews()
    {
        Background = Root.GetComponent<Image>();
        // A path that no longer matches leaves the property null, and Update then skips that label
        // without an error.
        Place = Root.Find("Place/Text")?.GetComponent<Label>();
        Player = Root.Find("Player/Text")?.GetComponent<Label>();
        Points = Root.Find("Points/Text")?.GetComponent<Label>();
    }

    public override void Update(GalleryRanking item)
    {
        base.Update(item);
        var podium = item.Place <= 3;
        if (Background is { } background)
        {
            // Set on every update because a reused row still carries its previous colour: places 1
            // to 3 are gold, 4 takes the even shade, 5 the odd one.
            background.Color = podium ? Palette.Gold.WithAlpha(0.4f) : item.Place % 2 == 0 ? Palette.PaperShade : Palette.Rim.WithAlpha(0.3f);
        }

        if (Place is { } place)
        {
            place.Text = item.Place.ToString(CultureInfo.InvariantCulture);
        }

        if (Player is { } player)
        {
            player.Text = item.Player;
        }

        if (Points is { } points)
        {
            points.Text = LocalizedNumbers.Format(item.Points, LocalizationManager.HasInstance ? LocalizationManager.Instance.Language : null);
        }
    }

    private static Node Build()
    {
        var root = new Node("Row");
        root.Transform.SizeDelta = new Vector2(0, Height);
        Ui.Fill(root, Palette.Paper, StyleSprites.Pill);
        var label = TextStyle.Body.WithSize(TypeScale.Label);
        Ui.Text(Ui.Box(root, "Place", new Vector2(48, Height), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0)), "", label with { Bold = true });
        // Between the place (48 wide, a margin each side) and the points (120 wide, right margin and gap).
        const float left = 48 + 2 * Spacing.S;
        const float right = 120 + Spacing.M + Spacing.S;
        var player = Ui.Stretched(root, "Player");
        // Shrinking a stretched box takes the same amount off both sides; moving it by half the
        // difference then makes the margins exactly left and right. With margins of 48 and 120,
        // each side loses 84 and the shift of -36 restores 48 and 120.
        player.Transform.SizeDelta = new Vector2(-(left + right), 0);
        player.Transform.AnchoredPosition = new Vector2((left - right) / 2, 0);
        Ui.Text(player, "", label, TextAnchor.MiddleLeft);
        Ui.Text(Ui.Box(root, "Points", new Vector2(120, Height), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), "", label, TextAnchor.MiddleRight);
        return root;
    }
}
