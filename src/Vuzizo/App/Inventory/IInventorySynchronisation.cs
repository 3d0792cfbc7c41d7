using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Inventory;

/// <summary>The inventory as a synchronisation sets it up and reads the chips of it.</summary>
public interface IInventorySynchronisation
{
    /// <summary>The amount of the "chips" item; 0 without it.</summary>
    long ChipBalance { get; }

    /// <summary>Takes the inventory configuration and the player's inventory from the user data.</summary>
    void OnSynchronizationDone(AllUserData? allUserData);
}
