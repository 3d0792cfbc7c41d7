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
