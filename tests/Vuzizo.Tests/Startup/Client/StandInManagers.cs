using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Managers;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The game states as the manager keeps them: first-time once states came and none marks the first use.</summary>
public sealed class StandInGameStates : IGameStates
{
    public const string FirstTimeUsingApp = "first_time_using_app_ts";

    public List<GameStateResponse>? States { get; private set; }

    public bool IsFirstTimeUser() => States is not null && States.All(s => s.key != FirstTimeUsingApp);

    public void UpdateGameStates(List<GameStateResponse>? value)
    {
        if (value is not null)
        {
            States = value;
        }
    }
}

/// <summary>The synchronised feature flags, by name; a test can set some before the synchronisation.</summary>
public sealed class StandInFeatureFlags : IFeatureFlagUpdates
{
    public HashSet<string> Names { get; } = new(StringComparer.Ordinal);

    public bool HasFeatureFlag(string name) => !string.IsNullOrEmpty(name) && Names.Contains(name);

    public void UpdateFeatures(List<FeatureFlag>? features)
    {
        Names.Clear();
        foreach (var feature in features ?? [])
        {
            if (!string.IsNullOrEmpty(feature.name))
            {
                Names.Add(feature.name);
            }
        }
    }
}

/// <summary>The onboarding flags, with the ones added (and so sent to the server) kept in order.</summary>
public sealed class StandInOnboardingFlags : IOnboardingFlags
{
    public List<string> Flags { get; } = [];

    public List<OnboardingFlag> Added { get; } = [];

    public bool HasFlag(OnboardingFlag flag) => Flags.Contains(flag.ToString(), StringComparer.Ordinal);

    public void AddFlag(OnboardingFlag flag)
    {
        if (!HasFlag(flag))
        {
            Flags.Add(flag.ToString());
            Added.Add(flag);
        }
    }

    public void UpdateOnboardingFlags(List<string> flags)
    {
        Flags.Clear();
        Flags.AddRange(flags);
    }
}

/// <summary>The inventory: a chip balance the test sets, and the synchronisations handed over.</summary>
public sealed class StandInInventory : IStartupInventory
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
