/*
 * Exercises MissionManager and MissionModel on a bed whose operations record each request and
 * leave it open until the test calls its Success or Error. A test puts missions in place, calls
 * the manager, answers the recorded request by hand, and compares the signals in Fired, the log
 * lines and the number of requests. The bed's With leaves Fired empty, so that list holds just
 * what the tested step raised. Time moves through Host.Frames, which the delayed reload depends
 * on.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Missions;

using static Vuzizo.Tests.Missions.MissionsBed;

namespace Vuzizo.Tests.Missions;

public class MissionManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so recorded requests and
    /// signals do not carry over.
    /// </summary>
    private readonly MissionsBed _bed = new();

    private MissionManager Manager => _bed.Missions;

    /// <summary>
    /// A goal of 0 counts as reached with a full bar, so the ratio does not divide by zero. At 5 of
    /// 3 the ratio is held at 1 but the mission is not complete: completeness asks for progress
    /// equal to the goal, not merely at or above it.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, 1f)]
    [InlineData(0, 3, false, 0f)]
    [InlineData(1, 2, false, 0.5f)]
    [InlineData(0, 0, true, 1f)]
    [InlineData(5, 3, false, 1f)]
    public void AMission_IsCompleteAtItsGoal_AndItsRatioStaysWithinTheBar(int progress, int goal, bool complete, float ratio)
    {
        var model = new MissionModel(Mission("m", progress, goal));

        Assert.Equal((complete, ratio), (model.IsComplete, model.ProgressRatio));
    }

    [Fact]
    public void AModelWithoutRecord_ReadsItsFallbacks_AndIsNotComplete()
    {
        // The fallback goal is 1 and not 0, because 0 of 0 would count as complete.
        var model = new MissionModel(null);

        Assert.Equal((string.Empty, 1, 0, -1, 0, false), (model.Id, model.Goal, model.GoalProgress, model.Difficulty, model.QuestPoints, model.IsComplete));
    }

    /// <summary>
    /// EXPIRED leaves the feature available and marks the set as expired. The last three statuses
    /// turn the feature off, yet the missions, swaps and end time of their answers are still taken
    /// over.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", true, false)]
    [InlineData("EXPIRED", true, true)]
    [InlineData("XP_LOCKED", false, false)]
    [InlineData("DISABLED", false, false)]
    [InlineData("ERROR", false, false)]
    public void ALoadAnswer_SetsAvailabilityAndExpiry_AndAlwaysTakesMissionsSwapsAndEndTime(string status, bool available, bool expired)
    {
        var answer = Answer(Mission("a"), Mission("b"));
        answer.status = status;
        answer.skipRemaining = 1;
        answer.endTsInSec = 1_767_200_000;

        Manager.UpdateData(answer);

        Assert.Equal((available, expired), (Manager.HasFeatureAvailable, Manager.HasExpired));
        Assert.Equal((1, 1_767_200_000L), (Manager.Swaps, Manager.EndTs));
        Assert.Equal(["a", "b"], Manager.Missions.Select(m => m.Id));
        Assert.Equal(["missions updated"], _bed.Fired);
    }

    [Fact]
    public void ASynchronisationWithoutMissions_LeavesNoneAndTheFeatureOff()
    {
        // Puts a mission in place first, so the empty list below shows that the synchronisation
        // cleared it.
        _bed.With(Mission("a"));

        Manager.OnSynchronizationDone(new AllUserData());

        Assert.Empty(Manager.Missions);
        Assert.False(Manager.HasFeatureAvailable);
    }

    [Fact]
    public void AnExpiredSet_ReloadsOnceASecondAfterItIsSeen_AndAStillExpiredAnswerDoesNotReloadAgain()
    {
        var expired = Answer(Mission("a"));
        expired.status = MissionManager.ExpiredStatus;

        Manager.UpdateData(expired);
        // Nine frames of 0.1 seconds make 0.9, short of the one-second wait; two more make 1.1,
        // past it with room for rounding.
        _bed.Host.Frames(9, 0.1f);
        Assert.Empty(_bed.Operations.Loads);
        _bed.Host.Frames(2, 0.1f);
        Assert.Single(_bed.Operations.Loads);

        // The reload answers with the same expired set. Three further seconds without a request
        // show that a server stuck on an expired set is not asked over and over.
        _bed.Operations.Loads[0].Success(expired);
        _bed.Host.Frames(30, 0.1f);

        Assert.Single(_bed.Operations.Loads);
        Assert.False(Manager.IsFetchingServerData);
    }

    [Fact]
    public void ARecordOfTheSameIdAndDifficulty_KeepsItsModel_AnotherDifficultyGetsANewOne()
    {
        _bed.With(Mission("a", progress: 1), Mission("b", difficulty: 1));
        var a = Manager.Missions[0];
        var b = Manager.Missions[1];

        // The answer also reverses the order, so a model must be matched by id and difficulty and
        // not by its position: a moves to index 1 as the same object.
        Manager.UpdateData(Answer(Mission("b", difficulty: 2), Mission("a", progress: 2)));

        Assert.Same(a, Manager.Missions[1]);
        Assert.Equal(2, a.GoalProgress);
        Assert.NotSame(b, Manager.Missions[0]);
    }

    [Fact]
    public void AReload_WaitsForTheOneOnItsWay_AndAFailedOneLogsAndClearsTheFlag()
    {
        Manager.FetchServerData();
        // Called while the first request is still open, so it is dropped instead of sending a
        // second one.
        Manager.FetchServerData();
        Assert.Single(_bed.Operations.Loads);

        _bed.Operations.Loads[0].Error(new InvalidOperationException("Could not parse missions data"));

        // The flag must fall on failure too, since a set flag holds back later reloads.
        Assert.False(Manager.IsFetchingServerData);
        Assert.Contains("MissionManager ## Could not load data! Error: Could not parse missions data", _bed.Errors);
    }

    [Fact]
    public void TheCountdownAtTheEnd_ReloadsOncePerEndTime_NotAgainForAnAnswerStillCarryingIt()
    {
        _bed.With(Mission("a"));

        Manager.FetchServerDataAtEnd();
        // The answer still carries the end time that has just triggered a reload. The manager
        // remembers that time, so the next two calls send nothing.
        _bed.Operations.Loads[^1].Success(Answer(Mission("a")));
        Manager.FetchServerDataAtEnd();
        Manager.FetchServerDataAtEnd();
        Assert.Single(_bed.Operations.Loads);

        var later = Answer(Mission("a"));
        // Moving the end time on by 86,400 seconds, one day, makes it a new one, and the next call
        // reloads again.
        later.endTsInSec += 86_400;
        Manager.UpdateData(later);
        Manager.FetchServerDataAtEnd();

        Assert.Equal(2, _bed.Operations.Loads.Count);
    }

    [Fact]
    public void AnUnknownMission_IsNeitherClaimedNorSwapped_OnlyWarned()
    {
        _bed.With(Mission("a"));

        Manager.ClaimMission("z");
        Manager.SwapMission("z");

        Assert.Empty(_bed.Operations.Claims);
        Assert.Empty(_bed.Operations.Swaps);
        Assert.Equal(["MissionManager ## Cannot claim unknown mission! Id: z", "MissionManager ## Cannot swap unknown mission! Id: z"], _bed.Warnings);
    }

    [Fact]
    public void ASuccessfulClaim_TakesSwapsAndMissions_AndSignalsTheClaimBeforeTheUpdate()
    {
        _bed.With(Mission("a", progress: 3), Mission("b"));
        // Held to show that b keeps its model object when the claim's answer brings new progress
        // for it.
        var kept = Manager.Missions[1];

        Manager.ClaimMission("a");
        var after = Mission("a", progress: 3);
        after.claimed = true;
        _bed.Operations.Claims.Single().Success(new ClaimMissionResponseClaimMission
        {
            id = "a",
            status = "SUCCESS",
            skipRemaining = 1,
            currentMissions = [after, Mission("b", progress: 1)],
        });

        Assert.Equal(["claimed a", "missions updated"], _bed.Fired);
        Assert.Equal(1, Manager.Swaps);
        Assert.True(Manager.Missions[0].IsClaimed);
        Assert.Same(kept, Manager.Missions[1]);
        Assert.Equal(1, kept.GoalProgress);
    }

    [Fact]
    public void ARefusedClaim_WarnsOnce_AndReloads_LeavingTheMissionsUntilTheReloadAnswers()
    {
        _bed.With(Mission("a", progress: 3));

        Manager.ClaimMission("a");
        // The refused answer has an empty mission list. Taking it over would clear the screen's
        // missions, so a still being listed shows that it was not applied.
        _bed.Operations.Claims.Single().Success(new ClaimMissionResponseClaimMission { id = "a", status = "ALREADY_CLAIMED", currentMissions = [] });

        Assert.Equal(["MissionManager ## Failed to claim mission! id: a"], _bed.Warnings);
        Assert.Single(_bed.Operations.Loads);
        Assert.Equal(["a"], Manager.Missions.Select(m => m.Id));
        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void AClaimLostInTransport_LogsAnError_AndSignalsAnUpdateSoTheScreenStopsWaiting()
    {
        _bed.With(Mission("a", progress: 3));

        Manager.ClaimMission("a");
        // A transport error changes no mission, but an update is signalled all the same, as
        // whoever waits for the claim would otherwise get no sign that it ended.
        _bed.Operations.Claims.Single().Error(new TimeoutException("late"));

        Assert.Equal(["missions updated"], _bed.Fired);
        Assert.Contains(_bed.Errors, e => e.StartsWith("MissionManager ## Error while claiming mission! id: a, Error: System.TimeoutException: late", StringComparison.Ordinal));
        Assert.False(Manager.Missions[0].IsClaimed);
    }

    [Fact]
    public void ASwap_TakesTheWholeAnswer_ARefusedOneWarnsAndReloads_AndOneLostInTransportOnlyLogs()
    {
        _bed.With(Mission("a"), Mission("b"));

        Manager.SwapMission("a");
        // A swap is answered with a whole mission set, so b is listed again beside the new c, and
        // the remaining swaps come from the same answer.
        var swapped = Answer(Mission("c"), Mission("b"));
        swapped.skipRemaining = 1;
        _bed.Operations.Swaps[0].Success(swapped);
        Assert.Equal(["c", "b"], Manager.Missions.Select(m => m.Id));
        Assert.Equal(1, Manager.Swaps);

        Manager.SwapMission("c");
        var refused = Answer();
        refused.status = "ERROR";
        _bed.Operations.Swaps[1].Success(refused);
        Assert.Equal(["c", "b"], Manager.Missions.Select(m => m.Id));
        Assert.Equal(["MissionManager ## Failed to swap mission! id: c"], _bed.Warnings);
        Assert.Single(_bed.Operations.Loads);

        // Drops the signal of the successful swap, so the check below concerns the lost one alone.
        // Unlike a lost claim, a lost swap raises no update.
        _bed.Fired.Clear();
        Manager.SwapMission("b");
        _bed.Operations.Swaps[2].Error(new TimeoutException("late"));
        Assert.Empty(_bed.Fired);
        Assert.Contains(_bed.Errors, e => e.StartsWith("MissionManager ## Error while swapping mission! id: b", StringComparison.Ordinal));
    }

    [Fact]
    public void TheNewMark_IsClearedOnlyWhenAMissionBearsIt_ThenReloads()
    {
        _bed.With(Mission("a"));
        Manager.RemoveMissionNewTag();
        Assert.Empty(_bed.Operations.NewTagRemovals);

        _bed.With(Mission("a", isNew: true));
        Manager.RemoveMissionNewTag();
        // The reload this starts is left unanswered, so the mission still bears its mark and the
        // next call sends a second removal.
        _bed.Operations.NewTagRemovals.Single().Success();
        Assert.Single(_bed.Operations.Loads);

        Manager.RemoveMissionNewTag();
        _bed.Operations.NewTagRemovals[1].Error(new InvalidOperationException("refused"));
        Assert.Equal(["MissionManager ## Failed to remove missions new tag! Error: refused"], _bed.Warnings);
    }

    [Fact]
    public void AFailedProgressIncrement_IsLoggedWithTheMission()
    {
        Manager.IncrementMissionProgress("a");
        _bed.Debug.Increments.Single().Error("401");

        Assert.Equal(("a", "MissionManager ## Failed to increment mission progress! MissionId: a Error: 401"), (_bed.Debug.Increments[0].MissionId, _bed.Errors.Single()));
    }
}
