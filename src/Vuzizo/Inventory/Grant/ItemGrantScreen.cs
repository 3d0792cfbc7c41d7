using Vuzizo.App.Inventory;
using Vuzizo.App.Ports;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Inventory.Grant;

/// <summary>The item grant screen as the other screens open it, through the view manager with an <see cref="ItemGrantViewModel"/>.</summary>
public sealed class ItemGrantScreen(ViewManager views) : IItemGrantScreen
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    /// <summary>A grant screen that cannot open closes all the same, so that its opener is not left waiting.</summary>
    public void Open(IReadOnlyList<InventoryItem> items, Action? onReady, Action onClosed)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(onClosed);
        _views.Create(new ItemGrantViewModel
        {
            InventoryItems = items,
            OnReadyAction = onReady,
            OnDisposeAction = onClosed,
            OnErrorAction = _ => onClosed(),
        });
    }
}
