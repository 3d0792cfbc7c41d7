namespace Vuzizo.Inventory;

/// <summary>The whole inventory was replaced.</summary>
public sealed class InventoryManagerUpdatedSignal;
