using Engine.Signals;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>
/// The horizontal list of album cards. A tap on a card raises <see cref="OnAlbumSelectedEvent"/>; every scroll
/// reports the first card in view with the normalized position, for the screen's arrows.
/// </summary>
public sealed class CollectionAlbumSelectionList
    : BaseListAdapter<CollectionAlbumSelectionListParams, CollectionAlbumSelectionListItemModel, CollectionAlbumSelectionListItemView>
{
    public Signal<CollectionAlbumSelectionListItemModel> OnAlbumSelectedEvent { get; } = new();

    /// <summary>The first visible index and the scroll position from the start (0) to the end (1).</summary>
    public Signal<int, double> OnScrollIndexChangedSignal { get; } = new();

    /// <summary>The index of the first card in view; 0 at first.</summary>
    public int CurrentIndex { get; private set; }

    protected override CollectionAlbumSelectionListItemView CreateViewsHolder(int itemIndex)
    {
        var view = base.CreateViewsHolder(itemIndex);
        view.OnItemSelectedEvent.AddListener(OnItemSelected);
        return view;
    }

    /// <summary>A card bound again may change size: its layout is rebuilt and visibility computed once more.</summary>
    protected override void UpdateViewsHolder(CollectionAlbumSelectionListItemView holder)
    {
        base.UpdateViewsHolder(holder);
        holder.MarkForRebuild();
        ScheduleComputeVisibilityTwinPass();
    }

    protected override bool IsRecyclable(CollectionAlbumSelectionListItemView candidate, int indexOfItemThatWillBecomeVisible, double sizeOfItem) =>
        Data is { } data && candidate.CanDisplayModel(data[indexOfItemThatWillBecomeVisible]);

    protected override void OnBeforeDestroyViewsHolder(CollectionAlbumSelectionListItemView holder, bool isActive)
    {
        holder.OnItemSelectedEvent.RemoveListener(OnItemSelected);
        base.OnBeforeDestroyViewsHolder(holder, isActive);
    }

    protected override void OnScrollPositionChanged(double normalizedPosition)
    {
        base.OnScrollPositionChanged(normalizedPosition);
        var first = Enumerable.Range(0, VisibleItemsCount).Select(GetItemViewsHolder).Select(h => h.ItemIndex).DefaultIfEmpty(-1).Min();
        if (first >= 0)
        {
            CurrentIndex = first;
        }

        // The list counts its position from the end; the screen's arrows read it from the start.
        OnScrollIndexChangedSignal.Invoke(CurrentIndex, Parameters.Horizontal ? 1 - normalizedPosition : normalizedPosition);
    }

    private void OnItemSelected(CollectionAlbumSelectionListItemModel model) => OnAlbumSelectedEvent.Invoke(model);
}
