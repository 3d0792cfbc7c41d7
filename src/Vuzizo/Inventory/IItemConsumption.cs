using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Inventory;

/// <summary>
/// What the inventory manager needs of the backend to consume items: one request for all entries, answered with one
/// entry per requested item (the consume-items operation). Amounts are 64-bit here; the binding refuses what the
/// request cannot carry rather than cutting it.
/// </summary>
public interface IItemConsumption
{
    void Execute(IReadOnlyList<ItemConsumption> items, Action<ConsumeItemResponseConsumeItem[]> onSuccess, Action<Exception> onError);
}
