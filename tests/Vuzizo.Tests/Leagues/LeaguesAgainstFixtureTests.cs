/*
 * Runs LeaguesManager through the real GraphQL processes against an in-process backend fixture, so
 * that requests, parsing and the manager's state are checked together. The constructor starts the
 * backend, connects a client to it and sets up the signal bus and a hand-moved clock that the
 * managers share. A test calls the manager and then pumps the client with a condition that becomes
 * true once the answer has arrived. On disposal the backend's recorded faults must be empty, so a
 * test can fail there even when its own assertions passed.
 */
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Vuzizo.App.Notifications;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;

namespace Vuzizo.Tests.Leagues;

/// <summary>The leagues manager bound to the backend's real league operations, against the fixture's seeded player.</summary>
public sealed class LeaguesAgainstFixtureTests : IAsyncLifetime
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly ServerTiming _timing;
    private readonly ManualClock _clock = new();
    /// <summary>
    /// Counts the changed signals of every manager made by NewManager, as they share one bus; tests
    /// compare it with a value taken just before the step they check.
    /// </summary>
    private int _changes;

    public LeaguesAgainstFixtureTests()
    {
        // Blocking on the start lets the readonly fields be set in the constructor, which leaves
        // InitializeAsync nothing to do. xUnit creates the class anew for each test, so each test
        // gets its own backend and seeded player.
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        _clock.SetUtc(new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc));
        _timing = new ServerTiming(_clock, new TimeZoneInfoUtility());
        _bus.DeclareSignal<LeaguesChangedSignal>();
        _bus.Subscribe<LeaguesChangedSignal>(_ => _changes++);
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // The faults are fetched while the backend still runs and asserted last, so a failed
        // assertion cannot skip the disposal of client and backend.
        var faults = _backend.Module<GraphQlModule>().Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    [Fact]
    public void AConfirmedSeasonResult_PaysItsRewardOnce_AndARepeatedConfirmationIsRefused()
    {
        var manager = NewManager();
        // Both managers must load before the first one confirms; otherwise the second would hold
        // no pending result and could not send the repeated confirmation.
        var stale = NewManager();
        Load(manager);
        Load(stale);
        Assert.Equal("s-41", manager.GetLeaguesSeasonReward()?.seasonId);

        List<TransactionShopGoodUpdate>? granted = null;
        manager.ConfirmLeaguesResult(goods => granted = goods, () => Assert.Fail("the pending result is confirmed"));
        _client.Pump(() => granted is not null);

        var chips = Assert.Single(granted!);
        Assert.Equal(("chips", 25_000L), (chips.item?.name, chips.changeAmount));
        Assert.False(manager.HasLeaguesSeasonReward());

        // The backend no longer holds the result: a reload brings none back and announces the change.
        var changes = _changes;
        Load(manager);
        Assert.False(manager.HasLeaguesSeasonReward());
        Assert.Equal(changes + 1, _changes);

        // A client that still holds the result is refused, as the server paid it already.
        var refused = false;
        stale.ConfirmLeaguesResult(_ => Assert.Fail("a result is paid once"), () => refused = true);
        _client.Pump(() => refused);
        // The refusal clears the pending result as well, so the player is not offered the same
        // reward again from the stale data.
        Assert.False(stale.HasLeaguesSeasonReward());
    }

    [Fact]
    public void AFailingReload_LeavesTheLeagueAsItWas_WithOneWarning()
    {
        var manager = NewManager();
        Load(manager);
        var held = manager.GetCurrentLeague();
        var changes = _changes;
        // Scripted after the first load, so that load still gets the seeded league and the error
        // goes to the reload.
        _backend.Module<GraphQlModule>().Script("me.leagues").Then(GraphQlAnswers.Errors("INTERNAL_ERROR"));

        // Without callbacks the failure shows up solely as a logged warning, which is therefore
        // what the pump waits for.
        manager.RetrieveLeaguesData();
        _client.Pump(() => Warnings().Count > 0);

        Assert.Same(held, manager.GetCurrentLeague());
        Assert.Equal(("3", 5, 7), (manager.GetDivisionId(), manager.GetRegion(), manager.GetDivisionRank()));
        Assert.Equal(changes, _changes);
        Assert.StartsWith("## RetrieveLeaguesData ## error: ", Assert.Single(Warnings()), StringComparison.Ordinal);
    }

    [Fact]
    public void TheGlobalRanking_IsCutToTheConfiguredLimit_AndAskedForOnceWithinAMinute()
    {
        var manager = NewManager();
        manager.UpdateClientConfig(new LeaguesClientConfigResponse { globalRankingPlayerLimit = 40 });
        var answers = 0;

        manager.RetrieveGlobalRankings(() => answers++, e => Assert.Fail(e));
        _client.Pump(() => answers == 1);
        // The count is taken after the first answer, so any request sent by the second call would
        // raise it.
        var sent = _backend.Module<GraphQlModule>().Received.Count;
        _clock.AdvanceWall(TimeSpan.FromSeconds(59));
        manager.RetrieveGlobalRankings(() => answers++, e => Assert.Fail(e));

        // The second call is answered without pumping the client: 59 seconds after the load, the
        // held ranking is still used and the callback runs at once.
        Assert.Equal(2, answers);
        Assert.Equal(sent, _backend.Module<GraphQlModule>().Received.Count);
        Assert.Equal(40, manager.GetGlobalRankings()?.rankings?.Count);
        // The limit of 40 cuts the list of players but not the player's own entry, which stands at
        // 120.
        Assert.Equal(120, manager.GetGlobalRankings()?.ownRanking?.position);
    }

    [Fact]
    public void TheSeasonEndPush_ReloadsTheLeague_ThroughTheInstallersRoute()
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller(MissingSubscriberResponse.Ignore));
        // The container supplies what the installer's bindings need from outside: the service, the
        // timing, two confirmation processes and the two signals that drive the manager. The
        // changed signal is not declared here, yet it can be subscribed to after the install.
        container.Bind<IGraphQlService>().FromInstance(_client.GraphQl);
        container.Bind<ServerTiming>().FromInstance(_timing);
        container.Bind<ConfirmLeaguesResultProcess>().AsSingle();
        container.Bind<ConfirmPreviousGlobalRankingsProcess>().AsSingle();
        container.DeclareSignal<SynchronizationDone>();
        container.DeclareSignal<LeagueSeasonEndedSignal>();
        container.Install(new LeaguesManagerInstaller());
        container.Start();
        var bus = container.Resolve<SignalBus>();
        var changes = 0;
        bus.Subscribe<LeaguesChangedSignal>(_ => changes++);
        var manager = container.Resolve<ILeaguesManager>();
        bus.Fire(new SynchronizationDone(LeaguesBed.Sync(xp: LeaguesBed.Xp(12, ("leagues", 10))), FirstSync: true));
        // The synchronisation carries experience data but no league, so the division stays "-1"
        // while the lock is already worked out: level 12 against the required 10 is open. It
        // announces one change, the baseline for the next wait.
        Assert.Equal(("-1", false, 10, 1), (manager.GetDivisionId(), manager.IsLocked, manager.UnlockLevel, changes));

        bus.Fire(new LeagueSeasonEndedSignal());
        // The push itself carries no league data; a second change can come just from the reload it
        // sets off.
        _client.Pump(() => changes > 1);

        Assert.Equal(("3", 5, 17), (manager.GetDivisionId(), manager.GetRegion(), manager.RegionCount));
        Assert.True(manager.IsLeaguesPlayer());
    }

    private LeaguesManager NewManager()
    {
        var service = _client.GraphQl;
        // One object fills the four roles of loading the league, loading the rankings and the two
        // confirmations, and is therefore passed four times below.
        var operations = new LeaguesOperations(
            new LoadLeaguesDataProcess(service),
            new LoadLeaguesGlobalRankingsProcess(service),
            new ConfirmLeaguesResultProcess(service),
            new ConfirmPreviousGlobalRankingsProcess(service));
        var season = new LeaguesSeasonOperations(
            new UpdateLeaguesRegionProcess(service),
            new LoadLeaguesPreviousRegionalRankingsProcess(service),
            new LoadHallOfFamePreviousRankingsProcess(service));
        return new LeaguesManager(_bus, _timing, operations, operations, operations, operations, season);
    }

    /// <summary>
    /// Returns once the load has answered, so callers can read the manager straight afterwards; an
    /// error answer fails the test with its message.
    /// </summary>
    private void Load(LeaguesManager manager)
    {
        var loaded = false;
        manager.RetrieveLeaguesData(() => loaded = true, e => Assert.Fail(e));
        _client.Pump(() => loaded);
    }

    private List<string> Warnings() => [.. _client.Http.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text)];
}
