/*
 * Builds the rows of the division info list from a single template and gathers their taps in one
 * signal. A tap runs from the row's trigger through the row's own signal to the list's, carrying
 * the model shown at that moment.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.Division;

/// <summary>The divisions of the info overlay; a tap on a row is reported with its model.</summary>
public sealed class LeaguesDivisionInfoList : LeaguesRankingList<LeaguesDivisionInfoListParams, LeaguesDivisionInfoListItemModel, LeaguesDivisionInfoListItemView>
{
#pragma warning disable IDE1006 // The documented name.
    public Signal<LeaguesDivisionInfoListItemModel> onItemSelectedEvent { get; } = new();
#pragma warning restore IDE1006

    /// <summary>
    /// The model holds no index, so its position is searched by reference: an equal-looking copy is
    /// not found. Without data the answer is 0.
    /// </summary>
    protected override int IndexOf(LeaguesDivisionInfoListItemModel item) => Data?.List is { } rows ? IndexIn(rows, item) : 0;

    protected override LeaguesDivisionInfoListItemView CreateViewsHolder(int itemIndex)
    {
        var row = Row(new LeaguesDivisionInfoListItemView(), Parameters.listItem, itemIndex, "division info");
        row.OnItemSelectedEvent.AddListener(onItemSelectedEvent.Invoke);
        return row;
    }

    private static int IndexIn(IReadOnlyList<LeaguesDivisionInfoListItemModel> rows, LeaguesDivisionInfoListItemModel item)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (ReferenceEquals(rows[i], item))
            {
                return i;
            }
        }

        // 0 stands for both the first row and a model that is not in the list.
        return 0;
    }
}
