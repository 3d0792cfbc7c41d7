/*
 * Builds a real piggy-bank manager whose surroundings the test controls: requests wait in lists
 * until the test answers them, the clock moves only when set, and flag uploads are merely
 * recorded. A test gives the manager a bank from Bank or Xp data, moves time with Advance, invokes
 * a stored callback and reads Fired for the signals in order. Nothing ticks the manager unless
 * Advance or the test does.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Lobby.Support;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.Tests.PiggyBank;

/// <summary>A piggy-bank manager over scripted backend requests and a server clock the test moves, recording its signals.</summary>
internal sealed class PiggyBankBed
{
    /// <summary>The server's time at start, in Unix seconds.</summary>
    public const long Now = 1_767_000_000;

    /// <summary>
    /// Property initialisers have already made the host, bus, requests and uploads. The signals are
    /// declared before they are subscribed to, and the timing and flags are built before the
    /// manager that takes them.
    /// </summary>
    public PiggyBankBed()
    {
        Bus.DeclareSignal<PiggyBankUpdatedSignal>();
        Bus.DeclareSignal<PiggyBankResetSignal>();
        Bus.DeclareSignal<OnboardingFlagsManagerUpdatedSignal>();
        Bus.Subscribe<PiggyBankUpdatedSignal>(_ => Fired.Add("updated"));
        Bus.Subscribe<PiggyBankResetSignal>(_ => Fired.Add("reset"));
        Timing = new SettableTiming(Host.Clock) { Now = DateTime.UnixEpoch.AddSeconds(Now) };
        Flags = new OnboardingFlagsManager(Bus, Uploads);
        Manager = new PiggyBankManager(Bus, Requests, Timing, Flags);
    }

    public HeadlessHost Host { get; } = new();

    public SignalBus Bus { get; } = new();

    public SettableTiming Timing { get; }

    public ScriptedRequests Requests { get; } = new();

    public RecordingUploads Uploads { get; } = new();

    public OnboardingFlagsManager Flags { get; }

    public PiggyBankManager Manager { get; }

    public List<string> Fired { get; } = [];

    /// <summary>Moves the server clock on by <paramref name="seconds"/> and ticks the manager once.</summary>
    public void Advance(double seconds)
    {
        // The clock moves before the tick, so the manager sees only the new time and a large step
        // can jump over an expiry.
        Timing.Now = Timing.Now.AddSeconds(seconds);
        Manager.Tick();
    }

    /// <summary>
    /// The defaults give a confirmed bank that may be opened but is not full, 4200 between 2500 and
    /// 10000, and an expiry of 0, which means no timer.
    /// </summary>
    public static PiggyBankRecord Bank(long amount = 4200, long min = 2500, long max = 10000, bool confirmed = true, long expireTs = 0, string status = "AVAILABLE") => new()
    {
        status = status,
        info = new PiggyBankInfo
        {
            amount = amount,
            minAmount = min,
            maxAmount = max,
            clientConfirmedActive = confirmed,
            requiredTicketName = "piggy_ticket",
            currency = "chips",
            expireTs = expireTs,
            piggyBankTicketProducts = [new PiggyBankProducts { productId = "com.vuzizo.piggy.ticket" }],
        },
    };

    /// <summary>
    /// With an unlock level the list also holds another feature at 99 and a second piggyBank entry
    /// at 1, so a lookup that takes the wrong entry gives a different level. Null gives an empty
    /// list.
    /// </summary>
    public static XpData Xp(long level, int? unlockLevel) => new()
    {
        status = new XpStatus { level = level },
        requirements = new XpRequirements
        {
            features = unlockLevel is { } at ? [new Feature { item = "leagues", level = 99 }, new Feature { item = "piggyBank", level = at }, new Feature { item = "piggyBank", level = 1 }] : [],
        },
    };

    /// <summary>
    /// Each call stores its callbacks and returns unanswered, so an operation stays pending until
    /// the test invokes one. The index in a list is the order of the calls.
    /// </summary>
    internal sealed class ScriptedRequests : IPiggyBankRequests
    {
        public List<(Action<PiggyBankRecord> Success, Action<string> Error)> Loads { get; } = [];

        public List<(Action<ConfirmPiggyBankActiveResult> Success, Action<string> Error)> Confirmations { get; } = [];

        public List<(Action<OpenPiggyBankResult> Success, Action<string> Error)> Openings { get; } = [];

        public void Load(Action<PiggyBankRecord> onSuccess, Action<string> onError) => Loads.Add((onSuccess, onError));

        public void ConfirmActive(Action<ConfirmPiggyBankActiveResult> onSuccess, Action<string> onError) => Confirmations.Add((onSuccess, onError));

        public void Open(Action<OpenPiggyBankResult> onSuccess, Action<string> onError) => Openings.Add((onSuccess, onError));
    }

    internal sealed class RecordingUploads : IOnboardingFlagUpload
    {
        public List<OnboardingFlag> Sent { get; } = [];

        public void AddSingleFlag(OnboardingFlag flag) => Sent.Add(flag);

        public void AddMultipleFlags(List<OnboardingFlag> flags) => Sent.AddRange(flags);
    }
}
