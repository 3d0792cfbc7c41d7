/*
 * Tests the quest manager and its step models without any screen, feeding it quest answers
 * directly or through scripted operations. A typical test synchronises a quest with UpdateData,
 * calls one manager method, answers the captured request if there is one, and checks models,
 * signals, inventory changes or log messages. The quests are built from uniform steps of 20
 * points, which keeps the expected numbers easy to work out. The inventory bed is shared with the
 * missions bed, so goods granted by a claim show up in the inventory's own record of events.
 */
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Missions;

namespace Vuzizo.Tests.Missions;

public class QuestManagerTests
{
    private readonly Vuzizo.Tests.Inventory.InventoryBed _inventory = new();
    private readonly MissionsBed _bed;

    /// <summary>
    /// The inventory bed comes from a field initialiser and so exists before this body runs. That
    /// order leaves the missions bed's host as the last one made, which the assertions on warnings
    /// and errors rely on. xUnit creates the class anew for each test, so no quest state carries
    /// over.
    /// </summary>
    public QuestManagerTests() => _bed = new MissionsBed(_inventory.Manager);

    private QuestManager Manager => _bed.Quest;

    /// <summary>A quest of <paramref name="count"/> steps of 20 points each, at <paramref name="step"/> reached with <paramref name="stepPoints"/> into the next.</summary>
    private static QuestResponseTimeLimitedQuestInfo Quest(int step, int stepPoints, int count = 5, int id = 3) => new()
    {
        id = id,
        step = step,
        stepPoints = stepPoints,
        totalPoints = (step * 20) + stepPoints,
        endTs = 1_767_700_000,
        stepInfoList = [.. Enumerable.Range(1, count).Select(n => new QuestResponseQuestStepInfo { step = n, goal = 20, totalPoints = n * 20 })],
    };

    /// <summary>
    /// Passing null gives an available status without a quest, which is a different case from a
    /// quest whose step list is empty.
    /// </summary>
    private static QuestResponse Available(QuestResponseTimeLimitedQuestInfo? info) => new() { status = QuestManager.AvailableStatus, info = info };

    /// <summary>
    /// Claims are held only when three things meet: the quest has ended, a reached step is
    /// unclaimed, and the last step is not reached. With five steps, reached 2 and claimed 1 leaves
    /// step 2 waiting, so the answer is true. Reached 5 and claimed 4 also leaves one waiting, but
    /// the last step is reached, so it is false.
    /// </summary>
    public static TheoryData<bool, int, int, bool> Holds => new()
    {
        // quest ended, steps reached, steps claimed -> mission claims held back
        { true, 2, 1, true },
        { true, 2, 2, false },
        { true, 5, 4, false },
        { false, 2, 1, false },
        { true, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void An_ended_quest_holds_mission_claims_back_while_a_reached_step_waits_and_its_last_is_not_reached(bool ended, int reached, int claimed, bool held)
    {
        var quest = Quest(reached, 0);
        foreach (var step in quest.stepInfoList!.Take(claimed))
        {
            // The loop changes the quest's own step records, so the flags must be set before the
            // quest is handed to the manager.
            step.rewardCollected = true;
        }

        Manager.UpdateData(Available(quest));

        Assert.Equal(held, Manager.HoldsMissionClaims(ended));
    }

    /// <summary>
    /// Steps up to the reached one show their full goal, the next one shows the step points, and
    /// later ones show zero. The row with 40 is the telling one: step 3 has a goal of 20, yet the
    /// 40 is neither capped nor spilled into step 4.
    /// </summary>
    public static TheoryData<int, int, long[]> PointsAcrossSteps => new()
    {
        { 0, 0, [0, 0, 0, 0, 0] },
        { 0, 15, [15, 0, 0, 0, 0] },
        { 2, 40, [20, 20, 40, 0, 0] },
        { 4, 19, [20, 20, 20, 20, 19] },
        { 5, 0, [20, 20, 20, 20, 20] },
    };

    [Theory]
    [MemberData(nameof(PointsAcrossSteps))]
    public void QuestPoints_FillTheStepsReached_AndOnlyTheNextStepHoldsTheStepPoints(int step, int stepPoints, long[] expected)
    {
        Manager.UpdateData(Available(Quest(step, stepPoints)));

        var models = Manager.GetStepModels();

        Assert.Equal(expected, models.Select(m => m.Points));
        // Completeness follows the step reached and not the points. Comparing with exactly 20
        // makes the step holding 40 count as incomplete, although its points exceed its goal.
        Assert.Equal(expected.Select(p => p == 20), models.Select(m => m.IsComplete));
    }

    [Fact]
    public void AQuestWithoutSteps_HasAMaximumOf1_AndAZeroLadderIsFull()
    {
        // A maximum of 1 for an empty ladder keeps a ratio over it from dividing by zero. The next
        // assertion shows that a manager that was never synchronised has the same maximum, with -1
        // as its quest id.
        Assert.Equal(1, new QuestModel(new QuestResponseTimeLimitedQuestInfo { stepInfoList = [] }).PointsMax);
        Assert.Equal((1, -1), (Manager.QuestModel.PointsMax, Manager.QuestModel.Id));

        // Here a step record exists and its total is 0, so the maximum stays 0 and is not raised
        // to 1. The ratio is then defined as full, and a single step with a goal of 0 behaves the
        // same way.
        var zero = new QuestModel(new QuestResponseTimeLimitedQuestInfo { stepInfoList = [new QuestResponseQuestStepInfo { step = 1, totalPoints = 0 }] });
        Assert.Equal((0, 1f), (zero.PointsMax, zero.ProgressRatio));
        Assert.Equal(1f, new QuestStepModel(new QuestResponseQuestStepInfo { step = 1, goal = 0 }, Quest(0, 0)).ProgressRatio);
    }

    [Fact]
    public void AStepModel_BeyondTheRecords_IsTheLast_AndANumberNoRecordHas_IsAStepWithoutRecordCountedComplete()
    {
        var quest = Quest(1, 5);
        // Removing index 1 takes out the record of step 2 and leaves 1, 3, 4 and 5. Number 7 lies
        // past the end and resolves to step 5, while 2 lies inside the range but matches no
        // record, so the two lookups take different paths.
        quest.stepInfoList!.RemoveAt(1);
        Manager.UpdateData(Available(quest));

        var beyond = Manager.GetStepModel(7);
        var missing = Manager.GetStepModel(2);

        Assert.Equal(5, beyond.Step);
        // The model without a record reports step -1 with 1 point of a goal of 1, which makes it
        // complete. Code that reads it therefore gets usable numbers and no null failure.
        Assert.Equal((-1, 1, 1L, true), (missing.Step, missing.Goal, missing.Points, missing.IsComplete));
        Assert.Null(Manager.GetStepModel(0, new QuestModel(null)).StepInfo);
    }

    [Theory]
    [InlineData(4999, "chips_1000.png")]
    [InlineData(5000, "chips_5000.png")]
    [InlineData(0, "chips_0.png")]
    [InlineData(-1, QuestManager.DefaultChipsRewardImage)]
    public void AChipReward_TakesThePictureOfTheHighestAmountNotAboveIt(long amount, string expected)
    {
        // The pictures are given out of order on purpose, so the lookup cannot rely on the order
        // of the answer. For 4999 the minimums 0 and 1000 qualify and 1000 wins; for -1 none
        // qualifies and the default picture is used.
        Manager.UpdateClientConfig(new QuestClientConfig
        {
            chipsRewardImages = [Image(1000), Image(0), Image(5000)],
        });

        Assert.Equal(expected, Manager.GetChipsRewardImageUrl(amount));
    }

    [Fact]
    public void WithoutPictures_AChipRewardShowsTheDefaultOne_AndEqualAmountsKeepTheirOrder()
    {
        Assert.Equal(QuestManager.DefaultChipsRewardImage, Manager.GetChipsRewardImageUrl(10_000));

        // Both entries qualify for 10 with the same minimum, so the tie is settled by position,
        // and the one listed first must win.
        Manager.UpdateClientConfig(new QuestClientConfig { chipsRewardImages = [new() { min = 10, imageUrl = "first" }, new() { min = 10, imageUrl = "second" }] });

        Assert.Equal("first", Manager.GetChipsRewardImageUrl(10));
    }

    [Fact]
    public void TheFirstSynchronisation_NeverRaisesANewQuest_AnotherIdLaterDoes()
    {
        // The first quest has nothing to be compared with, so it is not reported as new. A later
        // answer with the same id is mere progress.
        Manager.UpdateData(Available(Quest(0, 0, id: 3)));
        Assert.False(Manager.HasNewQuest);
        Assert.True(Manager.HasFeatureAvailable);

        Manager.UpdateData(Available(Quest(1, 0, id: 3)));
        Assert.False(Manager.HasNewQuest);

        // A changed id marks a new quest even when the status is not the available one. The two
        // properties are thus independent: the quest is new while the feature is unavailable.
        Manager.UpdateData(new QuestResponse { status = "XP_LOCKED", info = Quest(0, 0, id: 4) });
        Assert.True(Manager.HasNewQuest);
        Assert.False(Manager.HasFeatureAvailable);
        Assert.Equal(["quest updated", "quest updated", "quest updated"], _bed.Fired);
    }

    [Fact]
    public void AMissionClaim_BringsTheQuestItMovedOn_AcrossAStep()
    {
        Manager.UpdateData(Available(Quest(0, 15)));

        // The handler is called directly because this bed does not connect it to the mission
        // signal. The quest inside the claim replaces the old one: 15 of 20 points plus 10 gives
        // step 1 reached and 5 into the next, 25 in total.
        Manager.OnMissionManagerMissionClaimed(new ClaimMissionResponseClaimMission { questUpdate = new ClaimMissionResponseQuestUpdate { info = Quest(1, 5) } });

        Assert.Equal([20L, 5, 0, 0, 0], Manager.GetStepModels().Select(m => m.Points));
        Assert.Equal(25, Manager.QuestModel.PointsTotal);
    }

    [Fact]
    public void AClaimedStep_PutsItsGoodsIntoTheInventory_AndSignalsTheClaimBeforeTheUpdate()
    {
        Manager.UpdateData(Available(Quest(2, 0)));
        // Both records are emptied after the synchronisation, so the assertions below see only
        // what the claim caused.
        _bed.Fired.Clear();
        _inventory.Fired.Clear();

        Manager.ClaimQuestReward(2);
        // The answer lists goods for two steps, but only those of the step that was asked for may
        // be granted, so the gems of step 1 must not appear. The chips amount exceeds the largest
        // 32-bit integer and checks that it is carried as a long. The quest id is unchanged, so
        // the new-quest flag can only come from the answer's own field.
        _bed.QuestOperations.Claims.Single().Success(new ClaimQuestRewardsResponseClaimQuestRewards
        {
            status = "SUCCESS",
            newQuest = true,
            info = Quest(2, 0),
            rewardsInfo = new ClaimQuestRewardsResponseRewardsInfo
            {
                grantedRewardsPerStep =
                [
                    new() { step = 1, goodsUpdates = [Good("gems", 9)] },
                    new() { step = 2, goodsUpdates = [Good("chips", 3_000_000_000L), Good("pack_2", 2)] },
                ],
            },
        });

        Assert.Equal(["chips=3000000000 Quest", "pack_2=2 Quest"], _inventory.Fired);
        Assert.Equal(["step 2 claimed", "quest updated"], _bed.Fired);
        Assert.True(Manager.HasNewQuest);
    }

    [Fact]
    public void AClaimAnsweredOnlyForAnotherStep_GrantsNothing_AndStillSignalsAnEmptyEntry()
    {
        ClaimQuestRewardsResponseQuestUpdateRewardInfo? claimed = null;
        // This extra subscriber keeps the signal's payload, since the bed's own record reduces it
        // to a text with the step number.
        _bed.Bus.Subscribe<QuestManagerQuestClaimedSignal>(s => claimed = s.ClaimQuestRewardsResponseQuestUpdateRewardInfo);

        Manager.ClaimQuestReward(3);
        _bed.QuestOperations.Claims.Single().Success(new ClaimQuestRewardsResponseClaimQuestRewards
        {
            status = "SUCCESS",
            info = Quest(3, 0),
            rewardsInfo = new ClaimQuestRewardsResponseRewardsInfo { grantedRewardsPerStep = [new() { step = 1, goodsUpdates = [Good("gems", 9)] }] },
        });

        Assert.Empty(_inventory.Fired);
        // The entry carries the requested step, 3, and an empty list rather than null, so
        // listeners can count the goods without a null check.
        Assert.Equal((3, 0), (claimed!.step, claimed.goodsUpdates!.Count));
    }

    [Fact]
    public void ARefusedClaim_WarnsAndReloads_AndOneLostInTransportOnlyLogs()
    {
        // The first claim is answered with a refusal and the second ends in an exception. Only the
        // refusal triggers a reload, which is why a single load is expected after both. The second
        // request also shows that an answered claim does not block the next.
        Manager.ClaimQuestReward(2);
        _bed.QuestOperations.Claims[0].Success(new ClaimQuestRewardsResponseClaimQuestRewards { status = "STEP_NOT_REACHED" });
        Manager.ClaimQuestReward(2);
        _bed.QuestOperations.Claims[1].Error(new TimeoutException("late"));

        Assert.Equal(["QuestManager ## Failed to claim quest step reward! Step: 2"], _bed.Warnings);
        Assert.Single(_bed.QuestOperations.Loads);
        Assert.Contains(_bed.Errors, e => e.StartsWith("QuestManager ## Error while claiming quest step reward! Step: 2, Error:", StringComparison.Ordinal));
        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void AReload_TakesSettingsAndQuest_OncePerEndTimeFromTheCountdown()
    {
        // A quest has to be present first, because the guard remembers the end time for which it
        // has already fetched.
        Manager.UpdateData(Available(Quest(1, 0)));

        Manager.FetchServerDataAtEnd();
        Manager.FetchServerDataAtEnd();
        _bed.QuestOperations.Loads.Single().Success(Available(Quest(1, 0)), new QuestClientConfig { chipsRewardImages = [Image(0)] });
        // By now the load is answered, so a check for a running request would let this call
        // through. It is stopped because the reloaded quest has the same end time as before, which
        // prevents a loop of reloads when the server keeps returning an ended quest.
        Manager.FetchServerDataAtEnd();

        Assert.Single(_bed.QuestOperations.Loads);
        Assert.Equal("chips_0.png", Manager.GetChipsRewardImageUrl(1));
        Assert.False(Manager.IsFetchingServerData);
    }

    [Fact]
    public void AFailedReload_LogsAndClearsTheFlag()
    {
        Manager.FetchServerData();
        _bed.QuestOperations.Loads.Single().Error(new InvalidOperationException("Could not parse quest data"));

        // Had the flag stayed set after an error, the manager would go on reporting a load that is
        // no longer running.
        Assert.False(Manager.IsFetchingServerData);
        Assert.Contains("QuestManager ## Could not load data! Error: Could not parse quest data", _bed.Errors);
    }

    private static QuestClientConfigChipsRewardImage Image(int min) => new() { min = min, imageUrl = $"chips_{min}.png" };

    /// <summary>
    /// The amount is used both as the change and as the amount in the inventory record.
    /// </summary>
    private static TransactionShopGoodUpdate Good(string name, long amount) =>
        new() { changeAmount = amount, item = Vuzizo.Tests.Inventory.InventoryBed.Record(name, amount) };
}
