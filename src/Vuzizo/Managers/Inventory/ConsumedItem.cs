using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Managers.Inventory;

/// <summary>The server's answer for one consumed item: its status ("SUCCESS" when done) and the item after the change.</summary>
public sealed record ConsumedItem(string? Status, TransactionShopGoodUpdate? UpdatedItem);
