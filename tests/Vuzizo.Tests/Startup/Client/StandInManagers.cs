using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>
/// The backend sends of the onboarding-flag and game-state managers, recorded in order; the flags sent are added to
/// the manager's list as the server's answer would.
/// </summary>
public sealed class StandInAccountState : IOnboardingFlagUpload, IGameStateUpdate
{
    /// <summary>The flags sent to the server, in order.</summary>
    public List<OnboardingFlag> Added { get; } = [];

    public List<(string Key, string Value)> GameStates { get; } = [];

    public void AddSingleFlag(OnboardingFlag flag) => Added.Add(flag);

    public void AddMultipleFlags(List<OnboardingFlag> flags) => Added.AddRange(flags);

    public void Execute(string key, string value, Action? onSuccess, Action<Exception>? onError)
    {
        GameStates.Add((key, value));
        onSuccess?.Invoke();
    }
}

/// <summary>The inventory: a chip balance the test sets, and the synchronisations handed over.</summary>
public sealed class StandInInventory : IInventorySynchronisation
{
    public long ChipBalance { get; set; }

    public int Synchronizations { get; private set; }

    public void OnSynchronizationDone(AllUserData? allUserData) => Synchronizations++;
}

public sealed class StandInSpecialEvents : ISpecialEvents
{
    public List<List<SyncSpecialEventResponse>> Setups { get; } = [];

    public void Setup(List<SyncSpecialEventResponse> value) => Setups.Add(value);
}

/// <summary>Counts the XP resets; the other members answer as without a status.</summary>
public sealed class StandInXp : IXpManager
{
    public int Resets { get; private set; }

    public void UpdateData(XpData? data, long chipsReward)
    {
    }

    public int GetCurrentLevel() => 1;

    public long GetCurrentXp() => 0;

    public long GetTotalLevelXp() => 0;

    public long GetInventoryItemXpLevel(string itemName) => 0;

    public void Reset() => Resets++;
}

/// <summary>Counts the services the activation switches on and the settings re-applied.</summary>
public sealed class StandInActivation : IStartupActivation
{
    public List<string> Calls { get; } = [];

    public void ActivateNotifications() => Calls.Add(nameof(ActivateNotifications));

    public void ActivateNetworkManager() => Calls.Add(nameof(ActivateNetworkManager));

    public void InitializeSettings() => Calls.Add(nameof(InitializeSettings));
}
