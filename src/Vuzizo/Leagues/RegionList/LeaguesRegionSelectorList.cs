using Engine.Signals;

namespace Vuzizo.Leagues.RegionList;

/// <summary>The regions to choose from, one row kind for all; a tap is reported with its row.</summary>
public sealed class LeaguesRegionSelectorList : LeaguesRankingList<LeaguesRegionSelectorListParams, LeaguesRegionSelectorListItemModel, LeaguesRegionSelectorListItemView>
{
#pragma warning disable IDE1006 // The documented name.
    public Signal<LeaguesRegionSelectorListItemModel> onItemSelectedEvent { get; } = new();
#pragma warning restore IDE1006

    protected override int IndexOf(LeaguesRegionSelectorListItemModel item) => item.regionId;

    protected override LeaguesRegionSelectorListItemView CreateViewsHolder(int itemIndex)
    {
        var row = Row(new LeaguesRegionSelectorListItemView(), Parameters.listItem, itemIndex, "region");
        row.onItemSelectedEvent.AddListener(onItemSelectedEvent.Invoke);
        return row;
    }
}
