using Engine.Randomness;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Servers.Online;

/// <summary>The app-wide services the online game server works through, provided by the injection container.</summary>
public sealed class OnlineGameServices
{
    public OnlineGameServices(
        ILocalAccount account,
        IRobotProfiles robotProfiles,
        SignalBus signalBus,
        DelayedTaskIssuer tasks,
        IGameConfigurationSource configuration,
        ILoadPlayerProfileProcess playerProfiles,
        IGameInventory inventory,
        ILeagueDivision leagues,
        IFeatureFlags featureFlags,
        IGameAlerts alerts,
        IClock clock,
        IRandom random)
    {
        Account = account ?? throw new ArgumentNullException(nameof(account));
        RobotProfiles = robotProfiles ?? throw new ArgumentNullException(nameof(robotProfiles));
        SignalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        Tasks = tasks ?? throw new ArgumentNullException(nameof(tasks));
        Configuration = configuration ?? throw new ArgumentNullException(nameof(configuration));
        PlayerProfiles = playerProfiles ?? throw new ArgumentNullException(nameof(playerProfiles));
        Inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
        Leagues = leagues ?? throw new ArgumentNullException(nameof(leagues));
        FeatureFlags = featureFlags ?? throw new ArgumentNullException(nameof(featureFlags));
        Alerts = alerts ?? throw new ArgumentNullException(nameof(alerts));
        Clock = clock ?? throw new ArgumentNullException(nameof(clock));
        Random = random ?? throw new ArgumentNullException(nameof(random));
    }

    public ILocalAccount Account { get; }

    public IRobotProfiles RobotProfiles { get; }

    public SignalBus SignalBus { get; }

    /// <summary>The app-wide queue of paced game steps and single timed steps.</summary>
    public DelayedTaskIssuer Tasks { get; }

    public IGameConfigurationSource Configuration { get; }

    public ILoadPlayerProfileProcess PlayerProfiles { get; }

    public IGameInventory Inventory { get; }

    public ILeagueDivision Leagues { get; }

    public IFeatureFlags FeatureFlags { get; }

    public IGameAlerts Alerts { get; }

    /// <summary>The real time since start-up for the game's duration, the local time of its end.</summary>
    public IClock Clock { get; }

    /// <summary>The draw of the automatic greeting and the shuffle of the blank decks.</summary>
    public IRandom Random { get; }
}
