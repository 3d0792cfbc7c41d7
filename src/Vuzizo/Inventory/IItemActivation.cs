using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Inventory;

/// <summary>What the inventory manager needs of the backend to activate an item: the changed records (the activate-item operation).</summary>
public interface IItemActivation
{
    void Execute(string name, Action<InventoryCategoryItem[]> onSuccess, Action<Exception> onError);
}
