using Engine.Injection;
using Engine.Signals;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Players;

/// <summary>
/// One seat of a game: its index in the order of play (team = index mod 2), its hand, its card points of the round,
/// its public profile, and the turn events the table follows.
/// </summary>
public class Player
{
    private IPlayerProfile? _profile;

    // Given when the player itself is injected, so that a profile set later can load its avatar.
    [Inject]
    private DiContainer? _container = null;

    [Inject]
    public Player(int index, IPlayerProfile? profile, bool isRobot)
        : this(index, isRobot)
    {
        Profile = profile;
    }

    public Player(int index, bool isRobot)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "A seat index is 0 or more.");
        }

        Index = index;
        IsRobot = isRobot;
    }

    public int Index { get; }

    /// <summary>
    /// This player's last play of each card of the deck, by the card's place, kept for the tricks (which hand them
    /// out again); held without their type, which belongs to the tricks that come after the seats.
    /// </summary>
    internal object?[] Plays { get; } = new object?[Card.PlaceCount];

    public int Team => Index % 2;

    public bool IsRobot { get; }

    public Hand Hand { get; } = new();

    /// <summary>Card points of the tricks won in the current round.</summary>
    public int Score { get; set; }

    public long Level { get; set; }

#pragma warning disable IDE1006 // The documented names.
    /// <summary>The league region, filled by the online server and the game manager.</summary>
    public int regionId { get; set; }

    /// <summary>The league division, "-1" until known.</summary>
    public string divisionId { get; set; } = "-1";
#pragma warning restore IDE1006

    public IPlayerProfile? Profile
    {
        get => _profile;
        set
        {
            _profile = value;
            if (value is not null)
            {
                _container?.Inject(value);
            }

            OnProfileUpdated();
        }
    }

    /// <summary>The profile's name, or the guest name when there is no profile or its name is empty.</summary>
    public string Username => string.IsNullOrEmpty(_profile?.Name) ? GuestName.Text : _profile.Name;

    public event EventHandler<StartTurnArgs>? StartTurnEvent;

    public event EventHandler<EndTurnArgs>? EndTurnEvent;

    public event EventHandler<ProfileUpdatedArgs>? ProfileUpdatedEvent;

    /// <summary>Tells listeners that the buddy invitation state for this player changed.</summary>
    public Signal OnBuddyInvitationStatusChangedSignal { get; } = new();

    public void OnStartTurn(float timer) => StartTurnEvent?.Invoke(this, new StartTurnArgs(timer));

    public void OnEndTurn() => EndTurnEvent?.Invoke(this, new EndTurnArgs());

    public void OnProfileUpdated() => ProfileUpdatedEvent?.Invoke(this, new ProfileUpdatedArgs());

    /// <summary>True for the other player of this player's team.</summary>
    public bool IsTeammate(Player? player) => player is not null && !ReferenceEquals(player, this) && player.Team == Team;

    public void UpdateBuddyInvitationStatus() => OnBuddyInvitationStatusChangedSignal.Invoke();

    public override string ToString() => $"Player {Index} (team {Team})";
}
