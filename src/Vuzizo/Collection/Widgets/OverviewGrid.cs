using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>
/// A page of views laid out in rows: the first <see cref="ItemsPerRow"/> views go into the first of <see cref="Rows"/>,
/// the next ones into the second, and so on. Each <see cref="SetItems"/> replaces the views shown so far.
/// </summary>
public abstract class OverviewGrid<TView, TModel> : Component
    where TView : Component
{
    private readonly List<TView> views = [];

    public CanvasGroup? Group { get; set; }

    /// <summary>The template each view is made from.</summary>
    public ViewTemplate? CellTemplate { get; set; }

    public int ItemsPerRow { get; set; } = 1;

    /// <summary>The rows, filled in order.</summary>
    public Node[] Rows { get; set; } = [];

    [Inject]
    public DiContainer Container { get; set; } = null!;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<TView> Views => views;

    public void Initialize() => IsInitialized = true;

    /// <summary>Disposes the views shown so far and makes one view per model, in order.</summary>
    public void SetItems(IReadOnlyList<TModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        var template = CellTemplate ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' has no cell template.");
        if (ItemsPerRow <= 0)
        {
            throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' needs a positive number of items per row, not {ItemsPerRow}.");
        }

        var rowsNeeded = (models.Count + ItemsPerRow - 1) / ItemsPerRow;
        if (rowsNeeded > Rows.Length)
        {
            throw new InvalidOperationException(
                $"{GetType().Name} on '{Node.Name}' has {Rows.Length} rows of {ItemsPerRow}, too few for {models.Count} items.");
        }

        Clear();
        for (var i = 0; i < models.Count; i++)
        {
            var row = Rows[i / ItemsPerRow];
            var node = (Node)Container.InstantiateTemplate(template, row).Root;
            var view = node.GetComponent<TView>()
                ?? throw new InvalidOperationException($"The template {template.Id} has no {typeof(TView).Name} on its root.");
            Hook(view);
            Show(view, models[i]);
            views.Add(view);
        }
    }

    /// <summary>Disposes all views.</summary>
    public void Clear()
    {
        foreach (var view in views)
        {
            DisposeView(view);
        }

        views.Clear();
    }

    /// <summary>Connects the view's selection to the grid's.</summary>
    protected abstract void Hook(TView view);

    protected abstract void Show(TView view, TModel model);

    protected abstract void DisposeView(TView view);
}
