using Engine.UI.Recycling;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// A cell of a social list bound to one row model at a time: binding moves the cell's refresh from the previous
/// model's change event to the new one's, so a change refreshes only the cell that shows that model.
/// </summary>
public abstract class SocialCell<TModel> : ViewsHolder
    where TModel : class, IRowModel
{
    /// <summary>The model shown now.</summary>
    public TModel? Model { get; private set; }

    /// <summary>The cell's content: the first child of its root, else the root.</summary>
    public Engine.UI.Scene.Node Content => Root.Children.FirstOrDefault() ?? Root;

    public void Update(TModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Model?.OnPropertyChange.RemoveListener(Refresh);
        Model = model;
        model.OnPropertyChange.AddListener(Refresh);
        Refresh();
    }

    public override void OnBeforeDestroy()
    {
        Model?.OnPropertyChange.RemoveListener(Refresh);
        Model = null;
    }

    /// <summary>The cell template's component of <typeparamref name="TViews"/>, on its content or below it.</summary>
    /// <exception cref="InvalidOperationException">The template of <paramref name="what"/> has none.</exception>
    protected TViews FindViews<TViews>(string what)
        where TViews : Engine.UI.Scene.Component =>
        Content.GetComponent<TViews>() ?? Root.GetComponentInChildren<TViews>(includeInactive: true)
        ?? throw new InvalidOperationException($"The {what} template has no {typeof(TViews).Name}.");

    /// <summary>Shows the bound model in the cell's widgets.</summary>
    protected abstract void Render(TModel model);

    private void Refresh()
    {
        if (Model is { } model && Root is { IsDestroyed: false })
        {
            Render(model);
        }
    }
}
