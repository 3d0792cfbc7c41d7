namespace Vuzizo.Interface.ViewModels;

/// <summary>
/// The base of every view model: it names the view class and the controller class of a screen and carries the
/// callbacks, the draw priority, the views to stay below and the parameters of an opening by identifier.
/// </summary>
/// <typeparam name="TUIView">The screen's view class.</typeparam>
/// <typeparam name="TUIViewController">The controller class over that view.</typeparam>
public abstract class ViewModel<TUIView, TUIViewController> : IViewModel
    where TUIView : class
    where TUIViewController : class
{
    /// <summary>Runs when the view's controller is disposed; the view manager may wrap it.</summary>
    public Action? OnDisposeAction { get; set; }

    /// <summary>Runs once the view has been created and this view model applied.</summary>
    public Action<TUIViewController>? OnCreateAction { get; set; }

    /// <summary>Runs when creating the view fails.</summary>
    public Action<Exception>? OnErrorAction { get; set; }

    public int Priority { get; set; }

    /// <summary>The new view is placed directly below the lowest present view of one of these classes.</summary>
    public Type[]? PriorViews { get; set; }

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The parameters of an opening by identifier, or none.</summary>
    protected ViewParameter[]? parameters { get; private set; }
#pragma warning restore IDE1006

    /// <summary>Only one view of this view class may exist under the UI root at a time.</summary>
    public virtual bool IsLimited => true;

    public virtual ViewId Id => ViewId.Basis;

    /// <summary>The asset identifier of the view's template ("Assets/Content/UIViews/MenuUIView.prefab" for <c>MenuUIView</c>).</summary>
    public string TemplateIdentifier => ViewTemplateIdentifier.Of<TUIView>();

    public virtual T? Cast<T>()
        where T : class, IViewModel =>
        GetType() == typeof(T) ? (T)(object)this : null;

    public virtual string? GetParameter(ViewParameterId value)
    {
        if (parameters is null)
        {
            return null;
        }

        foreach (var parameter in parameters)
        {
            if (parameter.Id == value)
            {
                return parameter.Value;
            }
        }

        return null;
    }

    /// <summary>The texts of every parameter with this id, in order; empty without parameters.</summary>
    public string[] GetParameters(ViewParameterId value) =>
        parameters is null ? [] : parameters.Where(p => p.Id == value).Select(p => p.Value).ToArray();

    public virtual void SetParameters(ViewParameter[]? value) => parameters = value;
}
