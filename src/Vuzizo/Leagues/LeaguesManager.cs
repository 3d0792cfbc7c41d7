using Engine.Logging;
using Engine.Signals;
using Pelorin.Common.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>
/// The player's league state as the backend reports it, the leagues part of the game configuration and the XP lock
/// of the feature. League data are replaced whole by each valid synchronisation or reload (data without a season id
/// are not valid and leave the previous ones); the only local edits are the region and the emptied list of pending
/// season rewards after a confirmation. The global ranking is kept for the run and loaded again at most once a minute.
/// Main thread only.
/// </summary>
public sealed class LeaguesManager : ILeaguesManager
{
    private readonly SignalBus _signalBus;
    private readonly ServerTiming _timing;
    private readonly ILeaguesDataLoad _dataLoad;
    private readonly ILeaguesGlobalRankingsLoad _globalRankingsLoad;
    private readonly ILeaguesResultConfirmation _resultConfirmation;
    private readonly IPreviousGlobalRankingsConfirmation _previousConfirmation;
    private readonly ILeaguesSeasonRequests _seasonRequests;
    private readonly LeagueXpModel _xpModel = new();
    private LeagueResponse? _leagueData;
    private DateTime _endTs = DateTimeProvider.UnixEpoch;
    private LeaguesGlobalRankingRoot? _leaguesGlobalRankings;
    private long _globalRankingsUpdatedTs;
    private LeaguesClientConfigResponse? _clientConfig;

    public LeaguesManager(
        SignalBus signalBus,
        ServerTiming timing,
        ILeaguesDataLoad dataLoad,
        ILeaguesGlobalRankingsLoad globalRankingsLoad,
        ILeaguesResultConfirmation resultConfirmation,
        IPreviousGlobalRankingsConfirmation previousConfirmation,
        ILeaguesSeasonRequests seasonRequests)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(timing);
        ArgumentNullException.ThrowIfNull(dataLoad);
        ArgumentNullException.ThrowIfNull(globalRankingsLoad);
        ArgumentNullException.ThrowIfNull(resultConfirmation);
        ArgumentNullException.ThrowIfNull(previousConfirmation);
        ArgumentNullException.ThrowIfNull(seasonRequests);
        _signalBus = signalBus;
        _timing = timing;
        _dataLoad = dataLoad;
        _globalRankingsLoad = globalRankingsLoad;
        _resultConfirmation = resultConfirmation;
        _previousConfirmation = previousConfirmation;
        _seasonRequests = seasonRequests;
    }

    public bool IsLocked => _xpModel.IsLocked;

    public int UnlockLevel => _xpModel.UnlockLevel;

    public bool CanEditRegion => _leagueData is not null && !IsLocked && _leagueData.regionId >= 0;

    public bool IsAllowedToShowLeaguesData => !IsLocked || (_clientConfig?.showLeaguesInProfileForNewUsers ?? false);

    public int MaxRank => _clientConfig is { maxGlobalUserRankShown: > 0 and var max } ? max : LeaguesConstant.DefaultMaxRank;

    public int RegionCount => _leagueData is null ? LeaguesConstant.DefaultRegionCount : _leagueData.regionAmount + 1;

    /// <summary>The synchronisation's handler: the leagues configuration, the XP lock, then the league data.</summary>
    public void OnSynchronisationDone(AllUserData? response)
    {
        _clientConfig = response?.configuration?.leagues_client_config;
        UpdateXpLock(response?.me?.xp);
        UpdateLeaguesData(response?.me?.leagues);
    }

    /// <summary>
    /// Takes league data that carry a season id (others leave the held data in place) and announces the leagues
    /// changed in either case.
    /// </summary>
    public void UpdateLeaguesData(LeagueResponse? data)
    {
        if (!string.IsNullOrEmpty(data?.seasonId))
        {
            _leagueData = data;
            _endTs = ToUtc(data.endTs, data.seasonId);
        }

        _signalBus.Fire(new LeaguesChangedSignal());
    }

    public string GetDivisionId() => _leagueData?.divisionId ?? LeaguesConstant.NoDivision;

    public bool IsLegendary(string? divisionId) => divisionId == (_clientConfig?.legendaryDivision ?? LeaguesConstant.LegendaryDivision);

    public bool IsPreLegendary(string? divisionId) => divisionId == LeaguesConstant.PreLegendaryDivision;

    public bool IsLocalPlayerLegendary() => IsLegendary(GetDivisionId());

    public bool IsLeaguesPlayer() =>
        _leagueData is { divisionInstanceInfo.position: > 0 } && _leagueData.divisionId != LeaguesConstant.NoDivision;

    public int GetDivisionRank() => IsLeaguesPlayer() ? _leagueData!.divisionInstanceInfo!.position : 0;

    public int GetRegion() => _leagueData?.regionId ?? LeaguesConstant.NoRegion;

    public LeagueResponse? GetCurrentLeague() => _leagueData;

    public TimeSpan GetRemainingTime() => _endTs - _timing.CurrentServerTime;

    public LeagueUserReward? GetLeaguesSeasonReward() => _leagueData?.rewards?.FirstOrDefault();

    public bool HasLeaguesSeasonReward() => GetLeaguesSeasonReward()?.rewards is not null;

    public bool HasLeaguesSeasonRewardWithoutPlaying() =>
        _leagueData is not null && GetLeaguesSeasonReward()?.rewards is { Count: > 0 } && _leagueData.divisionId == LeaguesConstant.NoDivision;

    public bool NeedToSeePreviousGlobalRankings() => _leagueData?.globalRanking is { hasSeenPrevious: false };

    public List<LeagueRegionRanking>? GetRegionalRankings() => _leagueData?.regionalRankings;

    public IReadOnlyList<LeagueDivisionRewardsConfig> GetLeagueRewardsConfiguration() =>
        _leagueData?.divisionInfo?.leagueDivisionRewardsConfigList ?? [];

    public LeagueGlobalRanking? GetGlobalRankings() => _leaguesGlobalRankings?.current;

    public void RetrieveLeaguesData(Action? onSuccess, Action<string>? onError) =>
        _dataLoad.Execute(
            data =>
            {
                UpdateLeaguesData(data);
                onSuccess?.Invoke();
            },
            error => onError?.Invoke(error));

    public void RetrieveLeaguesData() =>
        RetrieveLeaguesData(null, error => EngineConsole.LogWarning("## RetrieveLeaguesData ## error: " + error));

    public void RetrieveGlobalRankings(Action? onSuccess, Action<string>? onError)
    {
        // A device clock set back counts as the minute having passed, so that the ranking is not held for as long.
        var sinceLastLoad = UnixSecondsNow() - _globalRankingsUpdatedTs;
        if (_globalRankingsUpdatedTs > 0 && sinceLastLoad is >= 0 and < LeaguesConstant.GlobalRankingsCooldownSeconds)
        {
            onSuccess?.Invoke();
            return;
        }

        var limit = _clientConfig is { globalRankingPlayerLimit: > 0 and var configured } ? configured : LeaguesConstant.DefaultGlobalRankingPlayerLimit;
        _globalRankingsLoad.Execute(
            limit,
            ranking =>
            {
                _globalRankingsUpdatedTs = UnixSecondsNow();
                _leaguesGlobalRankings = ranking;
                onSuccess?.Invoke();
            },
            error => onError?.Invoke(error));
    }

    /// <summary>
    /// Confirms the first pending season result. Whatever the answer, the pending rewards are dropped here first: a
    /// result the backend still holds comes back with the next synchronisation.
    /// </summary>
    public void ConfirmLeaguesResult(Action<List<TransactionShopGoodUpdate>>? successCallback, Action? errorCallback)
    {
        if (GetLeaguesSeasonReward() is not { } reward)
        {
            return;
        }

        _resultConfirmation.Execute(
            reward.seasonId ?? string.Empty,
            goods =>
            {
                DropPendingRewards();
                successCallback?.Invoke(goods ?? []);
            },
            () =>
            {
                DropPendingRewards();
                errorCallback?.Invoke();
            });
    }

    /// <summary>
    /// Tells the backend the previous hall of fame was seen and marks it seen in the held data, so that a later
    /// leagues change in this run does not show it again and the season's result can follow it.
    /// </summary>
    public void ConfirmPreviousGlobalRankings()
    {
        if (_leagueData?.globalRanking is { } ranking)
        {
            ranking.hasSeenPrevious = true;
        }

        _previousConfirmation.Execute();
    }

    /// <summary>
    /// Sets the region in the held data (the selector saved it on the backend already) and, when it changed, announces
    /// the leagues changed, so that what shows the league data and the season-end flow look at them again.
    /// </summary>
    public void UpdateRegion(int regionId)
    {
        if (_leagueData is null || _leagueData.regionId == regionId)
        {
            return;
        }

        _leagueData.regionId = regionId;
        _signalBus.Fire(new LeaguesChangedSignal());
    }

    /// <summary>
    /// Saves <paramref name="regionId"/> as the player's region on the backend; the caller sets it in the held data
    /// (<see cref="UpdateRegion"/>) once the backend took it.
    /// </summary>
    public void SaveRegion(int regionId, string? regionName, string? updateCause, Action<int> onSuccess, Action<string> onError) =>
        _seasonRequests.UpdateRegion(regionId, regionName, onSuccess, onError, updateCause);

    /// <summary>Loads the regions' ranking of the season that ended.</summary>
    public void RetrievePreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError) =>
        _seasonRequests.LoadPreviousRegionalRankings(onSuccess, onError);

    /// <summary>Loads the first <paramref name="limit"/> players of the hall of fame of the season that ended.</summary>
    public void RetrievePreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError) =>
        _seasonRequests.LoadPreviousGlobalRanking(limit, onSuccess, onError);

    public void UpdateClientConfig(LeaguesClientConfigResponse? config) => _clientConfig = config;

    /// <summary>Without XP data the lock stays as it was; a requirement list without the leagues unlocks them.</summary>
    private void UpdateXpLock(XpData? xp)
    {
        if (xp is null)
        {
            return;
        }

        _xpModel.UnlockLevel = 0;
        _xpModel.IsLocked = false;
        if (xp.requirements?.features?.Find(feature => feature?.item == LeaguesConstant.FeatureName) is { } feature)
        {
            _xpModel.UnlockLevel = feature.level;
            _xpModel.IsLocked = (xp.status?.level ?? 0) < feature.level;
        }
    }

    private void DropPendingRewards()
    {
        if (_leagueData is not null)
        {
            _leagueData.rewards = [];
        }
    }

    private long UnixSecondsNow() => (long)Math.Floor((_timing.UtcNow - DateTimeProvider.UnixEpoch).TotalSeconds);

    // A stamp beyond the calendar is the server's mistake: the season is read as not ending rather than the app failing.
    private static DateTime ToUtc(long timestamp, string seasonId)
    {
        try
        {
            return timestamp.ToDateTime().ToUniversalTime();
        }
        catch (ArgumentOutOfRangeException)
        {
            EngineConsole.LogWarning($"LeaguesManager ## the end time {timestamp} of season {seasonId} is not a date; the season is read as not ending");
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        }
    }
}
