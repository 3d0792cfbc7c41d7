using Vuzizo.Backend.Synchronisation;
using Vuzizo.Accounts;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;

namespace Vuzizo.Managers;

/// <summary>The player's inventory as the backend reports it; the chips item is named "chips".</summary>
public interface IInventoryManager : IGameInventory
{
    /// <summary>The chip balance covers the amount.</summary>
    bool HasEnoughChips(int value);

    /// <summary>Sets an item's amount and fires <c>InventoryManagerItemModifiedSignal</c> with the modify id.</summary>
    void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId);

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
