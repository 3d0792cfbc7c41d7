/*
 * Runs the tournament manager and the inventory manager against a backend fixture that answers
 * GraphQL operations, to check how loads, redeems, rebuys and ended games change what the manager
 * holds. The constructor builds a container with both managers, the processes they use and a
 * signal bus, and records fired signals in a list. A test sends a request with a callback, pumps
 * the client until that callback has left its mark, and then asserts. Some tests change the
 * fixture's user directly or script a failing answer first. Disposal ends with a check that the
 * backend noted no faults.
 */
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Fixtures.Http;
using Framework.Communication.V1;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Inventory;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments;

namespace Vuzizo.Tests.Tournaments;

/// <summary>The tournament manager over the backend's real operations, against the fixture's seeded player and its running tournament.</summary>
public sealed class TournamentAgainstFixtureTests : IAsyncLifetime
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;
    private readonly DiContainer _container = new();
    private readonly TournamentManager _manager;
    private readonly InventoryManager _inventory;
    /// <summary>
    /// Holds signals in order of arrival: "updated" for a tournament update, "name=amount modifyId"
    /// for an inventory change.
    /// </summary>
    private readonly List<string> _fired = [];

    public TournamentAgainstFixtureTests()
    {
        // Blocks because a constructor cannot await. xUnit builds a new instance for every test,
        // so a test starts its own backend and container.
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        var service = _client.GraphQl;
        _container.Install(new SignalBusInstaller(MissingSubscriberResponse.Ignore));
        // Hands the processes the bed's own service, so that pumping _client drives the requests
        // the manager makes.
        _container.Bind<IGraphQlService>().FromInstance(service);
        _container.Install(new InventoryManagerInstaller());
        _container.Bind<LoadInventoryProcess>().AsSingle();
        _container.Bind<ActivateItemProcess>().AsSingle();
        _container.Bind<ConsumeItemProcess>().AsSingle();
        _container.Bind<LoadTournamentDataProcess>().AsSingle();
        _container.Bind<LoadTournamentRankingsProcess>().AsSingle();
        _container.Bind<LoadTournamentRewardProcess>().AsSingle();
        _container.Bind<RedeemTournamentRewardProcess>().AsSingle();
        // The bus has to know a signal before it is subscribed to or fired, so the declarations
        // stand before Start and the subscriptions.
        _container.DeclareSignal<TournamentUpdated>().OptionalSubscriber();
        _container.DeclareSignal<SynchronizationDone>().OptionalSubscriber();
        _container.DeclareSignal<EndTournamentGameSignal>();
        _container.Install(new TournamentInstaller());
        _container.Install(new TournamentManagerInstaller());
        _container.Start();
        var bus = _container.Resolve<SignalBus>();
        bus.Subscribe<TournamentUpdated>(_ => _fired.Add("updated"));
        bus.Subscribe<InventoryManagerItemModifiedSignal>(s => _fired.Add($"{s.InventoryItem!.Name}={s.InventoryItem.Amount} {s.ModifiyId}"));
        _manager = _container.Resolve<TournamentManager>();
        _inventory = _container.Resolve<InventoryManager>();
    }

    private SignalBus Bus => _container.Resolve<SignalBus>();

    /// <summary>
    /// Filtered anew on each read and counted from the setup on, so tests note Count before the
    /// step they examine and compare the difference.
    /// </summary>
    private IReadOnlyList<Engine.Hosting.LoggedMessage> Warnings => [.. _client.Http.Host.Messages.Where(m => m.Type == LogType.Warning)];

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // Faults are taken while the backend still exists but asserted last, since a failed
        // assertion before the disposals would skip them and leave the backend running.
        var faults = _backend.Module<GraphQlModule>().Faults;
        _container.Dispose();
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    [Fact]
    public void ARoundTrip_LoadsTheTournamentAndItsRankings_RedeemsTheRewardIntoTheInventory_AndARepeatedRedeemIsRefused()
    {
        var loaded = new List<bool>();
        _manager.RequestTournamentData(loaded.Add);
        // The request returns before its answer, so the manager's data may be read only after the
        // callback has run.
        _client.Pump(() => loaded.Count == 1);
        TournamentRankings? top = null;
        _manager.RequestTop3TournamentRankings("bel", r => top = r, e => Assert.Fail(e));
        _client.Pump(() => top is not null);

        Assert.Equal([true], loaded);
        Assert.True(_manager.HasTournament());
        Assert.Equal((311, 1620L, 14), (_manager.TournamentData!.tournamentId, _manager.TournamentData.GetEntries(GameVariantId.Vuzizo)!.highestScore, _manager.TournamentData.GetEntries(GameVariantId.Vuzizo)!.ranking));
        Assert.Equal([1, 2, 3], top!.rankingList!.Select(line => line.ranking));
        // The list ends at rank 3 while the player stands at 14, so the own line has to come
        // beside the list.
        Assert.Equal(14, top.userRanking!.ranking);

        // The inventory is loaded before the redeem, so chipsBefore is the amount without the
        // reward.
        _inventory.FetchServerData();
        _client.Pump(() => !_inventory.IsFetchingServerData);
        var chipsBefore = _inventory.GetItem("chips").Amount;
        Assert.True(chipsBefore > 0, $"the seeded player holds {chipsBefore} chips");
        TournamentDataRewardStatus? state = null;
        _manager.RequestTournamentReward(GameVariantId.Vuzizo, s => state = s, e => Assert.Fail(e));
        _client.Pump(() => state is not null);
        Assert.Equal("REWARD_AVAILABLE", state!.status);

        // The final results hand the redeemed goods to the inventory, as they do after a redeem.
        TournamentRedeemReward? redeemed = null;
        _manager.RedeemTournamentReward(GameVariantId.Vuzizo, r => redeemed = r, () => Assert.Fail("the redeem failed"));
        _client.Pump(() => redeemed is not null);
        var good = Assert.Single(redeemed!.goodsUpdates!);
        // Cleared right before the hand-over, so the exact comparison below covers this one Fire
        // and not the earlier loads.
        _fired.Clear();
        Bus.Fire(new TournamentRewardRedeemed { reward = good });

        Assert.Equal(TournamentManager.RewardGrantedStatus, redeemed.status);
        // The update carries both the change and the resulting amount. For a player with 1000
        // chips it says 100 and 1100, and the inventory must end at 1100, not 1200.
        Assert.Equal(("chips", 100L, chipsBefore + 100), (good.item!.name, good.changeAmount, good.item.amount));
        Assert.Equal(chipsBefore + 100, _inventory.GetItem("chips").Amount);
        Assert.Equal([$"chips={chipsBefore + 100} {InventoryItemModifyId.Basis}"], _fired);

        TournamentRedeemReward? again = null;
        // A refused redeem makes the manager reload the tournament; the count is read before the
        // request so that the reload shows as an increase.
        var loads = DataLoads();
        _manager.RedeemTournamentReward(GameVariantId.Vuzizo, r => again = r, () => Assert.Fail("the redeem failed"));
        // The redeem's answer comes before the reload is finished, so all three are awaited: the
        // answer, the reload's arrival at the backend, and the update once the manager has taken
        // it in. The list held a single chips line until here, so an "updated" in it is a new one.
        _client.Pump(() => again is not null && DataLoads() > loads && _fired.Contains("updated"));
        TournamentDataRewardStatus? after = null;
        _manager.RequestTournamentReward(GameVariantId.Vuzizo, s => after = s, e => Assert.Fail(e));
        _client.Pump(() => after is not null);

        Assert.Equal("REWARD_ALREADY_GRANTED", again!.status);
        // A refusal may leave the list out or send it empty; both mean no goods.
        Assert.Empty(again.goodsUpdates ?? []);
        Assert.Equal("REWARD_ALREADY_GRANTED", after!.status);
        Assert.Equal(chipsBefore + 100, _inventory.GetItem("chips").Amount);
    }

    [Fact]
    public void AFailingRedeemAnswer_LeavesTheRewardAndTheTournamentAsTheyWere_WithOneWarning()
    {
        var loaded = false;
        _manager.RequestTournamentData(_ => loaded = true);
        _client.Pump(() => loaded);
        // Kept for Assert.Same below: a reload would bring another object even with equal values,
        // so sameness shows that none replaced it.
        var tournament = _manager.TournamentData;
        var warnings = Warnings.Count;
        // The 500 takes the place of the real redeem, so the backend's reward stays unclaimed. The
        // status request that follows is not scripted and can show it still available.
        _backend.Module<GraphQlModule>().Script("tournamentRedeemReward").Then(ScriptedAnswer.WithStatus(500));

        var failed = false;
        _manager.RedeemTournamentReward(GameVariantId.Vuzizo, _ => Assert.Fail("a failed answer is no redeem"), () => failed = true);
        _client.Pump(() => failed);
        TournamentDataRewardStatus? state = null;
        _manager.RequestTournamentReward(GameVariantId.Vuzizo, s => state = s, e => Assert.Fail(e));
        _client.Pump(() => state is not null);

        Assert.Equal(warnings + 1, Warnings.Count);
        Assert.Same(tournament, _manager.TournamentData);
        Assert.Equal("REWARD_AVAILABLE", state!.status);
    }

    [Fact]
    public void AFailingLoad_KeepsTheTournament_AndSaysSoOnce()
    {
        var done = new List<bool>();
        _manager.RequestTournamentData(done.Add);
        _client.Pump(() => done.Count == 1);
        var tournament = _manager.TournamentData;
        var warnings = Warnings.Count;
        // Scripted after the first load has finished; otherwise that load would get the 500 and
        // there would be no tournament to keep.
        _backend.Module<GraphQlModule>().Script("me.tournament").Then(ScriptedAnswer.WithStatus(500));

        _manager.RequestTournamentData(done.Add);
        _client.Pump(() => done.Count == 2);

        Assert.Equal([true, false], done);
        Assert.Same(tournament, _manager.TournamentData);
        Assert.Equal(warnings + 1, Warnings.Count);
    }

    // Only the tournament's own load selects the entries.
    private int DataLoads() => _backend.Module<GraphQlModule>().Received.Count(r => r.Body.Contains("tournamentEntries", StringComparison.Ordinal));

    [Fact]
    public void ARebuy_IsChargedOnce_StartsTheSeriesAgain_AndKeepsTheBestTotal()
    {
        var user = _backend.Module<GraphQlModule>().User;
        // Chips are read from the backend's own user before and after, so the check shows what the
        // server charged, not what the client believes.
        var before = Fixtures.GraphQl.Users.UserInventory.Chips(user);
        var purchases = new List<string?>();
        var buy = new InGamePurchaseProcess(_client.GraphQl);
        // The purchase does not pass through the manager, which learns of the rebuy from the load
        // that follows.
        buy.Execute("tournament_1500_chips_rebuy_bel_1", true, r => purchases.Add(r.state), e => Assert.Fail(e));
        _client.Pump(() => purchases.Count == 1);
        var loaded = new List<bool>();
        _manager.RequestTournamentData(loaded.Add);
        _client.Pump(() => loaded.Count == 1);

        var entry = _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!;
        Assert.Equal(["accepted"], purchases);
        // The two seeded games leave the series, so the count is 0, while the best total of 1620
        // they reached stays.
        Assert.Equal((0, 1, 1620L), (entry.ScoreCount, entry.RebuyCount, entry.HighestScore));
        Assert.Equal(before - Fixtures.GraphQl.Users.SeededTournaments.Price, Fixtures.GraphQl.Users.UserInventory.Chips(user));
    }

    // The seeded entry has two games for 1620 points, at rank 14 of lines falling by 100 from 2900.
    [Theory]
    [InlineData(0, 1620L, 14)]
    [InlineData(300, 1920L, 11)]
    [InlineData(500, 2120L, 9)]
    public void ATournamentGameThatEnds_AddsItsScoreToTheSeries_AndTheBestTotalAndRankFollow(long score, long best, int rank)
    {
        var user = _backend.Module<GraphQlModule>().User;
        // The running backend works on the same user, so it is changed under its gate, and the
        // load is sent after the lock is released.
        lock (user.Gate)
        {
            Fixtures.Games.Tournaments.TournamentEntries.GameEnded(user, "bel", "m-3", score);
        }

        var loaded = new List<bool>();
        _manager.RequestTournamentData(loaded.Add);
        _client.Pump(() => loaded.Count == 1);
        TournamentRankings? rankings = null;
        _manager.RequestTop3TournamentRankings("bel", r => rankings = r, e => Assert.Fail(e));
        _client.Pump(() => rankings is not null);

        var entry = _manager.TournamentData!.GetEntries(GameVariantId.Vuzizo)!;
        // The rank is one more than the number of lines above the total. With 300 added the total
        // is 1920; the ten lines from 2900 down to 2000 lie above it, which gives rank 11. A score
        // of 0 leaves 1620 and rank 14 but still counts as the third game.
        Assert.Equal((3, 1620L + score, best, rank), (entry.ScoreCount, entry.scores!.Sum(s => (long)s!.score), entry.HighestScore, entry.Ranking));
        Assert.Equal(rank, rankings!.userRanking!.ranking);
    }

    [Fact]
    public void AnEntryBoughtForASecondVariant_JoinsBesideTheFirst_WithItsOwnLineInTheRanking()
    {
        var user = _backend.Module<GraphQlModule>().User;
        lock (user.Gate)
        {
            // The purchase comes first because the game's 1850 points need a coi entry to go into.
            Fixtures.Games.Tournaments.TournamentEntries.Bought(user, Fixtures.GraphQl.Users.SeededTournaments.Products["coi"].Entry);
            Fixtures.Games.Tournaments.TournamentEntries.GameEnded(user, "coi", "c-1", 1850);
        }

        var loaded = new List<bool>();
        _manager.RequestTournamentData(loaded.Add);
        _client.Pump(() => loaded.Count == 1);

        var coinche = _manager.TournamentData!.GetEntries(GameVariantId.Coinche);
        Assert.NotNull(coinche);
        // One game is the whole series, so its 1850 is also the best total. Rank 2 can only come
        // from this variant's own ranking, as 1920 points give rank 11 in the first one.
        Assert.Equal((1, 1850L, 2), (coinche.ScoreCount, coinche.HighestScore, coinche.Ranking));
        Assert.Equal(2, _manager.TournamentData.GetEntries(GameVariantId.Vuzizo)!.ScoreCount);
    }
}
