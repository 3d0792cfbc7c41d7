namespace Vuzizo.Managers.Inventory;

/// <summary>
/// What the inventory manager needs of the backend to consume items: one request for all entries, answered with one
/// entry per requested item (the consume-items operation).
/// </summary>
public interface IItemConsumption
{
    void Execute(IReadOnlyList<ItemConsumption> items, Action<IReadOnlyList<ConsumedItem>> onSuccess, Action<Exception> onError);
}
