using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Xp;

/// <summary>The player's experience status, updated from the synchronisation and from game results; each change fires <c>XpChanged</c>.</summary>
public interface IXpManager
{
    /// <summary>Stores the new status and fires <c>XpChanged</c> when it differs; logs "## UpdateData ## No data available." without data.</summary>
    void UpdateData(XpData? data, long chipsReward);

    /// <summary>The current level, 1 without status.</summary>
    int GetCurrentLevel();

    /// <summary>XP reached within the current level, 0 without status.</summary>
    long GetCurrentXp();

    /// <summary>XP that completes the current level, 0 without status.</summary>
    long GetTotalLevelXp();

    /// <summary>The level an inventory item needs, 0 when none.</summary>
    long GetInventoryItemXpLevel(string itemName);

    /// <summary>Forgets the status, so the next update counts as a first one.</summary>
    void Reset();
}
