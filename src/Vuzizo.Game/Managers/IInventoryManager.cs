using Vuzizo.Game.Accounts;
using Vuzizo.Game.Servers.Local;

namespace Vuzizo.Game.Managers;

/// <summary>The player's inventory as the backend reports it; the chips item is named "chips".</summary>
public interface IInventoryManager : IChipInventory
{
    /// <summary>The chip balance covers the amount.</summary>
    bool HasEnoughChips(int value);

    /// <summary>Sets an item's amount and fires <c>InventoryManagerItemModifiedSignal</c> with the modify id.</summary>
    void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId);

    /// <summary>A new record of the equipped avatar frame, never none: an empty name, 0 and an empty configuration without one.</summary>
    ActiveAvatarFrame GetActiveAvatarFrame();
}
