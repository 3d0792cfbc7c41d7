/*
 * Turns the regional ranking's items into row views and gathers the clicks of the region rows in
 * one signal. The flags of the item at an index choose both the view and its template, the heading
 * first, then the player's own region, then the others.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.Regional;

/// <summary>The regions against each other: a heading, the regions, the player's own on its template.</summary>
public sealed class LeaguesRegionalList : LeaguesRankingList<LeaguesRegionalListParams, LeaguesRegionalListItemModel, LeaguesRegionalItemBaseView>
{
#pragma warning disable IDE1006 // The documented name.
    public Signal<LeaguesRegionalListItemModel> onItemSelectedEvent { get; } = new();
#pragma warning restore IDE1006

    protected override int IndexOf(LeaguesRegionalListItemModel item) => item.Index;

    protected override LeaguesRegionalItemBaseView CreateViewsHolder(int itemIndex)
    {
        var item = Data![itemIndex];
        if (item.isHeader)
        {
            return Row(new LeaguesRegionalHeaderItemView(), Parameters.listHeaderItem, itemIndex, "heading");
        }

        var row = item.isMyRegion
            ? Row(new LeaguesRegionalMyListItemView(), Parameters.listItemMyRegion, itemIndex, "own region")
            : Row(new LeaguesRegionalListItemView(), Parameters.listItem, itemIndex, "region");
        // Only region rows get this far, as a heading has already been returned. Listeners can
        // therefore stay on the list's signal while rows come and go.
        row.onItemSelectedEvent.AddListener(onItemSelectedEvent.Invoke);
        return row;
    }
}
