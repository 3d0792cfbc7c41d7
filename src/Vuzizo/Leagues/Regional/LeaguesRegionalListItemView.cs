/*
 * Draws one region's row and reports clicks on it. CollectViews must find the widgets first, since
 * Render leaves without drawing when there are none.
 */
using System.Globalization;

namespace Vuzizo.Leagues.Regional;

/// <summary>A region's row of the regional ranking: place, short and full name, points.</summary>
public class LeaguesRegionalListItemView : LeaguesRegionalItemBaseView
{
#pragma warning disable IDE1006 // The documented name.
    public LeaguesRegionalListItemViewInterface? viewInterface { get; private set; }
#pragma warning restore IDE1006

    public override bool CanDisplayModel(LeaguesRegionalListItemModel item) => !item.isHeader && !item.isMyRegion;

    public override void CollectViews()
    {
        viewInterface = Find<LeaguesRegionalListItemViewInterface>("region");
        // The handler reads the model at the moment of the click, not when it is attached, so a
        // reused row reports the region it shows now and an empty row reports nothing.
        viewInterface.trigger?.OnClick.AddListener(() =>
        {
            if (model is { } shown)
            {
                onItemSelectedEvent.Invoke(shown);
            }
        });
    }

    protected override void Render(LeaguesRegionalListItemModel item)
    {
        if (viewInterface is not { } views)
        {
            return;
        }

        views.rank?.SetText(item.rank.ToString(CultureInfo.InvariantCulture));
        // A missing text is written as an empty one, which clears the points of the region shown
        // before.
        views.points?.SetText(item.pointsFormatted ?? string.Empty);
        views.regionShort?.SetText(LeaguesRegionTexts.Short(localizationManager, item.regionId));
        views.regionFull?.SetText(LeaguesRegionTexts.Full(localizationManager, item.regionId));
    }
}
