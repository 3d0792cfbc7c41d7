/*
 * Walks the results flow step by step with answers given by hand and a clock the test sets. Start
 * asks for the reward status; depending on it, the flow waits or loads the ranking, then moves on
 * through the two continue calls to the podium. Each step change is recorded, so a test can
 * compare the whole path and not just its end. Granted chips reach the list of redeemed updates
 * through the callback handed to the flow. Requests stay in the backend's lists, which lets a test
 * answer an old one late.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments;
using Vuzizo.Tournaments.Results;
using static Vuzizo.Tournaments.Results.TournamentResultsStep;

namespace Vuzizo.Tests.Tournaments.Results;

/// <summary>
/// The final results over the tournament manager and scripted backend answers: the reward status decides between
/// waiting and the podium's data, the player's rank between the own result and the podium, and only an available
/// reward is claimed; a granted reward is settled and never waits or claims again.
/// </summary>
public sealed class TournamentResultsFlowTests
{
    private static readonly DateTime End = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessHost _host = new();
    private readonly ScriptedTournamentBackend _backend = new();
    private readonly List<TransactionShopGoodUpdate> _redeemed = [];
    private readonly List<TournamentResultsStep> _steps = [];
    private readonly TournamentResultsFlow _flow;
    /// <summary>
    /// Ten minutes after the end; the wait's length is worked out from this clock, so a test moves
    /// it to change the wait.
    /// </summary>
    private DateTime _now = End.AddMinutes(10);

    public TournamentResultsFlowTests()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<TournamentUpdated>();
        _flow = new TournamentResultsFlow(new TournamentManager(bus, _backend), () => _now, _redeemed.Add);
        // Subscribed before any Start, so that Requesting is recorded as the first step.
        _flow.Changed += _steps.Add;
    }

    /// <summary>
    /// Each row gives the status, the player's rank and the full path expected. Anything not
    /// recognised waits like a reward that is not computed yet. Rank 0 means unranked and skips the
    /// own result, and with it the claim, even when a reward is available.
    /// </summary>
    public static TheoryData<string, string, int, TournamentResultsStep[]> Statuses() => new()
    {
        { "not computed yet", "REWARD_NOT_AVAILABLE", 14, [Requesting, Waiting] },
        { "an unknown status", "SOMETHING_ELSE", 14, [Requesting, Waiting] },
        { "granted meanwhile: settled, to the podium without a claim", "REWARD_GRANTED", 14, [Requesting, PodiumData, OwnResult, Podium] },
        { "granted earlier", "REWARD_ALREADY_GRANTED", 14, [Requesting, PodiumData, OwnResult, Podium] },
        { "no reward", "NO_REWARD", 14, [Requesting, PodiumData, OwnResult, Podium] },
        { "available", "REWARD_AVAILABLE", 14, [Requesting, PodiumData, OwnResult, Reward, Claiming, Podium] },
        { "available but unranked: straight to the podium", "REWARD_AVAILABLE", 0, [Requesting, PodiumData, Podium] },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void TheRewardStatus_LeadsThroughTheResults(string _, string status, int rank, TournamentResultsStep[] steps)
    {
        _flow.Start(GameVariantId.Vuzizo, End);
        AnswerStatus(status);
        // A waiting flow has not asked for rankings, so there is nothing to answer.
        if (_backend.Rankings.Count > 0)
        {
            Assert.Equal(("bel", false, 3), (_backend.Rankings[0].Variant, _backend.Rankings[0].OnlyMe, _backend.Rankings[0].Limit));
            _backend.Rankings[0].Success(Top3(rank));
        }

        // Both calls are made in every case. One that does not fit the current step must change
        // nothing: a waiting flow stays at two steps, and a flow already on the podium adds none.
        _flow.ResultsContinue();
        _flow.RewardsContinue();
        if (_backend.Redeems.Count > 0)
        {
            _backend.Redeems[0].Success(new TournamentRedeemReward { status = "REWARD_GRANTED", goodsUpdates = [Chips(1600)] });
        }

        Assert.Equal(steps, _steps);
        Assert.Equal(steps.Contains(Claiming) ? 1 : 0, _backend.Redeems.Count);
        // The chips credited are the 1600 of the redeem answer, not the 100 announced with the
        // status.
        Assert.Equal(steps.Contains(Claiming) ? [1600L] : [], _redeemed.Select(update => update.item!.amount));
    }

    [Theory]
    [InlineData("REWARD_ALREADY_GRANTED")]
    [InlineData("REWARD_NOT_AVAILABLE")]
    public void ARedeemThatGrantsNothing_StillEndsOnThePodium_AndLeavesTheChips(string answer)
    {
        ToReward();

        _flow.RewardsContinue();
        // The answer still carries 1600 chips, which shows that the status and not the goods
        // decides whether they are credited.
        _backend.Redeems[0].Success(new TournamentRedeemReward { status = answer, goodsUpdates = [Chips(1600)] });

        Assert.Equal(Podium, _flow.Step);
        Assert.Empty(_redeemed);
    }

    [Fact]
    public void AFailedRedeem_EndsOnThePodium()
    {
        ToReward();

        _flow.RewardsContinue();
        _backend.Redeems[0].Error();

        Assert.Equal(Podium, _flow.Step);
        Assert.Empty(_redeemed);
    }

    [Fact]
    public void TheWait_AsksAgainWhenItRunsOut_AndThenEveryTwoMinutes()
    {
        _flow.Start(GameVariantId.Vuzizo, End);
        AnswerStatus("REWARD_NOT_AVAILABLE");
        // At ten minutes past the end, 20 minutes remain, which puts the first new ask at half an
        // hour past the end.
        Assert.Equal(20 * 60, _flow.WaitSeconds, 0.01f);

        // After 1199 of the 1200 seconds there is still one request; the last second sends the
        // second.
        _flow.Tick((20 * 60) - 1);
        Assert.Single(_backend.Rewards);
        _flow.Tick(1);
        Assert.Equal(2, _backend.Rewards.Count);

        // Forty minutes past the end that moment is over, so the failed ask leads to a fixed wait
        // of 120 seconds.
        _now = End.AddMinutes(40);
        _backend.Rewards[1].Error("offline");
        Assert.Equal((Waiting, 120f), (_flow.Step, _flow.WaitSeconds));
    }

    [Fact]
    public void AnswersAfterTheResultsClosed_AreDropped()
    {
        _flow.Start(GameVariantId.Vuzizo, End);
        _flow.Stop();

        // Stop leaves the request open in the backend, so its answer still arrives and must
        // neither change the step nor ask for rankings.
        AnswerStatus("REWARD_AVAILABLE");

        Assert.Equal(Idle, _flow.Step);
        Assert.Empty(_backend.Rankings);
    }

    [Fact]
    public void AnAnswerToAnEarlierAsk_IsDroppedOnceTheResultsAskedAgain()
    {
        _flow.Start(GameVariantId.Vuzizo, End);
        _flow.Start(GameVariantId.Vuzizo, End);

        // Index 0 is the first of two open asks; only the second still counts, so the flow keeps
        // requesting.
        AnswerStatus("REWARD_AVAILABLE", 0);

        Assert.Equal(Requesting, _flow.Step);
        Assert.Empty(_backend.Rankings);
    }

    /// <summary>
    /// Brings the flow to the point just before a claim and checks that it got there, including the
    /// 100 chips taken from the status answer. The redeem tests rely on this state.
    /// </summary>
    private void ToReward()
    {
        _flow.Start(GameVariantId.Vuzizo, End);
        AnswerStatus("REWARD_AVAILABLE");
        _backend.Rankings[0].Success(Top3(14));
        _flow.ResultsContinue();
        Assert.Equal(Reward, _flow.Step);
        Assert.Equal(100, _flow.RewardValue);
    }

    /// <summary>
    /// A negative request means the latest ask; an index picks an older one, which must already
    /// have been made.
    /// </summary>
    private void AnswerStatus(string status, int request = -1)
    {
        var index = request < 0 ? _backend.Rewards.Count - 1 : request;
        _backend.Rewards[index].Success(new SyncTournamentsResponse
        {
            tournamentId = 311,
            tournamentRewardStatus = [new TournamentDataRewardStatus { variant = "bel", status = status, rewards = [new TournamentReward { amount = 100, name = "chips" }] }],
        });
    }

    private static TournamentRankings Top3(int rank) => new()
    {
        variant = "bel",
        userRanking = new TournamentPlayerRanking { ranking = rank, highestScore = 1620 },
        rankingList = [.. Enumerable.Range(1, 3).Select(r => new TournamentPlayerRanking { ranking = r, highestScore = 3000 - r })],
    };

    private static TransactionShopGoodUpdate Chips(long amount) => new() { item = new InventoryCategoryItem { name = "chips", amount = amount } };
}
