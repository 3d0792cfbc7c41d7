using Vuzizo.Accounts;
using Vuzizo.App.Models;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;

namespace Vuzizo.App.Inventory;

/// <summary>
/// The player's inventory as the backend reports it; every amount is 64-bit. Each single change fires
/// <c>InventoryManagerItemModifiedSignal</c>, each whole update <c>InventoryManagerUpdatedSignal</c>.
/// </summary>
public interface IInventoryManager : IGameInventory
{
    /// <summary>The item of that name, never none: an unknown name adds an item of amount 0 (without a signal).</summary>
    InventoryItem GetItem(string name);

    /// <summary>Replaces the item's record and fires the item-modified signal with the reason.</summary>
    void SetItem(string name, InventoryCategoryItem value, InventoryItemModifyId modifyId);

    /// <summary>Sets an item's amount and fires the item-modified signal with the reason.</summary>
    void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId);

    /// <summary>A reload from the server is on its way.</summary>
    bool IsFetchingServerData { get; }

    /// <summary>The chip balance covers the amount.</summary>
    bool HasEnoughChips(long value);

    /// <summary>Reloads the inventory from the server, unless a reload is already on its way.</summary>
    void FetchServerData();

    /// <summary>A new record of the equipped avatar frame, never none: an empty name, 0 and an empty configuration without one.</summary>
    ActiveAvatarFrame GetActiveAvatarFrame();

    /// <summary>Gives the account's profile the equipped avatar frame.</summary>
    void IGameInventory.PutActiveAvatarFrameOn(ILocalAccount account)
    {
        ArgumentNullException.ThrowIfNull(account);
        var profile = account as Profile
            ?? throw new ArgumentException($"The local account {account} is no profile that can wear an avatar frame.", nameof(account));
        profile.ActiveAvatarFrame = GetActiveAvatarFrame();
    }
}
