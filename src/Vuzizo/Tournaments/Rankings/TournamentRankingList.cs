using Engine.Signals;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// The recycling list of the ranking: ranking rows and at most one splitter, each row reused only for a model of its
/// own kind; taps on ranking rows are reported, and once the list comes to rest the first and last shown rows are.
/// </summary>
public sealed class TournamentRankingList : BaseListAdapter<TournamentRankingListParams, TournamentRankingListItemModel, TournamentRankingListItemBaseView>
{
    private double? _previousPosition;

    /// <summary>The <c>Index</c> of the first and the last shown row, when the list has come to rest.</summary>
    public Signal<int, int> OnScrollPositionChangedEvent { get; } = new();

    public Signal<TournamentRankingListItemModel> OnItemSelectedEvent { get; } = new();

    /// <summary>The <c>Index</c> of the first shown row; 0 when none shows.</summary>
    public int CurrentTopIndex => ShownIndex(0);

    /// <summary>The <c>Index</c> of the last shown row; 0 when none shows.</summary>
    public int CurrentBottomIndex => ShownIndex(VisibleItemsCount - 1);

    protected override TournamentRankingListItemBaseView CreateViewsHolder(int itemIndex)
    {
        if (Data![itemIndex].IsSplitter)
        {
            return InitRow(new TournamentRankingListSplitterItemView(), Template(Parameters.goldenSplitter, "splitter"), itemIndex);
        }

        var row = InitRow(new TournamentRankingListItemView(), Template(Parameters.rankingItem, "ranking"), itemIndex);
        row.OnItemSelectedEvent.AddListener(OnItemSelectedEvent.Invoke);
        return row;
    }

    protected override bool IsRecyclable(TournamentRankingListItemBaseView candidate, int indexOfItemThatWillBecomeVisible, double sizeOfItem) =>
        Data is { } data && indexOfItemThatWillBecomeVisible < data.Count && candidate.CanDisplayModel(data[indexOfItemThatWillBecomeVisible]);

    protected override void UpdateViewsHolder(TournamentRankingListItemBaseView holder)
    {
        base.UpdateViewsHolder(holder);
        holder.MarkForRebuild();
        ScheduleComputeVisibilityTwinPass();
    }

    // A report equal to the one before means the list has stopped: only then are the shown rows told.
    protected override void OnScrollPositionChanged(double normalizedPosition)
    {
        var atRest = _previousPosition == normalizedPosition;
        _previousPosition = normalizedPosition;
        if (atRest)
        {
            OnScrollPositionChangedEvent.Invoke(CurrentTopIndex, CurrentBottomIndex);
        }
    }

    private int ShownIndex(int position) =>
        Data is { Count: > 0 } && position >= 0 && position < VisibleItemsCount && GetItemViewsHolder(position).GetModel() is { } shown
            ? shown.Index
            : 0;

    private Engine.UI.Templates.ViewTemplate Template(Engine.UI.Templates.ViewTemplate? template, string what) =>
        template ?? throw new InvalidOperationException($"{this} has no {what} row template.");
}
