using Vuzizo.App.Inventory;

namespace Vuzizo.App.Ports;

/// <summary>What the screens that grant items ask of the inventory's grant screen: to show the items just granted.</summary>
public interface IItemGrantScreen
{
    /// <summary>
    /// Opens the grant screen on <paramref name="items"/>, in display order, each with the amount granted;
    /// <paramref name="onReady"/> runs once it has shown them, <paramref name="onClosed"/> once it has gone or could not open.
    /// </summary>
    void Open(IReadOnlyList<InventoryItem> items, Action? onReady, Action onClosed);
}
