/*
 * Runs MissionManager and QuestManager over real backend operations against an in-process fixture,
 * with the signals, inventory, schedule and logs of a MissionsBed. The constructor starts the
 * backend, builds both managers on one bus and links mission claims to the quest. Each test calls
 * Load first, then acts on a manager and pumps the client until an expected signal, request count
 * or flag shows that the answer has arrived. On disposal the test also fails if the endpoint has
 * recorded faults.
 */
using Engine.Signals;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.App.Notifications;
using Vuzizo.App.Schedule;
using Vuzizo.Missions;
using Vuzizo.Tests.Support;
using FixtureMissions = Fixtures.GraphQl.Operations.MissionOperations;

namespace Vuzizo.Tests.Missions;

/// <summary>The mission and quest managers over the backend's real operations, against the fixture's seeded player.</summary>
public sealed class MissionsAgainstFixtureTests : IAsyncLifetime
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;
    private readonly MissionsBed _bed;
    private readonly MissionManager _missions;
    private readonly QuestManager _quest;

    public MissionsAgainstFixtureTests()
    {
        // A constructor cannot await, so it blocks here; the client needs a running backend. This
        // leaves InitializeAsync with nothing to do.
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        _bed = new MissionsBed();
        var service = _client.GraphQl;
        var operations = new MissionOperations(
            new LoadMissionsProcess(service), new ClaimMissionProcess(service), new SkipMissionProcess(service), new RemoveMissionsNewTagProcess(service), new RestProtocol());
        _missions = new MissionManager(_bed.Bus, operations, _bed.Toasts, new Vuzizo.App.EngineSide.FrameDelayRunner(_bed.Host.Routines), _bed.Debug);
        _quest = new QuestManager(_bed.Bus, new QuestOperations(new LoadQuestProcess(service), new ClaimQuestRewardsProcess(service)), _bed.Inventory);
        // This link is what moves the quest on after a claim. Without it QuestManager would not
        // hear of claimed missions, and "quest updated" would be missing between the two mission
        // signals.
        _bed.Bus.Subscribe<MissionManagerMissionClaimedSignal>(s => _quest.OnMissionManagerMissionClaimed(s.ClaimMissionResponseClaimMission));
    }

    private GraphQlModule Endpoint => _backend.Module<GraphQlModule>();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // Taken before the backend is disposed, but asserted last, so a fault does not leave the
        // client and backend undisposed.
        var faults = Endpoint.Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    [Fact]
    public void AClaim_IsAnsweredAndKept_MovesTheQuestOn_AndASecondClaimIsRefusedAndReloads()
    {
        Load();
        Assert.Equal(4, _missions.Missions.Count);
        Assert.True(_quest.HasFeatureAvailable);
        Assert.Equal(1, _quest.QuestModel.Step);
        _bed.Fired.Clear();

        _missions.ClaimMission("mission-capot");
        // Waits for the last of the three signals, so the claim and quest signals are already in
        // the list when it is compared.
        _client.Pump(() => _bed.Fired.Contains("missions updated"));

        Assert.Equal(["claimed mission-capot", "quest updated", "missions updated"], _bed.Fired);
        Assert.True(_missions.Missions.Single(m => m.Id == "mission-capot").IsClaimed);
        Assert.Equal((2, 60, 10), (_quest.QuestModel.Step, _quest.QuestModel.PointsTotal, _quest.QuestModel.PointsStep));
        Assert.True(_quest.GetStepModel(2).IsComplete);

        // Without clearing, the signal of the first claim would end the next Pump at once, before
        // the refusal and its reload had arrived.
        _bed.Fired.Clear();
        _missions.ClaimMission("mission-capot");
        _client.Pump(() => _bed.Fired.Contains("missions updated"));
        Assert.Equal(["MissionManager ## Failed to claim mission! id: mission-capot"], _bed.Warnings);
        Assert.True(_missions.Missions.Single(m => m.Id == "mission-capot").IsClaimed);
    }

    [Fact]
    public void AReachedQuestStep_IsClaimedOnce_ItsGoodsGoIntoTheInventory()
    {
        Load();
        _missions.ClaimMission("mission-capot");
        _client.Pump(() => _bed.Fired.Contains("claimed mission-capot"));
        // Read just before the reward is claimed, so the test checks a gain of one pack whatever
        // the seeded stock is.
        var packs = _bed.Inventory.GetItem("pack_2").Amount;

        _quest.ClaimQuestReward(2);
        _client.Pump(() => _bed.Fired.Contains("step 2 claimed"));

        Assert.Equal(packs + 1, _bed.Inventory.GetItem("pack_2").Amount);
        Assert.True(_quest.GetStepModel(2).IsClaimed);
    }

    [Fact]
    public void ASwap_ReplacesTheMission_AndCountsTheSwapsDown()
    {
        Load();
        _bed.Fired.Clear();

        _missions.SwapMission("mission-win-3");
        _client.Pump(() => _bed.Fired.Contains("missions updated"));

        Assert.DoesNotContain(_missions.Missions, m => m.Id == "mission-win-3");
        // The count stays at 4 because the swapped mission is replaced and not just removed; the
        // swaps go from 2 to 1.
        Assert.Equal((4, 1), (_missions.Missions.Count, _missions.Swaps));
    }

    [Fact]
    public void AFailingClaimAnswer_LeavesTheMissionsAsTheyWere_WithOneWarning()
    {
        Load();
        // The scripted refusal has no missions and 0 swaps. Had it been taken over for good, the
        // list would be empty and Swaps would not read 2 below.
        Endpoint.Script("claimMission").Then(GraphQlAnswers.Data(Newtonsoft.Json.Linq.JObject.Parse("""{"claimMission":{"id":"mission-capot","status":"INTERNAL_ERROR","skipRemaining":0,"currentMissions":[]}}""")));
        // Copies the values and not the models, because the manager updates its models in place
        // and they would then be compared with themselves.
        var before = _missions.Missions.Select(m => (m.Id, m.GoalProgress, m.IsClaimed)).ToList();
        var loads = Endpoint.Received.Count;

        _missions.ClaimMission("mission-capot");
        // Two requests are expected, the claim and the reload after its refusal. The flag is
        // needed as well, since a request is received before its answer has been handled.
        _client.Pump(() => Endpoint.Received.Count == loads + 2 && !_missions.IsFetchingServerData);

        Assert.Equal(["MissionManager ## Failed to claim mission! id: mission-capot"], _bed.Warnings);
        Assert.Equal(before, _missions.Missions.Select(m => (m.Id, m.GoalProgress, m.IsClaimed)));
        Assert.Equal(2, _missions.Swaps);
        Assert.DoesNotContain(_bed.Fired, f => f.StartsWith("claimed", StringComparison.Ordinal));
    }

    [Fact]
    public void AProgressPush_MovesTheMissionOnAsTheServerHasIt_AndQueuesItsToast()
    {
        Load();
        _bed.Bus.DeclareSignal<NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>>();
        _bed.Bus.Subscribe<NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>>(s => _missions.OnNotificationManagerMessage(s.NotificationModel));
        var pushes = new PushStream();
        // The mission manager is subscribed before the notification manager starts listening, so
        // the push below finds its handler.
        new NotificationManager(() => pushes, _bed.Bus, _bed.Host.Dispatcher).Init();
        Assert.Equal(1, Progress("mission-win-3"));

        // A game won: the server moves the mission on and pushes its new progress.
        pushes.Push("missions", "progressUpdate", FixtureMissions.Advance(Endpoint.User, "mission-win-3", 1));

        Assert.Equal(2, Progress("mission-win-3"));
        Assert.Single(_bed.Schedule.Added, added => added.Queue == ScheduleQueueId.Toast);
        // Loading again replaces the pushed progress with the server's; it stays at 2, so the push
        // was not merely a local change.
        Load();
        Assert.Equal(2, Progress("mission-win-3"));
    }

    private int Progress(string id) => _missions.Missions.Single(m => m.Id == id).GoalProgress;

    /// <summary>
    /// Starts both requests before pumping and waits for both flags, as the tests rely on the
    /// missions and the quest being loaded.
    /// </summary>
    private void Load()
    {
        _missions.FetchServerData();
        _quest.FetchServerData();
        _client.Pump(() => !_missions.IsFetchingServerData && !_quest.IsFetchingServerData);
    }
}
