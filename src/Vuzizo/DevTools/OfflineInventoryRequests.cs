/*
 * Answers loading, activating and consuming alike by calling onError before Execute returns, with
 * an exception that is passed along rather than thrown; onSuccess is never called.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Inventory;

namespace Vuzizo.DevTools;

/// <summary>The inventory's requests in a development scene without a backend: every one fails as offline.</summary>
public sealed class OfflineInventoryRequests(string scene) : IInventoryLoad, IItemActivation, IItemConsumption
{
    /// <summary>
    /// A null scene fails here, at construction, not later inside a message.
    /// </summary>
    private readonly string _scene = scene ?? throw new ArgumentNullException(nameof(scene));

    public void Execute(Action<InventoryResponse, InventoryClientConfig> onSuccess, Action<Exception> onError) =>
        onError(new InvalidOperationException($"The {_scene} has no backend to load the inventory from."));

    /// <summary>
    /// The name only fills the message; it is not looked up.
    /// </summary>
    public void Execute(string name, Action<InventoryCategoryItem[]> onSuccess, Action<Exception> onError) =>
        onError(new InvalidOperationException($"The {_scene} has no backend to activate '{name}' with."));

    /// <summary>
    /// The items are never read, so an empty list fails too.
    /// </summary>
    public void Execute(IReadOnlyList<ItemConsumption> items, Action<ConsumeItemResponseConsumeItem[]> onSuccess, Action<Exception> onError) =>
        onError(new InvalidOperationException($"The {_scene} has no backend to consume items with."));
}
