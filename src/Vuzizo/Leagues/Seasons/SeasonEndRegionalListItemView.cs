/*
 * Builds a ranking row in code and fills it from a model. Template creates the node tree through
 * Build, CollectViews looks up the parts by the names given there, and Update writes one model
 * into them. Since the list recycles its rows, one row can be updated with different regions in
 * turn.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Leagues.Seasons;

/// <summary>A region row of the season-end ranking: rank, the region's full name and its points; the player's region in gold.</summary>
public sealed class SeasonEndRegionalListItemView : BaseListItemView<SeasonEndRegionalListItemModel>
{
    public const float Height = 44;

    public static readonly ViewTemplate Template = new("leagues.seasonEnd.regionRow", Build);

    public Image? Background { get; private set; }

    public Label? Rank { get; private set; }

    public Label? Region { get; private set; }

    public Label? Points { get; private set; }

    public override void CollectViews()
    {
        // The paths rely on the node names given in Build; a part that is not found stays null and
        // Update passes over it.
        Background = Root.GetComponent<Image>();
        Rank = Root.Find("Rank/Text")?.GetComponent<Label>();
        Region = Root.Find("Region/Text")?.GetComponent<Label>();
        Points = Root.Find("Points/Text")?.GetComponent<Label>();
    }

    public override void Update(SeasonEndRegionalListItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        base.Update(item);
        if (Background is { } background)
        {
            // Written for both cases, since a recycled row may still be gold from the player's
            // region.
            background.Color = item.IsMyRegion ? Palette.Gold : Palette.Paper;
        }

        if (Rank is { } rank)
        {
            rank.Text = item.Rank.ToString(CultureInfo.InvariantCulture);
        }

        if (Region is { } region)
        {
            // Without a localization manager the row shows the bare region id.
            region.Text = LocalizationManager.HasInstance
                ? LocalizationManager.Instance.GetLocalized(string.Format(CultureInfo.InvariantCulture, "leagues.region.full.{0}", item.RegionId))
                : item.RegionId.ToString(CultureInfo.InvariantCulture);
        }

        if (Points is { } points)
        {
            points.Text = item.PointsFormatted;
        }
    }

    private static Node Build()
    {
        var root = new Node("RegionRow");
        root.Transform.SizeDelta = new Vector2(0, Height);
        Ui.Fill(root, Palette.Paper, StyleSprites.Pill);
        var label = TextStyle.Body.WithSize(TypeScale.Label);
        Ui.Text(Ui.Box(root, "Rank", new Vector2(48, Height), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0)), string.Empty, label with { Bold = true });
        const float left = 48 + 2 * Spacing.S;
        const float right = 120 + Spacing.M + Spacing.S;
        var region = Ui.Stretched(root, "Region");
        // The name takes the width between the two side boxes. If left were 60 and right 140, a
        // row 400 wide would leave 200 for it, and moving the centre by -40 puts it from 60 to
        // 260.
        region.Transform.SizeDelta = new Vector2(-(left + right), 0);
        region.Transform.AnchoredPosition = new Vector2((left - right) / 2, 0);
        Ui.Text(region, string.Empty, label, TextAnchor.MiddleLeft);
        Ui.Text(Ui.Box(root, "Points", new Vector2(120, Height), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), string.Empty, label, TextAnchor.MiddleRight);
        return root;
    }
}
