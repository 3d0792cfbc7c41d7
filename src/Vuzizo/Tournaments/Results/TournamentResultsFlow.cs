using Engine.Logging;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Results;

/// <summary>
/// The final results of an ended tournament: ask for the variant's reward status, wait and ask again while the
/// results are not computed, then fetch the best three and lead through the player's rank, the prize to claim and the
/// podium. A reward the server has granted meanwhile is settled: it goes on to the podium like one granted earlier,
/// where a reward not yet available waits. Answers that come after the results were closed are dropped.
/// </summary>
public sealed class TournamentResultsFlow
{
    private readonly ITournamentManager _manager;
    private readonly Func<DateTime> _serverNow;
    private readonly Action<TransactionShopGoodUpdate> _redeemed;
    private DateTime _endTime;
    private GameVariantId _variant;
    private int _generation;

    /// <param name="manager">The tournament manager the statuses, rankings and redeems go through.</param>
    /// <param name="serverNow">The server's current time, for the wait.</param>
    /// <param name="redeemed">Told the goods update of a reward the redeem granted.</param>
    public TournamentResultsFlow(ITournamentManager manager, Func<DateTime> serverNow, Action<TransactionShopGoodUpdate> redeemed)
    {
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        _serverNow = serverNow ?? throw new ArgumentNullException(nameof(serverNow));
        _redeemed = redeemed ?? throw new ArgumentNullException(nameof(redeemed));
    }

    /// <summary>Raised after every change of <see cref="Step"/>.</summary>
    public event Action<TournamentResultsStep>? Changed;

    public TournamentResultsStep Step { get; private set; }

    public TournamentRewardStatus LastStatus { get; private set; } = TournamentRewardStatus.Error;

    /// <summary>The prize the reward status names; none without a reward.</summary>
    public long? RewardValue { get; private set; }

    /// <summary>The player's rank, 0 when unranked.</summary>
    public int Rank { get; private set; }

    /// <summary>The best three, best first.</summary>
    public IReadOnlyList<TournamentPlayerRanking> Top { get; private set; } = [];

    /// <summary>Seconds left before the next ask while waiting.</summary>
    public float WaitSeconds { get; private set; }

    public bool IsActive => Step != TournamentResultsStep.Idle;

    /// <summary>Asks for the reward status of <paramref name="variant"/> in the tournament that ended at <paramref name="endTime"/>.</summary>
    public void Start(GameVariantId variant, DateTime endTime)
    {
        _variant = variant;
        _endTime = endTime;
        Request();
    }

    /// <summary>Closes the results: later answers are dropped.</summary>
    public void Stop()
    {
        _generation++;
        Move(TournamentResultsStep.Idle);
    }

    /// <summary>Counts the wait down by <paramref name="deltaSeconds"/> and asks again once it runs out.</summary>
    public void Tick(float deltaSeconds)
    {
        if (Step != TournamentResultsStep.Waiting)
        {
            return;
        }

        WaitSeconds -= deltaSeconds;
        if (WaitSeconds <= 0)
        {
            Request();
        }
    }

    /// <summary>The player's rank was read: the prize when one is available, else the podium.</summary>
    public void ResultsContinue()
    {
        if (Step == TournamentResultsStep.OwnResult)
        {
            Move(LastStatus == TournamentRewardStatus.Available ? TournamentResultsStep.Reward : TournamentResultsStep.Podium);
        }
    }

    /// <summary>Claims the prize; the podium follows whatever the redeem answers.</summary>
    public void RewardsContinue()
    {
        if (Step != TournamentResultsStep.Reward)
        {
            return;
        }

        Move(TournamentResultsStep.Claiming);
        var generation = _generation;
        _manager.RedeemTournamentReward(_variant, response => Current(generation, () => OnRedeemed(response)), () => Current(generation, () => Move(TournamentResultsStep.Podium)));
    }

    private void Request()
    {
        Move(TournamentResultsStep.Requesting);
        var generation = ++_generation;
        _manager.RequestTournamentReward(_variant, status => Current(generation, () => OnRewardRetrieved(status)), error => Current(generation, () => Wait(error)));
    }

    private void OnRewardRetrieved(TournamentDataRewardStatus status)
    {
        RewardValue = status?.rewards is [{ } first, ..] ? first.amount : null;
        LastStatus = TournamentFigures.StatusOf(status?.status);
        switch (LastStatus)
        {
            case TournamentRewardStatus.NoReward or TournamentRewardStatus.Available or TournamentRewardStatus.AlreadyGranted or TournamentRewardStatus.Granted:
                LoadTop3();
                break;
            default:
                Wait(null);
                break;
        }
    }

    private void LoadTop3()
    {
        Move(TournamentResultsStep.PodiumData);
        var generation = _generation;
        _manager.RequestTop3TournamentRankings(GameVariantCodes.ServerString(_variant), rankings => Current(generation, () => OnRankings(rankings)),
            error => Current(generation, () => Wait(error)));
    }

    private void OnRankings(TournamentRankings rankings)
    {
        Rank = rankings?.userRanking?.ranking ?? 0;
        Top = rankings?.rankingList?.Where(line => line is not null).Take(3).ToList() ?? [];
        Move(Rank != 0 ? TournamentResultsStep.OwnResult : TournamentResultsStep.Podium);
    }

    private void OnRedeemed(TournamentRedeemReward response)
    {
        Move(TournamentResultsStep.Podium);
        if (TournamentFigures.StatusOf(response?.status) == TournamentRewardStatus.Granted && response?.goodsUpdates is [{ item: not null } update, ..])
        {
            _redeemed(update);
        }
    }

    private void Wait(string? error)
    {
        if (error is not null)
        {
            EngineConsole.LogWarning("TournamentResultsFlow ## The results could not be read: " + error);
        }

        WaitSeconds = TournamentFigures.LoadingTime(_endTime, _serverNow());
        Move(TournamentResultsStep.Waiting);
    }

    private void Current(int generation, Action then)
    {
        if (generation == _generation && IsActive)
        {
            then();
        }
    }

    private void Move(TournamentResultsStep step)
    {
        Step = step;
        Changed?.Invoke(step);
    }
}
