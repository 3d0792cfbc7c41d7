/*
 * Narrows the inventory manager to the calls boosters need by forwarding each one, with no state
 * of its own.
 */
using Vuzizo.App.Inventory;

namespace Vuzizo.Inventory;

/// <summary>The inventory manager as the booster panel and tutorial see it.</summary>
public sealed class BoosterInventory(InventoryManager inventory) : IBoosterInventory
{
    private readonly InventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));

    public string GetTutorialBoosterPromotion(long level) => _inventory.GetTutorialBoosterPromotion(level);

    /// <summary>
    /// A missing configuration or list gives an empty result, and blank names are skipped before
    /// the lookup. ToList looks the items up now, so the list itself does not follow later changes.
    /// </summary>
    public IReadOnlyList<InventoryItem> GetMenuInventoryItems() =>
        (_inventory.InventoryClientConfig?.menuInventoryItems ?? []).Where(n => !string.IsNullOrEmpty(n)).Select(_inventory.GetItem).ToList();

    /// <summary>
    /// The manager's success value is discarded, as callers here only learn that the call
    /// succeeded.
    /// </summary>
    public void ConsumeItem(string name, long amount, string reason, Action? onSuccess, Action<Exception>? onError) =>
        _inventory.ConsumeItem(name, amount, reason, _ => onSuccess?.Invoke(), onError);

    public void FetchServerData() => _inventory.FetchServerData();
}
