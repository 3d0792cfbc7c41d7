/*
 * Chooses the view and template for each row of the winners list: delimiter, own result or another
 * winner. Taps on the two player kinds are passed on through the list's signal with the row's
 * model.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>A finished season's best players, then a delimiter and the player's own result; taps on players are reported.</summary>
public sealed class HallOfFameWinnerList : LeaguesRankingList<HallOfFameWinnerListParams, HallOfFameWinnerListItemModel, HallOfFameWinnerListItemBaseView>
{
    public Signal<HallOfFameWinnerListItemModel> OnItemSelectedEvent { get; } = new();

    protected override int IndexOf(HallOfFameWinnerListItemModel item) => item.Index;

    protected override HallOfFameWinnerListItemBaseView CreateViewsHolder(int itemIndex)
    {
        var item = Data![itemIndex];
        // Checked first and returned early, so a delimiter is never connected to the tap signal,
        // although its view inherits one.
        if (item.IsDelimiter)
        {
            return Row(new HallOfFameWinnerListDelimiterItemView(), Parameters.DelimiterItem, itemIndex, "delimiter");
        }

        var row = item.IsMyUser
            ? Row(new HallOfFameWinnerListMyItemView(), Parameters.ListItemMe, itemIndex, "own")
            : Row(new HallOfFameWinnerListItemView(), Parameters.ListItem, itemIndex, "winner");
        // The signal sits on the base view, so both player kinds connect without a cast.
        row.OnItemSelectedEvent.AddListener(OnItemSelectedEvent.Invoke);
        return row;
    }
}
