using Engine.Signals;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The global ranking of players: a heading, then the players, the player's own row on its template; taps on players are reported.</summary>
public sealed class LeaguesHallOfFamelList : LeaguesRankingList<LeaguesHallOfFameListParams, LeaguesHallOfFameListItemModel, LeaguesHallOfFameListItemBaseView>
{
    public Signal<LeaguesHallOfFameListItemModel> OnItemSelectedEvent { get; } = new();

    protected override int IndexOf(LeaguesHallOfFameListItemModel item) => item.Index;

    protected override LeaguesHallOfFameListItemBaseView CreateViewsHolder(int itemIndex)
    {
        var item = Data![itemIndex];
        if (item.isHeader)
        {
            return Row(new LeaguesHallOfFameHeaderItemView(), Parameters.listHeaderItem, itemIndex, "heading");
        }

        var row = item.IsMyUser
            ? Row(new LeaguesHallOfFameListMyItemView(), Parameters.listItemMe, itemIndex, "own")
            : Row(new LeaguesHallOfFameListItemView(), Parameters.listItem, itemIndex, "player");
        row.onItemSelectedEvent.AddListener(OnItemSelectedEvent.Invoke);
        return row;
    }
}
