using Engine.Signals;

namespace Vuzizo.Collection.Widgets;

/// <summary>The album page: a grid of collection tiles; a tap on a tile raises <see cref="OnCollectionSelectedSignal"/> with its model.</summary>
public class CollectionOverview : OverviewGrid<CollectionOverviewItemView, CollectionOverviewItemModel>
{
    public Signal<CollectionOverviewItemModel> OnCollectionSelectedSignal { get; } = new();

    /// <summary>The first tile of the same collection id, or none.</summary>
    public CollectionOverviewItemView? GetCollectionViewByModel(CollectionOverviewItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        return Views.FirstOrDefault(v => v.Model?.CollectionId == model.CollectionId);
    }

    /// <summary>Drops every listener of the selection and the tiles.</summary>
    public void Dispose()
    {
        OnCollectionSelectedSignal.RemoveAllListeners();
        Clear();
    }

    protected override void Hook(CollectionOverviewItemView view) =>
        view.Trigger?.OnClick.AddListener(() =>
        {
            if (view.Model is { } model)
            {
                OnCollectionSelectedSignal.Invoke(model);
            }
        });

    protected override void Show(CollectionOverviewItemView view, CollectionOverviewItemModel model) => view.Apply(model);

    protected override void DisposeView(CollectionOverviewItemView view) => view.Dispose();
}
