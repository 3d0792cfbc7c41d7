using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Pelorin.Common.V1;
using Vuzizo.App.Network;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The player's social graph as the backend last reported it: the buddies, the invitations received and still valid,
/// the ids invited and still valid (or being invited), and the recent opponents and teammates. Every buddy operation
/// goes through here and keeps the lists consistent with the answers; the screens read the lists and hear the
/// signals. Validity is "the server's current whole second is before <c>validUntil</c>", read once per operation.
/// </summary>
public sealed partial class BuddyManager : IBuddyManager, IInitializable
{
    public const string ShowTournamentPlayersFlag = "SHOW_TOURNAMENT_PLAYERS_AS_RECENT_OPPONENTS";
    public const string DisableFacebookRequirementFlag = "DISABLE_FB_REQUIREMENT_FOR_BUDDIES";

    /// <summary>The competition type of the games played in a tournament.</summary>
    public const string TournamentCompetition = "TOURNAMENT";

    private readonly SignalBus _signalBus;
    private readonly IBuddyBackend _backend;
    private readonly ServerTiming _timing;
    private readonly INetworkManager _network;
    private readonly IFeatureFlags _flags;
    private readonly IFacebookManager _facebook;
    private readonly ISentGifts _gifting;
    private readonly IFacebookIncentivePopup _facebookIncentive;
    private readonly IFriendInviteChannels _inviteChannels;
    private readonly ILocalizationManager _texts;
    private readonly ILocalAccount _account;

    private List<PLUser> _buddies = [];
    private List<BuddyInvitation> _receivedBuddyRequests = [];
    private List<string> _sentBuddyRequests = [];
    private List<OpponentHistoryItem> _recentOpponents = [];

    public BuddyManager(SignalBus signalBus, IBuddyBackend backend, ServerTiming timing, INetworkManager network, IFeatureFlags flags,
        IFacebookManager facebook, ISentGifts gifting, IFacebookIncentivePopup facebookIncentive, IFriendInviteChannels inviteChannels,
        ILocalizationManager texts, ILocalAccount account)
    {
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _timing = timing ?? throw new ArgumentNullException(nameof(timing));
        _network = network ?? throw new ArgumentNullException(nameof(network));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
        _facebook = facebook ?? throw new ArgumentNullException(nameof(facebook));
        _gifting = gifting ?? throw new ArgumentNullException(nameof(gifting));
        _facebookIncentive = facebookIncentive ?? throw new ArgumentNullException(nameof(facebookIncentive));
        _inviteChannels = inviteChannels ?? throw new ArgumentNullException(nameof(inviteChannels));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _account = account ?? throw new ArgumentNullException(nameof(account));
    }

    /// <summary>The build is the web build, where friends are invited through Facebook's dialog.</summary>
    internal bool IsWebBuild { get; init; } = Vuzizo.App.Constants.PlatformConstant.IsWebGL;

    /// <summary>The build is the Amazon store's, which invites no friends from outside.</summary>
    internal bool IsAmazonBuild { get; init; } = Vuzizo.App.Constants.PlatformConstant.IsAmazon;

    /// <summary>Starts with four empty lists.</summary>
    public void Initialize()
    {
        _buddies = [];
        _receivedBuddyRequests = [];
        _sentBuddyRequests = [];
        _recentOpponents = [];
    }

    public IReadOnlyList<PLUser> GetBuddies() => _buddies;

    /// <summary>The buddies' screen is closed: the server stops telling their online status.</summary>
    public void DisableRealtimeOnlineStatusUpdates() => _backend.DisableRealtimeOnlineStatusUpdates();

    public int GetNumBuddies() => _buddies.Count;

    public IReadOnlyList<BuddyInvitation> GetRequests() => _receivedBuddyRequests;

    public int GetNumRequests() => _receivedBuddyRequests.Count;

    public bool IsBuddy(string userId) => _buddies.Exists(buddy => buddy?.userId == userId);

    public bool IsRequest(string userId) => !string.IsNullOrEmpty(userId) && HasRequest(userId);

    public bool HasRequest(string userId) => _receivedBuddyRequests.Exists(invitation => invitation.user?.userId == userId);

    public bool HasRequestForUser(string userId) => HasRequest(userId);

    public bool CanRevoke(string userId) => _sentBuddyRequests.Contains(userId);

    public bool CanSendBuddyRequest(string id) =>
        !string.IsNullOrEmpty(id) && !IsRequest(id) && !IsBuddy(id) && !_sentBuddyRequests.Contains(id);

    public bool CanInviteFriend() => !IsAmazonBuild;

    /// <summary>The recent opponents; those met in tournaments only while the feature flag shows them.</summary>
    public IReadOnlyList<OpponentHistoryItem> GetOpponentHistory() =>
        _flags.HasFeatureFlag(ShowTournamentPlayersFlag)
            ? _recentOpponents
            : _recentOpponents.Where(entry => entry?.competitionType != TournamentCompetition).ToList();

    /// <summary>Takes the received and sent invitations still valid and the buddies of a synchronisation, in that order.</summary>
    public void OnSynchronizationDone(PelorinUserData? response)
    {
        var now = Now();
        ApplyReceivedInvitations(response?.buddyInvitations?.receivedInvitations, now);
        _sentBuddyRequests = (response?.buddyInvitations?.sentInvitations ?? [])
            .Where(invitation => IsValid(invitation, now) && invitation!.user?.userId is not null)
            .Select(invitation => invitation!.user!.userId!)
            .ToList();
        ReplaceBuddies(response?.buddies);
    }

    /// <summary>A push announced a new invitation: the received invitations are loaded again.</summary>
    public void OnBuddyInvitationReceived(string? inviter) => _backend.LoadInvitations(
        invitations => ApplyReceivedInvitations(invitations?.receivedInvitations, Now()),
        error => EngineConsole.LogWarning("## OnBuddyInvitationReceived ## error: " + error));

    /// <summary>A push revoked an invitation: it goes, and the table hears of it even when none was held.</summary>
    public void OnBuddyInvitationRevoked(string? revokeUserId)
    {
        RemoveFirstReceivedFrom(revokeUserId);
        _signalBus.Fire(new ReceivedInvitationsUpdatedSignal());
    }

    public void LoadAllBuddies(Action? onDone, Action<string>? errorCallback) => Reload(
        errorCallback,
        onError => _backend.LoadBuddies(
            buddies =>
            {
                ReplaceBuddies(buddies);
                onDone?.Invoke();
            },
            onError));

    /// <summary>The buddies and the gifts already sent to them: the gifting manager takes the sent gifts first.</summary>
    public void LoadAllBuddiesWithGifts(Action? onDone, Action<string>? errorCallback) => Reload(
        errorCallback,
        onError => _backend.LoadBuddiesWithGifts(
            answer =>
            {
                _gifting.UpdateSentGifts(answer.gift?.sentTo);
                ReplaceBuddies(answer.buddies);
                onDone?.Invoke();
            },
            onError));

    public void RequestOpponentHistory(Action? onDone, Action<string>? onError) => Reload(
        onError,
        fail => _backend.LoadOpponentHistory(
            opponents =>
            {
                _recentOpponents = opponents is null ? [] : [.. opponents];
                onDone?.Invoke();
            },
            fail));

    /// <summary>Registers the referral of a player whose invite link brought this install, unless none is named or it is a buddy already.</summary>
    public void AddReferrerAsBuddy(string? referrerUserId)
    {
        if (string.IsNullOrEmpty(referrerUserId) || IsBuddy(referrerUserId))
        {
            EngineConsole.Log("## AddReferrerAsBuddy ## Can't do ...");
            return;
        }

        _backend.BefriendReferrer(referrerUserId);
    }

    /// <summary>
    /// The three reloads need the network: offline, <paramref name="onError"/> gets "offline" and nothing is sent. A
    /// failure is logged and reaches <paramref name="onError"/> unchanged.
    /// </summary>
    private void Reload(Action<string>? onError, Action<Action<string>> load)
    {
        if (!_network.IsOnline)
        {
            onError?.Invoke(NetworkStatusConstant.Offline);
            return;
        }

        load(error =>
        {
            EngineConsole.LogWarning(nameof(BuddyManager) + " ## Could not load data! Error: " + error);
            onError?.Invoke(error);
        });
    }

    private void ApplyReceivedInvitations(List<BuddyInvitation>? invitations, long now)
    {
        _receivedBuddyRequests = (invitations ?? []).Where(invitation => IsValid(invitation, now)).Select(invitation => invitation!).ToList();
        _signalBus.Fire(new ReceivedInvitationsUpdatedSignal());
    }

    /// <summary>The list handed in becomes the buddy list; none leaves an empty one.</summary>
    private void ReplaceBuddies(List<PLUser>? buddies)
    {
        _buddies = buddies ?? [];
        _signalBus.Fire(new BuddiesChangedSignal());
    }

    /// <summary>The last invitation received from that user: when a user invited several times, the last one counts.</summary>
    private BuddyInvitation? LastReceivedFrom(string userId) => _receivedBuddyRequests.FindLast(invitation => invitation.user?.userId == userId);

    private BuddyInvitation? RemoveFirstReceivedFrom(string? userId)
    {
        var index = _receivedBuddyRequests.FindIndex(invitation => invitation.user?.userId == userId);
        if (index < 0)
        {
            return null;
        }

        var removed = _receivedBuddyRequests[index];
        _receivedBuddyRequests.RemoveAt(index);
        return removed;
    }

    /// <summary>Sets the relation of the first (or every) recent opponent who is that user.</summary>
    private void SetOpponentStatus(string userId, string status, bool every)
    {
        foreach (var entry in _recentOpponents)
        {
            if (entry?.user is { } user && user.userId == userId)
            {
                user.buddyStatus = status;
                if (!every)
                {
                    return;
                }
            }
        }
    }

    /// <summary>The server's current time in whole Unix seconds.</summary>
    private long Now() => (long)Math.Floor((_timing.CurrentServerTime - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Valid while the current second is before its end, read in seconds or, when too large for seconds, milliseconds.</summary>
    private static bool IsValid(BuddyInvitation? invitation, long now)
    {
        if (invitation is null)
        {
            return false;
        }

        var validUntil = invitation.validUntil < TimeExtensions.TimestampMaxValueInSeconds ? invitation.validUntil : invitation.validUntil / 1000;
        return now < validUntil;
    }
}
