using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Inventory;

/// <summary>
/// The inventory manager's backend ports over the inventory operations. An amount the consumption request cannot
/// carry (its field is 32-bit) is refused with an error rather than cut, so that no balance is ever narrowed.
/// </summary>
public sealed class InventoryOperations : IInventoryLoad, IItemActivation, IItemConsumption
{
    private readonly LoadInventoryProcess _load;
    private readonly ActivateItemProcess _activate;
    private readonly ConsumeItemProcess _consume;

    public InventoryOperations(LoadInventoryProcess load, ActivateItemProcess activate, ConsumeItemProcess consume)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(activate);
        ArgumentNullException.ThrowIfNull(consume);
        _load = load;
        _activate = activate;
        _consume = consume;
    }

    public void Execute(Action<InventoryResponse, InventoryClientConfig> onSuccess, Action<Exception> onError) => _load.Execute(onSuccess, onError);

    public void Execute(string name, Action<InventoryCategoryItem[]> onSuccess, Action<Exception> onError) => _activate.Execute(name, onSuccess, onError);

    public void Execute(IReadOnlyList<ItemConsumption> items, Action<ConsumeItemResponseConsumeItem[]> onSuccess, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (items.FirstOrDefault(item => item.Amount is < 0 or > int.MaxValue) is { } tooLarge)
        {
            onError(new ArgumentOutOfRangeException(nameof(items), tooLarge.Amount, $"{tooLarge.Name}: the consumption request carries amounts up to {int.MaxValue}."));
            return;
        }

        _consume.Execute(
            [.. items.Select(item => new ConsumeItemRequestItem { name = item.Name, amount = (int)item.Amount, reason = item.Reason })],
            onSuccess,
            onError);
    }
}
