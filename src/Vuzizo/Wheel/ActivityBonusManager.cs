using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>
/// The activity bonuses the backend offers, in its order, with their next claim times and reward slots: replaced by
/// each synchronisation and reload, moved on by each claim's answer. Availability is worked out from the server clock
/// at each question, so it changes without a signal when a claim time passes; the screens poll it.
/// </summary>
public sealed class ActivityBonusManager : IActivityBonusManager
{
    private readonly List<ActivityBonusModel> _models = [];
    private readonly SignalBus _signalBus;
    private readonly IActivityBonusRequests _requests;
    private readonly ServerTiming _timing;

    public ActivityBonusManager(SignalBus signalBus, IActivityBonusRequests requests, ServerTiming timing)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(timing);
        _signalBus = signalBus;
        _requests = requests;
        _timing = timing;
    }

    /// <summary>The bonuses in the server's order.</summary>
    public IReadOnlyList<ActivityBonusModel> Models => _models;

    public bool IsFetchingServerData { get; private set; }

    /// <summary>Takes the synchronised bonus list.</summary>
    public void OnSynchronizationDone(AllUserData? response) => UpdateBonusData(response?.me?.activityBonusList);

    /// <summary>A purchase may have bought a bonus's ticket: reload, unless it came from the wheel, whose screen reloads by itself.</summary>
    public void OnPaymentManagerPurchaseSuccess(PaymentManagerPurchaseSuccessSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.PaymentSourceId != PaymentSourceId.FortuneWheel)
        {
            FetchServerData();
        }
    }

    /// <summary>
    /// Makes the list exactly the server's bonuses in its order. A bonus whose type string is already held keeps its
    /// model, and so the slot of the last claim; the others get new models, and bonuses no longer listed go.
    /// </summary>
    public void UpdateBonusData(IEnumerable<ActivityBonus?>? bonuses)
    {
        IsFetchingServerData = false;
        var previous = _models.ToList();
        _models.Clear();
        foreach (var bonus in bonuses ?? [])
        {
            if (bonus is null)
            {
                continue;
            }

            var kept = previous.Find(model => string.Equals(model.Type, bonus.type ?? string.Empty, StringComparison.Ordinal));
            if (kept is null)
            {
                kept = new ActivityBonusModel(bonus);
            }
            else
            {
                previous.Remove(kept);
                kept.ActivityBonus = bonus;
            }

            _models.Add(kept);
        }

        _signalBus.Fire(new ActivityBonusManagerAvailabilityChangedSignal());
    }

    public void FetchServerData()
    {
        if (IsFetchingServerData)
        {
            return;
        }

        IsFetchingServerData = true;
        _requests.Load(
            UpdateBonusData,
            error =>
            {
                EngineConsole.LogError("ActivityBonusManager ## Could not load data! Error: " + error?.Message);
                IsFetchingServerData = false;

                // The screens wait for this signal to stop their spinners.
                _signalBus.Fire(new ActivityBonusManagerAvailabilityChangedSignal());
            });
    }

    public bool TryGetModel(ActivityBonusId id, out ActivityBonusModel model)
    {
        model = _models.Find(candidate => candidate.Id == id)!;
        return model is not null;
    }

    public bool IsAvailable(ActivityBonusId id)
    {
        if (!TryGetModel(id, out var model))
        {
            return false;
        }

        var next = model.NextClaimTimeStamp;
        return next >= 0 && next < CurrentServerSecond();
    }

    public int GetRewardSlot(ActivityBonusId id) => TryGetModel(id, out var model) ? model.Slot : -1;

    public int GetPreviousRewardSlot(ActivityBonusId id) => TryGetModel(id, out var model) ? model.PreviousSlot : -1;

    public void Claim(ActivityBonusId id, int slot, string source, Action<ActivityBonusClaimResult>? onDone, Action? onError)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!TryGetModel(id, out var model))
        {
            EngineConsole.LogError("ActivityBonusManager ## Tried to claim unknown activity bonus! Id: " + id);

            // The caller waits for one of its callbacks: without one it would wait for ever.
            onError?.Invoke();
            return;
        }

        model.PreviousSlot = slot;
        _requests.Claim(
            slot,
            model.Type,
            source,
            answer =>
            {
                model.SetNextClaimTimeStamp(answer.nextClaimingTsInSec);
                _signalBus.Fire(new ActivityBonusManagerAvailabilityChangedSignal());
                onDone?.Invoke(answer);
            },
            () => onError?.Invoke());
    }

    /// <summary>The server's current time in whole Unix seconds, as the claim times are given.</summary>
    private long CurrentServerSecond() => (long)Math.Floor((_timing.CurrentServerTime - DateTime.UnixEpoch).TotalSeconds);
}
