/*
 * Writes one region model into a row's widgets and turns the row's button click into a signal that
 * carries the region. CollectViews has to run before Render, since it finds the widgets Render
 * writes to; until then Render returns without drawing.
 */
using Engine.Logging;
using Engine.Signals;

namespace Vuzizo.Leagues.RegionList;

/// <summary>A region to choose: the selected or the normal set of texts is written; region 0 (no region) shows no label.</summary>
public sealed class LeaguesRegionSelectorListItemView : LeaguesListItemView<LeaguesRegionSelectorListItemModel>
{
#pragma warning disable IDE1006 // The documented names.
    public Signal<LeaguesRegionSelectorListItemModel> onItemSelectedEvent { get; } = new();

    public LeaguesRegionSelectorListItemViewInterface? viewInterface { get; private set; }
#pragma warning restore IDE1006

    public override bool CanDisplayModel(LeaguesRegionSelectorListItemModel item) => true;

    public override void CollectViews()
    {
        viewInterface = Find<LeaguesRegionSelectorListItemViewInterface>("region choice");
        // The handler reads model at the moment of the click, so a row that was given another
        // region reports the current one, and a row without a model reports nothing.
        viewInterface.trigger?.OnClick.AddListener(() =>
        {
            if (model is { } shown)
            {
                EngineConsole.Log($"## OnItemSelected ## model: {shown.regionId}");
                onItemSelectedEvent.Invoke(shown);
            }
        });
    }

    protected override void Render(LeaguesRegionSelectorListItemModel item)
    {
        if (viewInterface is not { } views)
        {
            return;
        }

        views.layers?.SetActiveLayer(item.isSelected ? "Selected" : "Normal");
        // Only the set on the active layer is written; the other keeps its earlier texts until
        // isSelected changes and Render runs again.
        var (shortText, fullText, label) = item.isSelected
            ? (views.regionShortSelected, views.regionFullSelected, views.labelSelected)
            : (views.regionShort, views.regionFull, views.label);
        shortText?.SetText(item.regionNameShort);
        fullText?.SetText(item.regionNameFull);
        label?.SetActive(item.regionId != 0);
    }
}
