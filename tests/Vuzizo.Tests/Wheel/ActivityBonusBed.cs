/*
 * Puts an activity-bonus manager on recorded requests, so that no backend is involved and a test
 * decides when and how each request ends. Load and Claim only store their callbacks; the test
 * later invokes one of them to play the server's answer. Bonus builds the records such an answer
 * carries, by default claimable since ten seconds before the bed's start time.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Wheel;

/// <summary>An activity-bonus manager over scripted backend requests and a server clock the test sets, counting its signals.</summary>
internal sealed class ActivityBonusBed
{
    /// <summary>
    /// The property initialisers have already made the host, bus and requests. The signal is
    /// declared and subscribed before the manager exists, so none of its signals escapes the count.
    /// </summary>
    public ActivityBonusBed()
    {
        Bus.DeclareSignal<ActivityBonusManagerAvailabilityChangedSignal>();
        Bus.Subscribe<ActivityBonusManagerAvailabilityChangedSignal>(_ => Signals++);
        // The Now being set is the clock's DateTime; the Now passed to AddSeconds is this class's
        // constant.
        Timing = new SettableTiming(Host.Clock) { Now = DateTime.UnixEpoch.AddSeconds(Now) };
        Manager = new ActivityBonusManager(Bus, Requests, Timing);
    }

    /// <summary>The server's time at start, in Unix seconds.</summary>
    public const long Now = 1_767_000_000;

    public HeadlessHost Host { get; } = new();

    public SignalBus Bus { get; } = new();

    public SettableTiming Timing { get; }

    public ScriptedRequests Requests { get; } = new();

    public ActivityBonusManager Manager { get; }

    public int Signals { get; private set; }

    /// <summary>
    /// Without slots the configuration holds an empty list, not null. Each given slot gets a single
    /// reward named "chips".
    /// </summary>
    public static ActivityBonus Bonus(string type, long nextClaimingTs = Now - 10, int rewardSlot = 1, params (int Slot, long Chips)[] slots) => new()
    {
        type = type,
        nextClaimingTs = nextClaimingTs,
        requiredTicketName = string.Empty,
        rewardsWithSlots = new ActivityBonusSlotsConfig
        {
            rewardSlot = rewardSlot,
            slots = [.. slots.Select(s => new ActivityBonusSlotsConfigSlotAndRewards { slot = s.Slot, rewards = [new ActivityBonusReward { name = "chips", amount = s.Chips }] })],
        },
    };

    internal sealed class ScriptedRequests : IActivityBonusRequests
    {
        /// <summary>
        /// Entries stay in call order and are not removed once answered, so the count is that of
        /// requests ever sent.
        /// </summary>
        public List<(Action<List<ActivityBonus>?> Success, Action<Exception> Error)> Loads { get; } = [];

        public List<(int Slot, string Type, string Source, Action<ActivityBonusClaimResult> Success, Action Error)> Claims { get; } = [];

        public void Load(Action<List<ActivityBonus>?> onSuccess, Action<Exception> onError) => Loads.Add((onSuccess, onError));

        public void Claim(int slot, string type, string source, Action<ActivityBonusClaimResult> onSuccess, Action onError) =>
            Claims.Add((slot, type, source, onSuccess, onError));
    }
}
