using Vuzizo.App.Inventory;

namespace Vuzizo.App.Payments;

/// <summary>What an offer grants: an inventory item by name and its amount.</summary>
public sealed class ShopItem(string name, int amount) : Item(name)
{
    public int Amount { get; } = amount;
}
