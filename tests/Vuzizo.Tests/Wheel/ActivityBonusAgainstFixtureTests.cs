/*
 * Runs the activity-bonus manager with its real load and claim processes against a seeded backend.
 * The constructor hands the manager a synchronisation result, so each test starts with the wheel
 * already listed and claimable. Claims and reloads finish only while the bed is pumped, hence each
 * call is followed by a Pump that waits for its callback or flag. Results are checked on both
 * sides: in the manager's models and in the user data the endpoint holds.
 */
using Engine.Hosting;
using Engine.Logging;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Tests.Support;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Wheel;

/// <summary>The activity-bonus manager over the backend's real operations, against the fixture's seeded player and its free wheel spin.</summary>
public sealed class ActivityBonusAgainstFixtureTests : IAsyncLifetime
{
    /// <summary>
    /// Unix seconds. The expected next claim lies 86400 seconds, one day, after it, at 1767086400.
    /// </summary>
    private const long SeededServerTime = 1767000000;

    private readonly SeededPlayerBed _bed = new();
    private readonly ActivityBonusManager _manager;
    private int _signals;

    public ActivityBonusAgainstFixtureTests()
    {
        _bed.Bus.DeclareSignal<ActivityBonusManagerAvailabilityChangedSignal>();
        // Counting starts before the first synchronisation, which signals too, so tests compare
        // with a count they take themselves and not with zero.
        _bed.Bus.Subscribe<ActivityBonusManagerAvailabilityChangedSignal>(_ => _signals++);
        var service = _bed.GraphQl;
        _manager = new ActivityBonusManager(_bed.Bus, new ActivityBonusOperations(new LoadActivityBonusListProcess(service), new ClaimActivityBonusProcess(service)), _bed.Timing);
        _manager.OnSynchronizationDone(_bed.Synchronise());
    }

    /// <summary>
    /// Read anew from the endpoint's user at each access, so it shows what the server holds and not
    /// the manager's copy.
    /// </summary>
    private JObject SeededBonus => (JObject)_bed.Endpoint.User.Me["activityBonusList"]![0]!;

    /// <summary>
    /// The query is lazy and runs when asserted, so it includes messages logged up to that moment.
    /// </summary>
    private IEnumerable<LoggedMessage> Problems => _bed.Client.Http.Host.Messages.Where(m => m.Type is LogType.Warning or LogType.Error);

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => _bed.DisposeAsync().AsTask();

    [Fact]
    public void TheSeededWheel_IsClaimedOnce_PaysItsSlot_AndASecondClaimIsRefusedUntilTheServersNextTime()
    {
        Assert.True(_manager.IsAvailable(ActivityBonusId.Wheel));
        Assert.Equal(2, _manager.GetRewardSlot(ActivityBonusId.Wheel));
        var chips = UserInventory.Chips(_bed.Endpoint.User);
        var answers = new List<ActivityBonusClaimResult>();
        var signals = _signals;

        _manager.Claim(ActivityBonusId.Wheel, 2, "WHEEL", answers.Add, () => Assert.Fail("the claim failed"));
        _bed.Pump(() => answers.Count == 1);

        var granted = answers[0];
        // changeAmount is the gain alone, while the item's amount is the new balance: the chips
        // before plus 5000.
        Assert.Equal(("granted", 5000L, chips + 5000), (granted.status, granted.goodsUpdates![0].changeAmount, granted.goodsUpdates[0].item!.amount));
        Assert.Equal(SeededServerTime + 86400, granted.nextClaimingTsInSec);
        Assert.Equal(SeededServerTime + 86400, SeededBonus.Value<long>("nextClaimingTs"));
        Assert.False(_manager.IsAvailable(ActivityBonusId.Wheel));
        Assert.Equal((2, signals + 1), (_manager.GetPreviousRewardSlot(ActivityBonusId.Wheel), _signals));

        // The manager already reports the wheel as unavailable, yet Claim still yields an answer.
        // The refusal arrives through the success callback with its own status, and the error
        // callback must stay silent.
        _manager.Claim(ActivityBonusId.Wheel, 2, "WHEEL", answers.Add, () => Assert.Fail("the claim failed"));
        _bed.Pump(() => answers.Count == 2);

        Assert.Equal(("NOT_CLAIMABLE_YET", SeededServerTime + 86400), (answers[1].status, answers[1].nextClaimingTsInSec));
        Assert.Equal(chips + 5000, UserInventory.Chips(_bed.Endpoint.User));

        // The server keeps the claim: a reload still finds the wheel waiting, with the slot it kept.
        _manager.FetchServerData();
        // The fetch raises the flag as it starts, so waiting for it to drop waits for the reload's
        // end.
        _bed.Pump(() => !_manager.IsFetchingServerData);
        Assert.False(_manager.IsAvailable(ActivityBonusId.Wheel));
        Assert.Equal(2, _manager.GetPreviousRewardSlot(ActivityBonusId.Wheel));
        Assert.Empty(Problems);
    }

    [Fact]
    public void AFailingClaim_ReachesTheErrorCallback_AndLeavesTheWheelAsItWas_WithOneLoggedReason()
    {
        _bed.Endpoint.Script("claimActivityBonusOfType").Then(ScriptedAnswer.WithStatus(500));
        var chips = UserInventory.Chips(_bed.Endpoint.User);
        var errors = 0;
        var signals = _signals;

        _manager.Claim(ActivityBonusId.Wheel, 1, "WHEEL", _ => Assert.Fail("no answer"), () => errors++);
        _bed.Pump(() => errors > 0);

        Assert.Equal(1, errors);
        Assert.True(_manager.IsAvailable(ActivityBonusId.Wheel));
        // The seeded claim time is 10000 seconds before the server's time, so leaving it untouched
        // keeps the wheel claimable.
        Assert.Equal((1766990000L, signals), (_manager.Models[0].NextClaimTimeStamp, _signals));
        Assert.Equal(chips, UserInventory.Chips(_bed.Endpoint.User));
        // Assert.Single also proves that the failure is not logged a second time on its way to the
        // callback.
        Assert.Contains("ClaimActivityBonusProcess: Error:", Assert.Single(Problems).Text, StringComparison.Ordinal);
    }
}
