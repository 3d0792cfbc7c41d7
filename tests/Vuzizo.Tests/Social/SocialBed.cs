using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.Network;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.FacebookIncentive;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Social;

/// <summary>
/// A buddy manager and a gifting manager over scripted backends (each call held until the test answers it), a server
/// clock the test sets, a network switch, flags, a Facebook login and invite channels the test sets, recording the
/// signals of both managers in the order fired.
/// </summary>
internal sealed class SocialBed
{
    /// <summary>The server's time at start, in Unix seconds.</summary>
    public const long Now = 1_767_000_000;

    private HeadlessHost? _host;

    /// <summary>
    /// A bed on its own bus and clock, or on those given; <paramref name="record"/> false declares and hears nothing on
    /// the bus (a bed whose managers are only read).
    /// </summary>
    public SocialBed(SignalBus? bus = null, ServerTiming? timing = null, bool record = true, IBuddyBackend? buddyBackend = null, IGiftingBackend? giftingBackend = null, bool amazon = false)
    {
        Bus = bus ?? new SignalBus();
        if (record)
        {
            RecordAll();
        }

        Timing = timing ?? new SettableTiming(Host.Clock) { Now = DateTime.UnixEpoch.AddSeconds(Now) };
        Gifting = new GiftingManager(Bus, giftingBackend ?? GiftBackend, Network, Chips);
        Facebook.IsLoggedIn = true;
        Account.PelorinId = "me-1";
        Manager = new BuddyManager(Bus, buddyBackend ?? Backend, Timing, Network, Flags, Facebook, Gifting, Popups, Channels, Texts, Account) { IsAmazonBuild = amazon };
        Manager.Initialize();
    }

    public HeadlessHost Host => _host ??= new();

    public SignalBus Bus { get; }

    public ServerTiming Timing { get; }

    public ScriptedBuddyBackend Backend { get; } = new();

    public ScriptedGiftingBackend GiftBackend { get; } = new();

    public NetworkSwitch Network { get; } = new();

    public FlagSet Flags { get; } = new();

    public StandInFacebook Facebook { get; } = new();

    public RecordingPopups Popups { get; } = new();

    public ScriptedInviteChannels Channels { get; } = new();

    public FakeTexts Texts { get; } = new();

    public Vuzizo.Accounts.Account Account { get; } = new();

    public ChipWallet Chips { get; } = new();

    public GiftingManager Gifting { get; }

    public BuddyManager Manager { get; }

    public List<string> Fired { get; } = [];

    /// <summary>Moves the server clock to <paramref name="unixSeconds"/>.</summary>
    public void SetNow(double unixSeconds) => ((SettableTiming)Timing).Now = DateTime.UnixEpoch.AddSeconds(unixSeconds);

    public static PLUser User(string id, string status = BuddyStatus.NoRelation) =>
        new() { userId = id, buddyStatus = status, profile = new PLUserProfile { name = "Joueur " + id } };

    public static BuddyInvitation Invitation(string id, long validUntil = Now + 3600, string status = BuddyStatus.InvitationReceived) =>
        new() { user = User(id, status), validUntil = validUntil };

    public static OpponentHistoryItem Opponent(string id, string competition = "CHIP_TABLE", string status = BuddyStatus.NoRelation) =>
        new() { competitionType = competition, user = User(id, status) };

    /// <summary>The <c>me</c> part of a synchronisation with these buddies and invitations.</summary>
    public static PelorinUserData Me(IEnumerable<PLUser>? buddies = null, IEnumerable<BuddyInvitation>? received = null, IEnumerable<BuddyInvitation>? sent = null) => new()
    {
        buddies = buddies?.ToList(),
        buddyInvitations = new BuddiesAndInvitations { receivedInvitations = received?.ToList(), sentInvitations = sent?.ToList() },
    };

    private void RecordAll()
    {
        Record<BuddiesChangedSignal>(_ => "buddies");
        Record<BuddyAcceptedSignal>(s => "accepted " + s.NewBuddy?.userId);
        Record<BuddyRemovedSignal>(s => "removed " + s.RemovedBuddy?.userId);
        Record<RecentOpponentBuddyStatusChangedSignal>(_ => "opponents");
        Record<BuddyInvitationBlockedSignal>(s => "blocked " + s.ViewId);
        Record<ReceivedInvitationsUpdatedSignal>(_ => "received");
        Record<GiftingChangedSignal>(_ => "gifts");
        Record<GiftingSendLimitReachedSignal>(_ => "send limit");
    }

    private void Record<T>(Func<T, string> text)
        where T : class
    {
        if (!Bus.IsDeclared<T>())
        {
            Bus.DeclareSignal<T>();
        }

        Bus.Subscribe<T>(signal => Fired.Add(text(signal)));
    }

    internal sealed class NetworkSwitch : INetworkManager
    {
        public bool IsOnline { get; set; } = true;

        public NetworkQualityId GetNetworkQuality() => NetworkQualityId.Good;
    }

    internal sealed class FlagSet : IFeatureFlags
    {
        public HashSet<string> On { get; } = new(StringComparer.Ordinal);

        public bool HasFeatureFlag(string name) => On.Contains(name);
    }

    internal sealed class ChipWallet : IChipInventory
    {
        public long ChipBalance { get; set; } = 500;
    }

    internal sealed class RecordingPopups : IFacebookIncentivePopup
    {
        public List<FacebookIncentivePopupViewModel> Opened { get; } = [];

        public void Open(FacebookIncentivePopupViewModel popup) => Opened.Add(popup);
    }

    internal sealed class ScriptedInviteChannels : IFriendInviteChannels
    {
        public List<string> Calls { get; } = [];

        /// <summary>The link made, or none for a failure.</summary>
        public string? Link { get; set; } = "https://vuzizo.example/invite?r=me-1";

        public (bool Shared, string? Target) ShareAnswer { get; set; } = (true, "mail");

        public void InviteFacebookFriends() => Calls.Add("facebook");

        public void RequestReferralLink(string userId, Action<string> onSuccess, Action<string> onError)
        {
            Calls.Add("link " + userId);
            if (Link is { } link)
            {
                onSuccess(link);
            }
            else
            {
                onError("Firebase app is null.");
            }
        }

        public void Share(string title, string subject, string text, Action<bool, string?> onDone)
        {
            Calls.Add($"share {title} | {subject} | {text}");
            onDone(ShareAnswer.Shared, ShareAnswer.Target);
        }
    }

    /// <summary>Every call is kept with its callbacks, for the test to answer.</summary>
    internal sealed class ScriptedBuddyBackend : IBuddyBackend
    {
        public List<string> Calls { get; } = [];

        public Queue<Action<object>> Successes { get; } = new();

        public Queue<Action<string>> Errors { get; } = new();

        public void LoadBuddies(Action<List<PLUser>> onSuccess, Action<string> onError) => Keep("load buddies", onSuccess, onError);

        public void LoadBuddiesWithGifts(Action<LoadBuddiesWithGiftsResponseMe> onSuccess, Action<string> onError) => Keep("load buddies with gifts", onSuccess, onError);

        public void LoadOpponentHistory(Action<List<OpponentHistoryItem>> onSuccess, Action<string> onError) => Keep("load opponents", onSuccess, onError);

        public void SendInvitation(string userId, Action<SendBuddyInvitation> onSuccess, Action<string> onError) => Keep("send " + userId, onSuccess, onError);

        public void AcceptInvitation(string userId, Action<string> onSuccess, Action<string> onError) => Keep("accept " + userId, onSuccess, onError);

        public void RejectInvitation(string userId, Action onSuccess, Action<string> onError) => Keep("reject " + userId, (object _) => onSuccess(), onError);

        public void RevokeInvitation(string userId) => Calls.Add("revoke " + userId);

        public void RemoveBuddy(string userId, Action onSuccess, Action<string> onError) => Keep("remove " + userId, (object _) => onSuccess(), onError);

        public void BefriendReferrer(string referrerUserId) => Calls.Add("referrer " + referrerUserId);

        public void LoadInvitations(Action<BuddiesAndInvitations> onSuccess, Action<string> onError) => Keep("load invitations", onSuccess, onError);

        public void DisableRealtimeOnlineStatusUpdates() => Calls.Add("realtime off");

        /// <summary>Answers the oldest call still open with <paramref name="answer"/>.</summary>
        public void Answer(object answer)
        {
            Errors.Dequeue();
            Successes.Dequeue()(answer);
        }

        /// <summary>Fails the oldest call still open with <paramref name="error"/>.</summary>
        public void Fail(string error)
        {
            Successes.Dequeue();
            Errors.Dequeue()(error);
        }

        private void Keep<T>(string call, Action<T> onSuccess, Action<string> onError)
        {
            Calls.Add(call);
            Successes.Enqueue(answer => onSuccess((T)answer));
            Errors.Enqueue(onError);
        }
    }

    internal sealed class ScriptedGiftingBackend : IGiftingBackend
    {
        public List<string> Calls { get; } = [];

        public Queue<(Action<ClaimGiftResponseMessage> Success, Action<string> Error)> Claims { get; } = new();

        public Queue<(Action<SendGiftsResponseMessage> Success, Action<string> Error)> Sends { get; } = new();

        public void Claim(Gift gift, Action<ClaimGiftResponseMessage> onSuccess, Action<string> onError)
        {
            Calls.Add("claim " + gift.otherUser?.userId);
            Claims.Enqueue((onSuccess, onError));
        }

        public void Send(List<PLUser> receivers, Action<SendGiftsResponseMessage> onSuccess, Action<string> onError)
        {
            Calls.Add("send " + string.Join(",", receivers.Select(r => r.userId)));
            Sends.Enqueue((onSuccess, onError));
        }
    }
}
