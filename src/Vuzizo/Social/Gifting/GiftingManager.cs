using Engine.Logging;
using Engine.Signals;
using Pelorin.Common.V1;
using Vuzizo.App.Constants;
using Vuzizo.App.Network;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Social.Buddies;

namespace Vuzizo.Social.Gifting;

/// <summary>
/// The chip gifts exchanged with buddies: those received and waiting to be claimed, those sent in the current period,
/// and the two daily limits with their reset times, all as the backend last told them. Claims and sends go through
/// the backend and their answers are applied here; the chip balance a claim reports is the backend's new 64-bit total.
/// </summary>
public sealed class GiftingManager : IGiftingManager, ISentGifts
{
    public const string ResultSuccess = "SUCCESS";
    public const string ResultAlreadySent = "ERROR_ALREADY_SENT";
    public const string ResultSentLimitReached = "ERROR_SENT_LIMIT_REACHED";
    public const string ResultAcceptedLimitReached = "ERROR_GIFT_ACCEPTED_LIMIT_REACHED";

    /// <summary>The error a claim over the accept limit reports.</summary>
    public const string DailyLimitReached = "Daily limit reached";

    /// <summary>The accept limit until the backend tells its own.</summary>
    public const int DefaultMaxReceivedGifts = 30;

    private readonly SignalBus _signalBus;
    private readonly IGiftingBackend _backend;
    private readonly INetworkManager _network;
    private readonly IChipInventory _inventory;
    private List<Gift> _pendingGifts = [];
    private List<Gift> _sentGifts = [];

    public GiftingManager(SignalBus signalBus, IGiftingBackend backend, INetworkManager network, IChipInventory inventory)
    {
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _network = network ?? throw new ArgumentNullException(nameof(network));
        _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
    }

    /// <summary>Gifts accepted in the current accept period.</summary>
    public int CurrentReceivedGifts { get; private set; }

    public int MaxReceivedGifts { get; private set; } = DefaultMaxReceivedGifts;

    /// <summary>Gifts sent in the current send period.</summary>
    public int GiftsSentCurrent { get; private set; }

    /// <summary>0 until the backend tells it, so nothing can be sent before the first synchronisation.</summary>
    public int GiftSendLimit { get; private set; }

    /// <summary>When the send count resets, in UTC; none before the backend tells it.</summary>
    public DateTime? SendResetTs { get; private set; }

    /// <summary>When the accept count resets, in UTC; none before the backend tells it.</summary>
    public DateTime? AcceptResetTs { get; private set; }

    /// <summary>Received gifts waiting to be claimed.</summary>
    public IReadOnlyList<Gift> PendingGifts => _pendingGifts;

    /// <summary>Gifts sent in the current period, one per receiver.</summary>
    public IReadOnlyList<Gift> SentGifts => _sentGifts;

    public bool CanReceiveGifts => CurrentReceivedGifts < MaxReceivedGifts;

    public bool CanSendGifts => GiftsSentCurrent < GiftSendLimit;

    public int GetPendingGiftsCount() => _pendingGifts.Count;

    /// <summary>Empties the pending gifts (the list already starts empty).</summary>
    public void Initialize() => _pendingGifts = [];

    /// <summary>
    /// Takes the pending gifts and both limits of a synchronisation. The synchronisation does not carry the gifts sent,
    /// so that list starts empty again until a buddy reload with gifts or a send fills it.
    /// </summary>
    public void SynchronizationUpdated(AllUserData? response)
    {
        var gift = response?.me?.gift;
        _sentGifts = [];
        _pendingGifts = gift?.receivedFrom?.Where(received => received is not null).ToList() ?? [];
        TakeSendLimit(gift?.sentLimit);
        TakeAcceptLimit(gift?.acceptedLimit);
        _signalBus.Fire(new GiftingChangedSignal());
    }

    /// <summary>The gifts already sent, as the buddy reload with gifts tells them; none empties the list.</summary>
    public void UpdateSentGifts(List<Gift>? sentGifts) => _sentGifts = sentGifts?.Where(sent => sent is not null).ToList() ?? [];

    /// <summary>
    /// Claims a pending gift. A claim over the accept limit reaches <paramref name="errorCallback"/> as "Daily limit
    /// reached"; any other answer reaches <paramref name="successCallback"/>, and only a "SUCCESS" changes anything.
    /// </summary>
    public void ClaimGift(Gift gift, Action? successCallback, Action<string>? errorCallback)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (!_network.IsOnline)
        {
            errorCallback?.Invoke(NetworkStatusConstant.Offline);
            return;
        }

        _backend.Claim(
            gift,
            answer =>
            {
                var result = answer.acceptedFrom?.result;
                if (result == ResultAcceptedLimitReached)
                {
                    EngineConsole.LogWarning("## ClaimGift ## ERROR_GIFT_ACCEPTED_LIMIT_REACHED");
                    errorCallback?.Invoke(DailyLimitReached);
                    return;
                }

                if (result == ResultSuccess)
                {
                    ApplyClaim(gift, answer);
                }

                successCallback?.Invoke();
            },
            error => errorCallback?.Invoke(error));
    }

    public void SendGift(PLUser giftToSend, Action? onDone, Action<string>? onError)
    {
        ArgumentNullException.ThrowIfNull(giftToSend);
        SendGifts([giftToSend], onDone, onError);
    }

    /// <summary>
    /// Sends a gift to each user in one request, then takes the send limit, lists every receiver the gift reached (or
    /// had reached already), announces once that the limit was found reached, and announces the change, in that order.
    /// </summary>
    public void SendGifts(List<PLUser> giftsToSend, Action? onDone, Action<string>? onError)
    {
        ArgumentNullException.ThrowIfNull(giftsToSend);
        if (!_network.IsOnline)
        {
            onError?.Invoke(NetworkStatusConstant.Offline);
            return;
        }

        _backend.Send(
            giftsToSend,
            answer =>
            {
                TakeSendLimit(answer.sentLimit);
                var limitReached = false;
                foreach (var status in answer.sentTo ?? [])
                {
                    if (status?.result is ResultSuccess or ResultAlreadySent)
                    {
                        ListSent(status.userId);
                    }

                    limitReached |= status?.result == ResultSentLimitReached;
                }

                if (limitReached)
                {
                    _signalBus.Fire(new GiftingSendLimitReachedSignal());
                }

                _signalBus.Fire(new GiftingChangedSignal());
                onDone?.Invoke();
            },
            error =>
            {
                EngineConsole.LogWarning("## SendGifts ## Error: " + error);
                onError?.Invoke(error);
            });
    }

    /// <summary>A reset time of the backend (seconds, or milliseconds when too large for seconds) in UTC, held within the calendar.</summary>
    internal static DateTime ResetTime(long timestamp)
    {
        var seconds = timestamp < TimeExtensions.TimestampMaxValueInSeconds ? timestamp : timestamp / 1000d;
        var epoch = DateTime.UnixEpoch;
        if (seconds >= (DateTime.MaxValue - epoch).TotalSeconds)
        {
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        }

        return seconds <= (DateTime.MinValue - epoch).TotalSeconds ? DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc) : epoch.AddSeconds(seconds);
    }

    /// <summary>
    /// The claimed gift leaves the pending list (the object itself, else the first pending gift from the same sender,
    /// so that a claim made with a copy still clears it), the accept limit is taken, and a chips update sets the
    /// balance to the backend's new total.
    /// </summary>
    private void ApplyClaim(Gift gift, ClaimGiftResponseMessage answer)
    {
        if (!_pendingGifts.Remove(gift))
        {
            var index = _pendingGifts.FindIndex(pending => pending.otherUser?.userId == gift.otherUser?.userId);
            if (index >= 0)
            {
                _pendingGifts.RemoveAt(index);
            }
        }

        TakeAcceptLimit(answer.acceptedLimit);
        if (answer.acceptedFrom?.goodsUpdates?.FirstOrDefault()?.item is { name: InventoryConstant.ItemChips } chips)
        {
            // The total is taken whole, in the inventory's 64 bits: cut to 32 bits, a balance above 2,147,483,647
            // would turn negative.
            _inventory.ChipBalance = chips.amount;
        }
        else
        {
            EngineConsole.LogWarning("## OnGiftsClaimed ## ERROR: ELSE");
        }

        _signalBus.Fire(new GiftingChangedSignal());
    }

    /// <summary>A receiver the gift reached is listed once, with only its id and an empty profile.</summary>
    private void ListSent(string? userId)
    {
        if (_sentGifts.Exists(sent => sent.otherUser?.userId == userId))
        {
            return;
        }

        _sentGifts.Add(new Gift { otherUser = new PLUser { userId = userId, profile = new PLUserProfile() } });
    }

    private void TakeSendLimit(GiftLimit? limit)
    {
        if (limit is not null)
        {
            (GiftsSentCurrent, GiftSendLimit, SendResetTs) = (limit.current, limit.max, ResetTime(limit.resetTs));
        }
    }

    private void TakeAcceptLimit(GiftLimit? limit)
    {
        if (limit is not null)
        {
            (CurrentReceivedGifts, MaxReceivedGifts, AcceptResetTs) = (limit.current, limit.max, ResetTime(limit.resetTs));
        }
    }
}
