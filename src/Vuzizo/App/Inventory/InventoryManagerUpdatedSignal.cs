namespace Vuzizo.App.Inventory;

/// <summary>The whole inventory was replaced.</summary>
public sealed class InventoryManagerUpdatedSignal;
