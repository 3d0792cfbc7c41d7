/*
 * Checks that the installer connects each incoming app signal to one shared team match manager.
 * Every row starts from a manager that already holds an acceptance from "u-1", fires one signal on
 * the container's bus and compares the resulting teammate and accepted flag as text. The starting
 * acceptance matters: a fresh manager already reads "none, False", so the resetting signals would
 * seem to work even if they were routed nowhere.
 */
using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Manager;
using Vuzizo.App.Notifications;
using Vuzizo.App.TeamMatch;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Signals;
using Vuzizo.TeamMatch;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.TeamMatch;

public class TeamMatchManagerInstallerTests
{
    /// <summary>
    /// The last column is the teammate's id, or "none" for null, then whether the teammate has
    /// accepted. An answer replaces "u-1" with the id it carries, while a departure carries no id
    /// and keeps "u-1".
    /// </summary>
    public static TheoryData<string, Action<SignalBus>, string> Signals() => new()
    {
        { "the menu shown", bus => bus.Fire(new MenuShowSignal()), "none, False" },
        { "the menu shown with the shop", bus => bus.Fire(new MenuShowSignal { OpenShop = true }), "none, False" },
        { "the game-connecting view done", bus => bus.Fire(new FinishedGameConnectingSignal()), "none, False" },
        { "the teammate's acceptance", bus => bus.Fire(new TeamMatchAcceptedSignal { TeammateUserId = "u-7" }), "u-7, True" },
        { "the teammate's refusal", bus => bus.Fire(new TeamMatchDeclinedSignal { TeammateUserId = "u-7" }), "u-7, False" },
        { "the teammate gone from the lobby", bus => bus.Fire(new TeamMatchAbortedByTeammateSignal()), "u-1, False" },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EachSignal_ReachesTheOneTeamMatch(string what, Action<SignalBus> fire, string expected)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.DeclareSignal<MenuShowSignal>();
        container.DeclareSignal<FinishedGameConnectingSignal>();
        container.DeclareSignal<TeamMatchAcceptedSignal>();
        container.DeclareSignal<TeamMatchDeclinedSignal>();
        container.DeclareSignal<TeamMatchAbortedByTeammateSignal>();
        container.Bind<IAppManager>().FromInstance(new TeamMatchBed.TeamApp());
        container.Bind<IFeatureFlags>().FromInstance(new PresentFlags());
        container.Bind<IClock>().FromInstance(new ManualClock());
        container.Install(new TeamMatchManagerInstaller());
        // Replaces the installer's own lobby binding, so it has to come after the install and
        // before the manager is resolved.
        container.Rebind<ITeamMatchLobby>().FromInstance(new TeamMatchBed.RecordingLobby());
        container.Start();
        var manager = container.Resolve<ITeamMatchManager>();
        // Interface and class must give the same instance, or the signals could change one manager
        // while the app reads another.
        Assert.Same(manager, container.Resolve<TeamMatchManager>());
        var bus = container.Resolve<SignalBus>();
        var fired = new List<string>();
        bus.Subscribe<TeamManagerOnTeammateLeftSignal>(_ => fired.Add("left"));
        manager.OnTeamMatchAccepted("u-1");

        fire(bus);

        Assert.True(expected == $"{manager.TeamMateUserId ?? "none"}, {manager.IsTeamMatchAcceptedByTeamMate}", $"{what}: {manager.TeamMateUserId}, {manager.IsTeamMatchAcceptedByTeamMate}");
        // The row's name picks the expectation: only the departure row contains "lobby". Renaming
        // a row can therefore change what is checked here.
        Assert.Equal(what.Contains("lobby", StringComparison.Ordinal) ? ["left"] : [], fired);
    }
}
