using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// The player's current missions, their end time and the swaps left, as the synchronisation, reloads, claims and
/// swaps give them; the server's progress pushes move single missions and queue a toast for each (see
/// <see cref="MissionToasts"/>). Claimed missions reach the quest through <see cref="MissionManagerMissionClaimedSignal"/>.
/// All on the main thread.
/// </summary>
public sealed partial class MissionManager : IMissionManager, ITickable
{
    public const string SuccessStatus = "SUCCESS";
    public const string ExpiredStatus = "EXPIRED";

    /// <summary>An expired set is asked for again this long after it was seen expired, in seconds.</summary>
    public const float ExpiredReloadDelay = 1f;

    private static readonly HashSet<string> UnavailableStatuses = new(StringComparer.Ordinal) { "DISABLED", "ERROR", "XP_LOCKED" };

    private readonly SignalBus _signalBus;
    private readonly IMissionOperations _operations;
    private readonly MissionToasts _toasts;
    private readonly FrameDelayRunner _delays;
    private readonly IMissionProgressDebug _debug;
    private List<MissionModel> _missions = [];

    // The end time a countdown has already reloaded for: an answer that still carries it does not reload again.
    private long? _reloadedForEndTs;

    public MissionManager(
        SignalBus signalBus,
        IMissionOperations operations,
        MissionToasts toasts,
        FrameDelayRunner delays,
        IMissionProgressDebug debug)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(operations);
        ArgumentNullException.ThrowIfNull(toasts);
        ArgumentNullException.ThrowIfNull(delays);
        ArgumentNullException.ThrowIfNull(debug);
        _signalBus = signalBus;
        _operations = operations;
        _toasts = toasts;
        _delays = delays;
        _debug = debug;
    }

    public IReadOnlyList<MissionModel> Missions => _missions;

    /// <summary>When the current missions end, in seconds.</summary>
    public long EndTs { get; private set; }

    /// <summary>Swaps left.</summary>
    public int Swaps { get; private set; }

    /// <summary>The mission set has run out.</summary>
    public bool HasExpired { get; private set; }

    public bool HasFeatureAvailable { get; private set; }

    /// <summary>A reload is on its way; further reloads wait for it.</summary>
    public bool IsFetchingServerData { get; private set; }

    /// <summary>Takes the synchronised missions.</summary>
    public void OnSynchronizationDone(AllUserData? response) => UpdateData(response?.me?.missions);

    /// <summary>Reloads the missions, unless a reload is already on its way.</summary>
    public void FetchServerData()
    {
        if (IsFetchingServerData)
        {
            return;
        }

        IsFetchingServerData = true;
        _operations.Load(
            UpdateData,
            error =>
            {
                EngineConsole.LogError("MissionManager ## Could not load data! Error: " + error?.Message);
                IsFetchingServerData = false;
            });
    }

    /// <summary>
    /// The missions screen's countdown reached <see cref="EndTs"/>: reloads once for that end time, so that an answer
    /// still carrying the past end time does not make the countdown reload again and again.
    /// </summary>
    public void FetchServerDataAtEnd()
    {
        if (_reloadedForEndTs == EndTs)
        {
            return;
        }

        _reloadedForEndTs = EndTs;
        FetchServerData();
    }

    /// <summary>
    /// Takes a missions answer: expiry (reloading once, a second after it is first seen), availability, swaps, end
    /// time and the missions, then fires the updated signal. No answer leaves no missions and the feature off.
    /// </summary>
    public void UpdateData(MissionsResponse? value)
    {
        IsFetchingServerData = false;
        var wasExpired = HasExpired;
        HasExpired = value?.status == ExpiredStatus;
        if (HasExpired && !wasExpired)
        {
            _delays.WaitSeconds(ExpiredReloadDelay, () =>
            {
                if (HasExpired)
                {
                    FetchServerData();
                }
            });
        }

        HasFeatureAvailable = value is not null && (value.status is null || !UnavailableStatuses.Contains(value.status));
        Swaps = value?.skipRemaining ?? 0;
        EndTs = value?.endTsInSec ?? 0;
        ReplaceMissions(value?.missions);
        _signalBus.Fire(new MissionManagerUpdatedSignal());
    }

    /// <summary>Claims a finished mission; the quest follows from the claimed signal.</summary>
    public void ClaimMission(string id)
    {
        if (Find(id) is null)
        {
            EngineConsole.LogWarning("MissionManager ## Cannot claim unknown mission! Id: " + id);
            return;
        }

        _operations.Claim(
            id,
            answer =>
            {
                if (answer.status != SuccessStatus)
                {
                    EngineConsole.LogWarning("MissionManager ## Failed to claim mission! id: " + id);
                    FetchServerData();
                    return;
                }

                Swaps = answer.skipRemaining;
                ReplaceMissions(answer.currentMissions);
                _signalBus.Fire(new MissionManagerMissionClaimedSignal { ClaimMissionResponseClaimMission = answer });
                _signalBus.Fire(new MissionManagerUpdatedSignal());
            },
            error =>
            {
                EngineConsole.LogError($"MissionManager ## Error while claiming mission! id: {id}, Error: {error}");

                // The screen waits for an answer; it gets the missions as they were.
                _signalBus.Fire(new MissionManagerUpdatedSignal());
            });
    }

    /// <summary>Swaps a mission for another while swaps remain (the server's "skip").</summary>
    public void SwapMission(string id)
    {
        if (Find(id) is null)
        {
            EngineConsole.LogWarning("MissionManager ## Cannot swap unknown mission! Id: " + id);
            return;
        }

        _operations.Swap(
            id,
            answer =>
            {
                if (answer.status == SuccessStatus)
                {
                    UpdateData(answer);
                    return;
                }

                EngineConsole.LogWarning("MissionManager ## Failed to swap mission! id: " + id);
                FetchServerData();
            },
            error => EngineConsole.LogError($"MissionManager ## Error while swapping mission! id: {id}, Error: {error}"));
    }

    /// <summary>Clears the new mark of every mission on the server, when one bears it, then reloads.</summary>
    public void RemoveMissionNewTag()
    {
        if (!_missions.Exists(mission => mission.IsNew))
        {
            return;
        }

        _operations.RemoveNewTag(
            FetchServerData,
            error => EngineConsole.LogWarning($"MissionManager ## Failed to remove missions new tag! Error: {error.Message}"));
    }

    /// <summary>Development menu only: asks the server to add one to the mission's progress.</summary>
    public void IncrementMissionProgress(string id) =>
        _debug.Increment(id, error => EngineConsole.LogError("MissionManager ## Failed to increment mission progress! MissionId: " + id + " Error: " + error));

    /// <summary>Works the toast queue off.</summary>
    public void Tick() => _toasts.WorkOff();

    private MissionModel? Find(string? id) => id is null ? null : _missions.Find(mission => mission.Id == id);

    /// <summary>
    /// The missions of <paramref name="records"/> in order; a model of the same id and difficulty is kept and pointed
    /// to its new record, so that screens holding it see the new values.
    /// </summary>
    private void ReplaceMissions(List<MissionsResponseMission>? records)
    {
        var previous = _missions;
        var next = new List<MissionModel>(records?.Count ?? 0);
        foreach (var record in records ?? [])
        {
            if (record is null)
            {
                continue;
            }

            var kept = previous.Find(model => model.Id == (record.id ?? string.Empty) && model.Difficulty == record.difficulty && !next.Contains(model));
            if (kept is null)
            {
                next.Add(new MissionModel(record));
                continue;
            }

            kept.Response = record;
            next.Add(kept);
        }

        _missions = next;
    }
}
