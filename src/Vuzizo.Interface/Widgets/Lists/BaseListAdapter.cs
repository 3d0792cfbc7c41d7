using Engine.Injection;
using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The base of the app's long lists (rankings, inbox, leagues, statistics, tutorial pages, album selection): a
/// recycling list that holds its item models in <see cref="Data"/> and binds each visible row to the model at its
/// index. It does nothing until the owning screen calls <see cref="Initialize"/>; then it drives itself every frame.
/// Lists with several row kinds replace <see cref="CreateViewsHolder"/> and build rows with <see cref="InitRow"/>.
/// </summary>
public class BaseListAdapter<TParams, TModel, TView> : RecyclingListAdapter<TParams, TView>
    where TParams : ListParams, new()
    where TView : BaseListItemView<TModel>, new()
{
    /// <summary>The ordered item models; absent until <see cref="Initialize"/>.</summary>
    public ItemStore<TModel>? Data { get; set; }

    /// <summary>Makes rows with their dependencies.</summary>
    [Inject]
    public DiContainer Container { get; set; } = null!;

    /// <summary>Creates the item store (keeping the scrolling velocity when the count changes) and starts the list.</summary>
    public virtual void Initialize()
    {
        Data = new ItemStore<TModel>(this, keepVelocityOnCountChange: true);
        Init();
    }

    public virtual void AddItemsAt(int index, IList<TModel> models) => Store().InsertItems(index, models, freezeEndEdge: false);

    public virtual void RemoveItemsFrom(int index, int count) => Store().RemoveItems(index, count, freezeEndEdge: false);

    /// <summary>Replaces every model; the visible rows are bound again.</summary>
    public virtual void SetItems(IList<TModel> models) => Store().ResetItems(models, freezeEndEdge: false);

    /// <summary>Initialisation is always the screen's explicit call.</summary>
    protected override void Start()
    {
    }

    /// <summary>A row of the list's one template (<see cref="ListParams.ItemPrefab"/>); lists with several templates replace it.</summary>
    protected override TView CreateViewsHolder(int itemIndex)
    {
        var template = Parameters.ItemPrefab
                       ?? throw new InvalidOperationException($"{this} has no row template: set the parameters' item template or make the rows in a subclass.");
        return InitRow(new TView(), template, itemIndex);
    }

    protected override void UpdateViewsHolder(TView holder) => holder.Update(Store()[holder.ItemIndex]);

    /// <summary>
    /// Injects <paramref name="row"/> and builds its root from <paramref name="template"/> into the content container at
    /// the item index, activated, with its child widgets looked up.
    /// </summary>
    protected TView InitRow(TView row, ViewTemplate template, int itemIndex)
    {
        ArgumentNullException.ThrowIfNull(row);
        Container.Inject(row);
        var content = Parameters.Content ?? Node;
        row.Init(TemplateCopies.Instantiate(Container, template, content), content, itemIndex, activate: true, callCollectViews: true);
        return row;
    }

    private ItemStore<TModel> Store() =>
        Data ?? throw new InvalidOperationException($"{this} has no items before Initialize: the screen initialises the list first.");
}
