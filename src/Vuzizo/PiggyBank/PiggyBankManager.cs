using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Pelorin.Common.V1;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The piggy bank as the backend last reported it (a synchronisation, a game's outcome, the activation's
/// confirmation, an opening), the screens' questions about it, its opening, and the watch on its expiry, which fetches
/// the next bank once the current one has run out. Amounts stay 64-bit.
/// </summary>
public sealed class PiggyBankManager : IPiggyBankManager, ITickable
{
    public const string StatusAvailable = "AVAILABLE";
    public const string StatusNotAvailable = "NOT_AVAILABLE";
    public const string StatusSuccess = "SUCCESS";

    /// <summary>The item of the level requirement that locks the feature.</summary>
    public const string FeatureItem = "piggyBank";

    /// <summary>How long after its expiry a bank seen for the first time is still refreshed by the watch.</summary>
    public static readonly TimeSpan ExpiryWindow = TimeSpan.FromSeconds(2);

    private readonly SignalBus _signalBus;
    private readonly IPiggyBankRequests _requests;
    private readonly ServerTiming _timing;
    private readonly OnboardingFlagsManager _onboardingFlags;

    private DateTime? _expiryDate;

    // The expiry a frame saw still ahead: reached between two frames, it is refreshed however long the frame was.
    private DateTime? _expiryWatched;

    // The expiry a refresh was started for: an answer that still carries it starts no other.
    private DateTime? _expiryRefreshed;

    public PiggyBankManager(SignalBus signalBus, IPiggyBankRequests requests, ServerTiming timing, OnboardingFlagsManager onboardingFlags)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(timing);
        ArgumentNullException.ThrowIfNull(onboardingFlags);
        _signalBus = signalBus;
        _requests = requests;
        _timing = timing;
        _onboardingFlags = onboardingFlags;
    }

    /// <summary>The feature's backend status; none when the last state came without a record.</summary>
    public string? PiggyBankStatus { get; private set; } = StatusNotAvailable;

    /// <summary>The current bank; none when the backend sent none.</summary>
    public PiggyBankInfo? PiggyBank { get; private set; }

    public PiggyBankXpModel XpModel { get; private set; } = PiggyBankXpModel.Unlocked;

    /// <summary>A piggy bank state has been applied at least once.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>A refresh of the bank is on its way.</summary>
    public bool IsFetchingData { get; private set; }

    public bool IsLocked => XpModel.IsLocked;

    public int UnlockLevel => XpModel.UnlockLevel;

    public bool HasFeature => PiggyBankStatus != StatusNotAvailable;

    public bool IsActivated => PiggyBank?.clientConfirmedActive ?? false;

    public bool IsFull => PiggyBank is { maxAmount: not 0 } bank && bank.amount >= bank.maxAmount;

    public long CurrentProgress => PiggyBank?.amount ?? 0;

    public long ProgressGoal => PiggyBank?.maxAmount ?? 0;

    public long RequiredAmount => PiggyBank?.minAmount ?? 0;

    public bool HasTimer => PiggyBank?.expireTs > 0;

    public float GetProgressPercentage() => PiggyBank is { maxAmount: not 0 } bank ? (float)((double)bank.amount / bank.maxAmount) : 0f;

    public bool GetCanPurchase() => PiggyBank is { minAmount: not 0 } bank && bank.amount >= bank.minAmount;

    public string? GetTicketName() => PiggyBank?.requiredTicketName;

    public IReadOnlyList<PiggyBankProducts> GetPurchasables() =>
        PiggyBank?.piggyBankTicketProducts is { } products ? [.. products.Where(product => product is not null)] : [];

    /// <summary>The expiry of the last bank that had details minus the server's time; zero before any.</summary>
    public TimeSpan GetRemainingTime() => _expiryDate is { } expiry ? expiry - _timing.CurrentServerTime : TimeSpan.Zero;

    public bool GetNeedsConfirmation() => PiggyBankStatus != StatusNotAvailable && PiggyBank is { clientConfirmedActive: false } && !IsLocked;

    public bool GetHasPiggyBank() => PiggyBankStatus == StatusAvailable && PiggyBank is { clientConfirmedActive: true } && !IsLocked;

    public bool GetHasOnboardingFlag() => _onboardingFlags.HasFlag(OnboardingFlag.PiggyBankAvailable);

    public void SetOnboardingFlag()
    {
        _onboardingFlags.AddFlag(OnboardingFlag.PiggyBankAvailable);
        _signalBus.Fire(new PiggyBankUpdatedSignal());
    }

    /// <summary>Takes the level lock and the bank of a synchronisation.</summary>
    public void OnSynchronisationDone(AllUserData? response)
    {
        UpdateXpLock(response?.me?.xp);
        UpdatePiggyBank(response?.me?.piggyBank);
    }

    /// <summary>
    /// Applies a state: its status and bank (none for each without a record), and the bank's expiry when it has
    /// details. Clears the refresh in flight.
    /// </summary>
    public void UpdatePiggyBank(PiggyBankRecord? newPiggyBank)
    {
        PiggyBankStatus = newPiggyBank?.status;
        PiggyBank = newPiggyBank?.info;
        if (PiggyBank is { } info)
        {
            _expiryDate = ToUtc(info.expireTs);
        }

        IsInitialized = true;
        IsFetchingData = false;
        _signalBus.Fire(new PiggyBankUpdatedSignal());
    }

    /// <summary>
    /// Applies a game's outcome, after noting in it the amount held before, from which the result popup counts up. An
    /// outcome without a bank state changes nothing and only fires the updated signal.
    /// </summary>
    public void OnPiggyBankOutcome(PiggyBankOutcome? outcome)
    {
        if (outcome?.piggyBankStatusAndInfo is not { } state)
        {
            _signalBus.Fire(new PiggyBankUpdatedSignal());
            return;
        }

        outcome.PreviousAmount = PiggyBank?.amount ?? 0;
        UpdatePiggyBank(state);
    }

    public void ConfirmPiggyBankActivation() => _requests.ConfirmActive(
        answer =>
        {
            if (answer.piggyBankStatusAndInfo is { } state)
            {
                UpdatePiggyBank(state);
                return;
            }

            // Confirmed without the bank's state: the held bank is the confirmed one, not gone.
            if (PiggyBank is { } held)
            {
                held.clientConfirmedActive = true;
            }

            _signalBus.Fire(new PiggyBankUpdatedSignal());
        },
        error => EngineConsole.LogWarning("## ConfirmPiggyBankActivation ## error => " + error));

    public void OpenPiggyBank(Action<OpenPiggyBankResult>? onSuccess, Action<string>? onError) => _requests.Open(
        answer =>
        {
            if (answer.status == StatusSuccess)
            {
                onSuccess?.Invoke(answer);
            }
            else
            {
                onError?.Invoke(answer.status ?? string.Empty);
            }
        },
        error =>
        {
            EngineConsole.LogWarning("## OpenPiggyBank ## error => " + error);
            onError?.Invoke(error);
        });

    /// <summary>Fetches the next bank: announces the reset, then applies the answer. A failure is logged and ends the refresh.</summary>
    public void RequestPiggyBankUpdate()
    {
        IsFetchingData = true;
        _signalBus.Fire(new PiggyBankResetSignal());
        _requests.Load(
            UpdatePiggyBank,
            error =>
            {
                EngineConsole.LogWarning("## RequestPiggyBankUpdate ## Failed to retrieve piggy bank data: Error: " + error);
                IsFetchingData = false;
            });
    }

    /// <summary>
    /// Watches the expiry: once it is reached, one refresh per expiry, when it was reached within the last two seconds
    /// or since the previous frame (a long frame may step over the two seconds). A bank that expired long before it
    /// was seen waits for the next synchronisation.
    /// </summary>
    public void Tick()
    {
        if (!IsInitialized || IsFetchingData || _expiryDate is not { } expiry)
        {
            return;
        }

        var left = expiry - _timing.CurrentServerTime;
        if (left > TimeSpan.Zero)
        {
            _expiryWatched = expiry;
            return;
        }

        if (_expiryRefreshed == expiry || (left <= -ExpiryWindow && _expiryWatched != expiry))
        {
            return;
        }

        _expiryRefreshed = expiry;
        RequestPiggyBankUpdate();
    }

    /// <summary>
    /// The lock by level, only from XP data: unlocked unless the first requirement of the feature asks a level above
    /// the player's. Without XP data the lock stays as it was.
    /// </summary>
    private void UpdateXpLock(XpData? xp)
    {
        if (xp is null)
        {
            return;
        }

        var requirement = xp.requirements?.features?.FirstOrDefault(feature => feature?.item == FeatureItem);
        XpModel = requirement is null
            ? PiggyBankXpModel.Unlocked
            : new PiggyBankXpModel(requirement.level, (xp.status?.level ?? 0) < requirement.level);
    }

    /// <summary>A backend timestamp (seconds, or milliseconds when too large for seconds) in UTC, held within the calendar.</summary>
    private static DateTime ToUtc(long timestamp)
    {
        var seconds = timestamp < TimeExtensions.TimestampMaxValueInSeconds ? timestamp : timestamp / 1000.0;
        if (seconds <= (DateTime.MinValue - DateTime.UnixEpoch).TotalSeconds + 86400)
        {
            return DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
        }

        if (seconds >= (DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds - 86400)
        {
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        }

        return timestamp.ToDateTime().ToUniversalTime();
    }
}
