/*
 * Chooses the view and template for each row of a division ranking. Band rows get a zone view;
 * rank rows get a player view, with a separate class for the own player. Only player rows are
 * wired to the list's tap signal.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.Division;

/// <summary>The division ranking: player rows (the own one on its own template) between zone bands; taps on players are reported.</summary>
public sealed class LeaguesDivisionList : LeaguesRankingList<LeaguesDivisionListParams, LeaguesDivisionItemModel, LeaguesDivisionBaseView>
{
    public Signal<LeaguesDivisionItemModel> OnItemSelectedEvent { get; } = new();

    protected override int IndexOf(LeaguesDivisionItemModel item) => item.Index;

    protected override LeaguesDivisionBaseView CreateViewsHolder(int itemIndex)
    {
        // Data must be set and contain itemIndex; neither is checked here.
        var item = Data![itemIndex];
        if (!item.IsRankEntry)
        {
            return Row(new LeaguesDivisionZoneView(), Parameters.promotionZone, itemIndex, "zone band");
        }

        // The legendary flag changes only the template of the own row; the view class stays the
        // same.
        var row = item.IsMyUser
            ? Row(new LeaguesDivisionMyListItemView(), item.IsLegendaryLeaguesPlayer ? Parameters.listItemMeLegendary : Parameters.listItemMe, itemIndex, "own")
            : Row(new LeaguesDivisionListItemView(), Parameters.listItem, itemIndex, "player");
        // The cast holds for both branches because LeaguesDivisionMyListItemView derives from
        // LeaguesDivisionListItemView.
        var player = (LeaguesDivisionListItemView)row;
        player.onItemSelectedEvent.AddListener(OnItemSelectedEvent.Invoke);
        return row;
    }
}
