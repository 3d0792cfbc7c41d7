using Engine.Signals;
using Engine.UI.Recycling;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Leagues;

/// <summary>
/// A leagues list of several row kinds: a row is reused only for a model its kind accepts, every bound row is
/// measured again (player rows and bands differ in height), and scrolling reports the first and last visible rows.
/// </summary>
public abstract class LeaguesRankingList<TParams, TModel, TView> : BaseListAdapter<TParams, TModel, TView>
    where TParams : ListParams, new()
    where TModel : class, ILeaguesRowModel
    where TView : LeaguesListItemView<TModel>, new()
{
    private double _preScrollPos;

    /// <summary>The <c>Index</c> of the first and of the last visible row, each time the list comes to rest.</summary>
    public Signal<int, int> OnScrollPositionChangedEvent { get; } = new();

    /// <summary>The <c>Index</c> of the row shown first; 0 before the list has data.</summary>
    public int CurrentTopIndex => GetModelIndexByItemViewHolderIndex(0);

    /// <summary>The <c>Index</c> of the row shown last; 0 before the list has data.</summary>
    public int CurrentBottomIndex => GetModelIndexByItemViewHolderIndex(VisibleItemsCount - 1);

    /// <summary>The <c>Index</c> of the model shown by the visible row at <paramref name="position"/>; 0 when there is none.</summary>
    public int GetModelIndexByItemViewHolderIndex(int position)
    {
        if (Data is not { Count: > 0 } || position < 0 || position >= VisibleItemsCount)
        {
            return 0;
        }

        return GetItemViewsHolder(position).GetModel() is { } shown ? IndexOf(shown) : 0;
    }

    /// <summary>The model's place as the rows were built.</summary>
    protected abstract int IndexOf(TModel item);

    protected override bool IsRecyclable(TView candidate, int indexOfItemThatWillBecomeVisible, double sizeOfItem) =>
        Data is { } data && indexOfItemThatWillBecomeVisible < data.Count && candidate.CanDisplayModel(data[indexOfItemThatWillBecomeVisible]);

    protected override void UpdateViewsHolder(TView holder)
    {
        base.UpdateViewsHolder(holder);
        holder.MarkForRebuild();
        ScheduleComputeVisibilityTwinPass();
    }

    /// <summary>
    /// Reports the visible rows when a report repeats the one before, which the list sends once it has stopped: the side
    /// scroll buttons follow where the list settled, not every frame of the way.
    /// </summary>
    protected override void OnScrollPositionChanged(double normalizedPosition)
    {
        var atRest = normalizedPosition == _preScrollPos;
        _preScrollPos = normalizedPosition;
        if (atRest)
        {
            OnScrollPositionChangedEvent.Invoke(CurrentTopIndex, CurrentBottomIndex);
        }
    }

    /// <summary>Builds a row of <paramref name="kind"/> on <paramref name="template"/>.</summary>
    protected TView Row(TView kind, Engine.UI.Templates.ViewTemplate? template, int itemIndex, string what) =>
        InitRow(kind, template ?? throw new InvalidOperationException($"{this} has no {what} row template."), itemIndex);
}
