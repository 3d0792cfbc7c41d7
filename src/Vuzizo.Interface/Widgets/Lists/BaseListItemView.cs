using Engine.Signals;
using Engine.UI.Recycling;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// One row of a recycling list over item models of type <typeparamref name="TModel"/>: the list binds it to the model
/// at its item index with <see cref="Update"/>, again each time it is recycled for another item. Rows override
/// <see cref="Update"/> to fill their widgets (calling the base first) and <see cref="ViewsHolder.CollectViews"/> to look
/// up their child widgets.
/// </summary>
public class BaseListItemView<TModel> : ViewsHolder
{
    /// <summary>The model the row shows now.</summary>
    protected TModel? model;

    /// <summary>Raised by rows when they are tapped.</summary>
    public Signal OnClick { get; } = new();

    public virtual TModel? GetModel() => model;

    /// <summary>Shows <paramref name="item"/>; rows override it to fill their widgets and call the base first.</summary>
    public virtual void Update(TModel item) => model = item;
}
