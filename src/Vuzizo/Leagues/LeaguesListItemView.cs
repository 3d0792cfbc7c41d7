using Vuzizo.Interface.Widgets;

namespace Vuzizo.Leagues;

/// <summary>
/// A row of a leagues list bound to one model at a time: binding moves the row's redraw from the previous model's
/// change event to the new one's and redraws at once, so a later change or a finished picture load redraws the row.
/// </summary>
public class LeaguesListItemView<TModel> : BaseListItemView<TModel>
    where TModel : class, ILeaguesRowModel
{
    /// <summary>The row's content: the first child of its root, else the root.</summary>
    public Engine.UI.Scene.Node Content => Root.Children.FirstOrDefault() ?? Root;

    /// <summary>Whether this row's kind may show <paramref name="item"/>; a row is reused only for a model of its own kind.</summary>
    public virtual bool CanDisplayModel(TModel item) => false;

    public override void Update(TModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        model?.OnPropertyChange.RemoveListener(Redraw);
        base.Update(item);
        item.OnPropertyChange.AddListener(Redraw);
        Redraw();
    }

    public override void OnBeforeDestroy()
    {
        model?.OnPropertyChange.RemoveListener(Redraw);
        model = null;
    }

    /// <summary>Draws the bound model in the row's widgets.</summary>
    protected virtual void Render(TModel item)
    {
    }

    /// <summary>The component of type <typeparamref name="T"/> on the row's content or below it.</summary>
    protected T Find<T>(string what)
        where T : Engine.UI.Scene.Component =>
        Content.GetComponent<T>() ?? Root.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The {what} row template has no {typeof(T).Name}.");

    private void Redraw()
    {
        if (model is { } item && Root is { IsDestroyed: false })
        {
            Render(item);
        }
    }
}
