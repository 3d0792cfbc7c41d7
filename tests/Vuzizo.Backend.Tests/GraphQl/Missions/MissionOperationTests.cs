/*
 * Tests missions and the quest they feed: claiming, swapping, clearing marks and loading, against
 * the fixture. Points from a claimed mission raise the quest's total, which decides whether a
 * quest step can be claimed. Refusals come back through the success callback as a status, so the
 * error callbacks in these tests fail the test outright. Where order affects the result, each
 * answer is awaited before the next request.
 */
using Fixtures.GraphQl.Users;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Missions and the quest against the fixture: what is claimed stays claimed, and the quest follows the points.</summary>
public sealed class MissionOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void AClaimedMission_StaysClaimed_AndItsPointsOpenTheNextQuestStep()
    {
        var claims = new List<ClaimMissionResponseClaimMission>();
        var steps = new List<ClaimQuestRewardsResponseClaimQuestRewards>();

        // Asked for too early on purpose: step 2 is refused until the mission claimed below brings
        // its points.
        new ClaimQuestRewardsProcess(Service).Execute(2, steps.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => steps.Count > 0);
        new ClaimMissionProcess(Service).Execute("mission-capot", claims.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => claims.Count > 0);
        // These two run together, so their answers may come in either order; the statuses are
        // sorted before they are compared.
        new ClaimMissionProcess(Service).Execute("mission-capot", claims.Add, e => Assert.Fail(e.Message));
        new ClaimMissionProcess(Service).Execute("mission-win-3", claims.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => claims.Count == 3);
        new ClaimQuestRewardsProcess(Service).Execute(2, steps.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => steps.Count > 1);

        Assert.Equal("STEP_NOT_REACHED", steps[0].status);
        var claimed = claims[0];
        // The claim's own answer already carries the updated quest, at 60 points and step 2, so no
        // separate quest load is needed to see the progress.
        Assert.Equal(("SUCCESS", true, 60, 2), (claimed.status, claimed.currentMissions!.Single(m => m.id == "mission-capot").claimed, claimed.questUpdate!.info!.totalPoints, claimed.questUpdate.info.step));
        Assert.Equal(["ALREADY_CLAIMED", "MISSION_NOT_FINISHED"], claims.Skip(1).Select(c => c.status!).Order(StringComparer.Ordinal));
        var granted = Assert.Single(steps[1].rewardsInfo!.grantedRewardsPerStep!);
        Assert.Equal(("SUCCESS", 2, "pack_2"), (steps[1].status, granted.step, granted.goodsUpdates![0].item!.name));
        // The third step is not reached yet, so not every reward is collected.
        Assert.False(steps[1].info!.allRewardsCollected);

        // Loaded afresh to show that the claim is kept by the fixture and not just reported in the
        // claim's answer.
        var loaded = new List<MissionsResponse>();
        new LoadMissionsProcess(Service).Execute(loaded.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => loaded.Count > 0);
        Assert.True(Assert.Single(loaded).missions!.Single(m => m.id == "mission-capot").claimed);
        Assert.Equal(4, loaded[0].MissionsFinishedAmountInfo!.missionsFinishedAmount);
    }

    [Fact]
    public void ASwap_ReplacesTheMissionWhileSwapsRemain()
    {
        var swaps = new List<MissionsResponse>();

        // The third id is itself a replacement, present only once the second swap has been made,
        // so the order of the ids matters.
        foreach (var id in new[] { "mission-win-3", "mission-capot", "mission-new-1" })
        {
            new SkipMissionProcess(Service).Execute(id, swaps.Add, e => Assert.Fail(e.Message));
            // The expected count is the id's index plus one: after "mission-win-3" at index 0 the
            // test waits for one answer, after "mission-capot" for two.
            PumpUntil(() => swaps.Count == Array.IndexOf(["mission-win-3", "mission-capot", "mission-new-1"], id) + 1);
        }

        // The remaining swaps go from 1 to 0, and the third attempt is refused without going below
        // zero.
        Assert.Equal([("SUCCESS", 1), ("SUCCESS", 0), ("NO_SKIPS_LEFT", 0)], swaps.Select(s => (s.status!, s.skipRemaining)));
        Assert.Equal(["mission-new-2", "mission-new-1", "finish_match_variant_any", "open_screen_client_true_location_shop"], swaps[1].missions!.Select(m => m.id!));
    }

    [Fact]
    public void ClearingTheNewMark_ClearsItOnEveryMission()
    {
        var results = new List<RemoveMissionsNewTagResponseResult>();

        new RemoveMissionsNewTagProcess(Service).Execute(results.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => results.Count > 0);

        Assert.Equal("SUCCESS", Assert.Single(results).status);
        // The mark exists twice, once for the missions as a whole and once on each mission, and
        // both must be cleared.
        Assert.False(User.Me["missions"]!.Value<bool>("hasNewMissions"));
        Assert.DoesNotContain(User.Me["missions"]!["missions"]!, m => m.Value<bool>("hasNewFlag"));
    }

    [Fact]
    public void TheQuest_ComesWithItsClientConfiguration()
    {
        (QuestResponse Quest, QuestClientConfig Config)? loaded = null;

        // The callback receives quest and configuration together. They are kept as one nullable
        // tuple, where null means that no answer has come yet.
        new LoadQuestProcess(Service).Execute((quest, config) => loaded = (quest, config), e => Assert.Fail(e.Message));
        PumpUntil(() => loaded is not null);

        Assert.Equal((3, 3, 2), (loaded!.Value.Quest.info!.id, loaded.Value.Quest.info.stepInfoList!.Count, loaded.Value.Config.chipsRewardImages!.Length));
    }

    /// <summary>
    /// Both callbacks may be null. The claim must still take effect, which can only be seen in the
    /// fixture's state.
    /// </summary>
    [Fact]
    public void AMissionClaimWithoutCallbacks_IsSentAndEndsSilently()
    {
        new ClaimMissionProcess(Service).Execute("mission-capot", null, null);
        PumpUntilAnswered(1);

        Assert.True(User.Me["missions"]!["missions"]![1]!.Value<bool>("claimed"));
        Assert.Equal(1L, UserInventory.Item(User, "pack_1")!.Value<long>("amount"));
    }
}
