using Engine.Injection;
using Engine.UI.Recycling;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// A recycling grid of social rows: it holds its row models in <see cref="Data"/> once the screen initialises it, makes
/// its cells from the parameters' template with their dependencies, and binds each visible cell to the model at its
/// index. Any cell can show any row.
/// </summary>
public abstract class SocialGridList<TModel, TCell> : RecyclingGridAdapter<GridParams, TCell>
    where TModel : class, IRowModel
    where TCell : SocialCell<TModel>, new()
{
    /// <summary>The ordered rows; absent until <see cref="Initialize"/>.</summary>
    public ItemStore<TModel>? Data { get; private set; }

    [Inject]
    public DiContainer Container { get; set; } = null!;

    /// <summary>The rows shown now, in order; empty before <see cref="Initialize"/>.</summary>
    public IReadOnlyList<TModel> Rows => Data?.List ?? [];

    public virtual void Initialize()
    {
        Data = new ItemStore<TModel>(this, keepVelocityOnCountChange: true);
        Init();
    }

    /// <summary>Replaces every row.</summary>
    public void SetItems(IList<TModel> models) => Store().ResetItems(models);

    /// <summary>Takes out that very row object; false, and nothing changes, when it is not in the list.</summary>
    public bool RemoveItem(TModel model)
    {
        var store = Store();
        for (var i = 0; i < store.Count; i++)
        {
            if (ReferenceEquals(store[i], model))
            {
                store.RemoveItems(i, 1);
                return true;
            }
        }

        return false;
    }

    /// <summary>Initialisation is the screen's explicit call.</summary>
    protected override void Start()
    {
    }

    protected override TCell CreateViewsHolder(int itemIndex)
    {
        var template = Parameters.ItemPrefab ?? throw new InvalidOperationException($"{this} has no cell template.");
        var cell = new TCell();
        Container.Inject(cell);
        var content = Parameters.Content ?? Node;
        cell.Init((Engine.UI.Scene.Node)Container.InstantiateTemplate(template, content).Root, content, itemIndex, activate: true, callCollectViews: true);
        OnCellCreated(cell);
        return cell;
    }

    protected override void UpdateViewsHolder(TCell holder) => holder.Update(Store()[holder.ItemIndex]);

    /// <summary>Connects a new cell's events to the list's.</summary>
    protected abstract void OnCellCreated(TCell cell);

    private ItemStore<TModel> Store() => Data ?? throw new InvalidOperationException($"{this} has no rows before Initialize.");
}
