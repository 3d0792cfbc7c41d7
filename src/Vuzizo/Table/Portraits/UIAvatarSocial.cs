using System.Collections;
using Engine.Geometry;
using Engine.Injection;
using Engine.Routines;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Bubbles;

namespace Vuzizo.Table.Portraits;

/// <summary>
/// The social panel over an opponent's portrait, shown for a few seconds: a buddy request, muting the player's chat
/// and the player's profile (a robot's persona panel, or the profile screen of a person). In a tournament game only
/// the mute button is offered.
/// </summary>
public class UIAvatarSocial : Component
{
    public const float AnimationDuration = 0.4f;

    public const float ShowDuration = 3.0f;

    public const float DisabledAlpha = 0.5f;

    private Player? _player;
    private bool _isMuted;
    private Tween? _fade;
    private RoutineHandle? _hideRoutine;

    public CanvasGroup? Group { get; set; }

    public Button? AddFriendButton { get; set; }

    public Image? AddFriendImage { get; set; }

    /// <summary>Shown when a request can be sent.</summary>
    public Node? AddFriendIcon { get; set; }

    /// <summary>Shown when a request exists or the player is already a buddy.</summary>
    public Node? AddFriendDoneIcon { get; set; }

    public Node? MuteIcon { get; set; }

    public Node? UnmuteIcon { get; set; }

    /// <summary>The seat's speech bubble, which a mute silences.</summary>
    public ISpeechBubble? SpeechBubble { get; set; }

    public Node? InviteContainer { get; set; }

    public Node? ProfileContainer { get; set; }

    public Node? MuteContainer { get; set; }

    public Node? TournamentMuteIcon { get; set; }

    public Node? TournamentUnmuteIcon { get; set; }

    public Node? TournamentMuteContainer { get; set; }

    /// <summary>The table's current game, set by the seat.</summary>
    public GameInformation? GameInfo { get; set; }

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    [Inject]
    public IProfileScreen ProfileScreen { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public IBuddyRequests BuddyManager { get; set; } = null!;

    public bool IsMuted
    {
        get => _isMuted;
        set
        {
            _isMuted = value;
            MuteIcon?.SetActive(!value);
            TournamentMuteIcon?.SetActive(!value);
            UnmuteIcon?.SetActive(value);
            TournamentUnmuteIcon?.SetActive(value);
            if (SpeechBubble is not null)
            {
                SpeechBubble.IsMuted = value;
            }
        }
    }

    /// <summary>The button can be pressed; drawn white at full alpha when it can, at half alpha when not.</summary>
    public bool AddFriendsButtonEnabled
    {
        set
        {
            if (AddFriendButton is not null)
            {
                AddFriendButton.Interactable = value;
            }

            if (AddFriendImage is not null)
            {
                AddFriendImage.Color = Color.White.WithAlpha(value ? 1f : DisabledAlpha);
            }
        }
    }

    /// <summary>
    /// The seat's player. A new one is followed (profile and invitation changes) and, with a profile, its buddy state
    /// is shown and the panel comes up; the same player again changes nothing.
    /// </summary>
    public virtual Player? Player
    {
        get => _player;
        set
        {
            if (ReferenceEquals(value, _player))
            {
                return;
            }

            if (_player is not null)
            {
                _player.ProfileUpdatedEvent -= OnProfileUpdated;
                _player.OnBuddyInvitationStatusChangedSignal.RemoveListener(RefreshBuddyState);
            }

            _player = value;
            if (value is null)
            {
                HidePanel();
                return;
            }

            value.ProfileUpdatedEvent += OnProfileUpdated;
            value.OnBuddyInvitationStatusChangedSignal.AddListener(RefreshBuddyState);
            if (value.Profile is not null)
            {
                RefreshBuddyState();
                Show();
            }
            else
            {
                AddFriendsButtonEnabled = false;
                AddFriendIcon?.SetActive(true);
                AddFriendDoneIcon?.SetActive(false);
            }
        }
    }

    /// <summary>Shows the panel for <see cref="ShowDuration"/> with the buttons of the game type; nothing while it is up or without a player.</summary>
    public void Show()
    {
        if (Node.ActiveInHierarchy || _player is null)
        {
            return;
        }

        var tournament = GameInfo?.Type == GameType.Tournament;
        TournamentMuteContainer?.SetActive(tournament);
        InviteContainer?.SetActive(!tournament);
        ProfileContainer?.SetActive(!tournament);
        MuteContainer?.SetActive(!tournament);
        Node.SetActive(true);
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (Group is { } group)
        {
            _fade?.Kill();
            group.Alpha = 0f;
            _fade = group.DOFade(1f, AnimationDuration);
        }

        _hideRoutine = StartRoutine(HideAfterShowing());
    }

    /// <summary>The add-friend button: the request shows as sent at once and goes to the buddy manager.</summary>
    public void AddFriendClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (_player?.Profile is not Profile profile)
        {
            return;
        }

        FriendAddedResult(true);
        BuddyManager.SendBuddyRequest(profile.PelorinId, FriendAddedResult, ViewId.Game);
    }

    /// <summary>A refused or impossible request gives the button back.</summary>
    public void FriendAddedResult(bool success)
    {
        AddFriendsButtonEnabled = !success;
        AddFriendIcon?.SetActive(!success);
        AddFriendDoneIcon?.SetActive(success);
    }

    public void OnMuteClicked() => IsMuted = !IsMuted;

    /// <summary>A robot's persona panel, or the profile screen of a person (placed beneath the bidding panels and boxes).</summary>
    public void OnViewProfile()
    {
        if (_player is null)
        {
            return;
        }

        if (_player.Profile is RobotProfile robot)
        {
            SignalBus.Fire(new GoToRobotProfileSignal(robot));
            return;
        }

        ProfileScreen.Open(ProfileOpeningFor(_player));
    }

    /// <summary>The profile screen's opening on a person at the table.</summary>
    public ProfileOpening ProfileOpeningFor(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return new ProfileOpening(player, new PlayerProfileLeaguesDTO { regionId = player.regionId, divisionId = player.divisionId })
        {
            IsSmall = true,
            BuddyInteractionEnabled = true,
            PriorViews = [.. ProfilePriorViews],
        };
    }

    /// <summary>
    /// The views the profile screen is placed beneath when one is open: the bidding panels, and the table's message box
    /// and connecting box once the table has them.
    /// </summary>
    public List<Type> ProfilePriorViews { get; } = [typeof(VuzizoBiddingView), typeof(CoincheBiddingView)];

    protected override void Awake() => IsMuted = _isMuted;

    protected override void OnDisable()
    {
        _fade?.Kill();
        _fade = null;
        _hideRoutine = null;
        if (Group is not null)
        {
            Group.Alpha = 0f;
        }
    }

    protected override void OnDestroy()
    {
        if (_player is not null)
        {
            _player.ProfileUpdatedEvent -= OnProfileUpdated;
            _player.OnBuddyInvitationStatusChangedSignal.RemoveListener(RefreshBuddyState);
        }
    }

    private void OnProfileUpdated(object? sender, ProfileUpdatedArgs args)
    {
        RefreshBuddyState();
        Show();
    }

    /// <summary>The buddy state, once the account is ready: whether a request may be sent, and whether one exists or the player is a buddy.</summary>
    private void RefreshBuddyState()
    {
        if (!Account.IsReady || _player is null)
        {
            return;
        }

        var profile = _player.Profile as Profile;
        var id = profile?.PelorinId ?? string.Empty;
        AddFriendsButtonEnabled = !_player.IsRobot && profile is not null && id != Account.PelorinId && BuddyManager.CanSendBuddyRequest(id);
        var requested = !string.IsNullOrEmpty(id) && BuddyManager.HasRequestForUser(id);
        var buddy = BuddyManager.IsBuddy(id);
        AddFriendIcon?.SetActive(!requested && !buddy);
        AddFriendDoneIcon?.SetActive(requested || buddy);
    }

    private IEnumerator HideAfterShowing()
    {
        yield return new WaitSeconds(ShowDuration);
        if (Group is { } group)
        {
            _fade?.Kill();
            _fade = group.DOFade(0f, AnimationDuration).OnComplete(HidePanel);
        }
        else
        {
            HidePanel();
        }
    }

    private void HidePanel()
    {
        _hideRoutine = null;
        Node.SetActive(false);
    }
}
