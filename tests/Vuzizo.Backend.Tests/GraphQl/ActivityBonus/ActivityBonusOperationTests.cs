/*
 * Checks claiming activity bonuses: a claim that comes too early, one that is due, and one whose
 * request fails. The due time is moved directly in the fixture's user data, on either side of the
 * server's clock, and the list is loaded again at the end to compare it with what the claim
 * reported.
 */
using Fixtures.Http;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Claiming activity bonuses against the fixture's clock and list.</summary>
public sealed class ActivityBonusOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void AClaimBeforeItsTime_IsRefused_AndOnceDue_PaysItsSlotAndWaitsADay()
    {
        var claims = new List<ActivityBonusClaimResult>();
        var failures = 0;
        // Later than the server's clock, so the claim is refused. The refusal still arrives
        // through the success callback, with a status and the unchanged time, and failures stays
        // 0.
        User.Me["activityBonusList"]![0]!["nextClaimingTs"] = 1767050000;

        new ClaimActivityBonusProcess(Service).Execute(2, "common", "WHEEL", claims.Add, () => failures++);
        PumpUntil(() => claims.Count > 0);
        User.Me["activityBonusList"]![0]!["nextClaimingTs"] = 1766990000;
        new ClaimActivityBonusProcess(Service).Execute(2, "common", "WHEEL", claims.Add, () => failures++);
        PumpUntil(() => claims.Count > 1);

        Assert.Equal(0, failures);
        Assert.Equal(("NOT_CLAIMABLE_YET", 1767050000L), (claims[0].status, claims[0].nextClaimingTsInSec));
        // The new time 1767086400 is 86400 seconds after 1767000000, which lies between the two
        // due times set above. A day added to the old due time would give 1767076400 instead.
        Assert.Equal(("granted", 1767086400L, 5000L, 130000L), (claims[1].status, claims[1].nextClaimingTsInSec, claims[1].goodsUpdates![0].changeAmount, claims[1].goodsUpdates![0].item!.amount));
        Assert.Contains("## Execute ## result.data.status: granted goods: 1", ConsoleLines);

        var lists = new List<List<ActivityBonus>?>();
        // Shows that the server stored the new time and did not merely report it.
        new LoadActivityBonusListProcess(Service).Execute(lists.Add, e => Assert.Fail(e.Message));
        PumpUntil(() => lists.Count > 0);
        Assert.Equal(1767086400L, Assert.Single(lists)![0].nextClaimingTs);
    }

    [Fact]
    public void AFailedClaim_CallsTheErrorCallbackOnce_AndLogsItsReason()
    {
        Endpoint.Script("claimActivityBonusOfType").Then(ScriptedAnswer.WithStatus(500));
        var failures = 0;

        // The claim callback fails the test if it is called, so an HTTP error must reach the error
        // callback alone.
        new ClaimActivityBonusProcess(Service).Execute(0, "common", "VIDEO_ADS", _ => Assert.Fail("claimed"), () => failures++);
        PumpUntil(() => failures > 0);

        Assert.Equal(1, failures);
        Assert.Contains(ConsoleLines, line => line.Contains("ClaimActivityBonusProcess: Error: Framework.Communication.V1.ResponseException: HTTP/1.1 500", StringComparison.Ordinal));
    }
}
