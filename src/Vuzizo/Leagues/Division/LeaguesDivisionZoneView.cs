/*
 * Draws the bands that open and close zones, choosing a layer from the zone, the closing flag and
 * the legendary flag. The tutorial may put another layer over it or hide the background;
 * RestoreToModel undoes both by drawing the model again and showing the background.
 */
namespace Vuzizo.Leagues.Division;

/// <summary>A band row that opens or closes a zone of the division ranking; the tutorial highlights it by a layer.</summary>
public sealed class LeaguesDivisionZoneView : LeaguesDivisionBaseView
{
#pragma warning disable IDE1006 // The documented name.
    public LeaguesDivisionZoneViewInterface? viewInterface { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The band's layer; none for a band of no zone, which keeps the layer it showed.</summary>
    public static string? BandLayer(PromotionZone zone, bool isClosing, bool isLegendaryPromotion)
    {
        var name = zone switch
        {
            PromotionZone.Promotion => isLegendaryPromotion ? "Legendary" : "Promotion",
            PromotionZone.Safety => "Safety",
            PromotionZone.Demotion => "Demotion",
            _ => null,
        };
        // A closing legendary promotion band gives "LegendaryEnd", an opening safety band
        // "Safety".
        return name is null ? null : isClosing ? name + "End" : name;
    }

    public override bool CanDisplayModel(LeaguesDivisionItemModel item) => !item.IsRankEntry;

    public override void CollectViews() => viewInterface = Find<LeaguesDivisionZoneViewInterface>("zone band");

    /// <summary>
    /// Sets the layer without touching the model, so the next Render of a band with a zone replaces
    /// it.
    /// </summary>
    public override void SetActiveLayer(string layerName) => viewInterface?.zoneLayers?.SetActiveLayer(layerName);

    public override void DisableBackground() => SetBackground(false);

    public void EnableBackground() => SetBackground(true);

    public override void RestoreToModel()
    {
        if (model is { } item)
        {
            Render(item);
        }

        // Runs even without a model, so a hidden background comes back in either case.
        EnableBackground();
    }

    protected override void Render(LeaguesDivisionItemModel item)
    {
        if (BandLayer(item.Zone, item.IsClosing, item.IsLegendaryPromotion) is { } layer)
        {
            viewInterface?.zoneLayers?.SetActiveLayer(layer);
        }
    }

    /// <summary>
    /// Switches the background image and the separator together; either may be missing from the
    /// template.
    /// </summary>
    private void SetBackground(bool on)
    {
        if (viewInterface?.background is { } background)
        {
            background.Enabled = on;
        }

        viewInterface?.separator?.SetActive(on);
    }
}
