using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Startup.Ports;

/// <summary>What the start-up needs of the inventory manager.</summary>
public interface IStartupInventory
{
    /// <summary>The amount of the "chips" item; 0 without it.</summary>
    long ChipBalance { get; }

    /// <summary>Takes the inventory configuration and the player's inventory from the user data.</summary>
    void OnSynchronizationDone(AllUserData? allUserData);
}
