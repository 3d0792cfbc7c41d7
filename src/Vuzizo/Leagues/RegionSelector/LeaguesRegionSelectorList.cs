using Engine.Signals;
using Engine.UI.Recycling;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>The regions to choose from: a recycling list whose tapped row raises <see cref="OnItemSelected"/> with its region.</summary>
public sealed class LeaguesRegionSelectorList : BaseListAdapter<ListParams, LeaguesRegionSelectorListItemModel, LeaguesRegionSelectorListItemView>
{
    public Signal<LeaguesRegionSelectorListItemModel> OnItemSelected { get; } = new();

    protected override LeaguesRegionSelectorListItemView CreateViewsHolder(int itemIndex)
    {
        var row = base.CreateViewsHolder(itemIndex);
        row.OnClick.AddListener(() =>
        {
            if (row.GetModel() is { } region)
            {
                OnItemSelected.Invoke(region);
            }
        });
        return row;
    }
}
