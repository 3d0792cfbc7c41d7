using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Inventory;

/// <summary>What the inventory manager needs of the backend to reload: the inventory and its client configuration (the load-inventory operation).</summary>
public interface IInventoryLoad
{
    void Execute(Action<InventoryResponse, InventoryClientConfig> onSuccess, Action<Exception> onError);
}
