using Engine.Randomness;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Servers.Local;

/// <summary>
/// Plays a whole training game on the device: the local player against three computer players. It deals, runs the
/// auction with the help of its variant, plays the tricks, lets the computer player move for the robots (and for the
/// local player whose time ran out), keeps the scores and paces every visible step through the delayed task queue.
/// Everything it does is reported as signals; it is not reused after a game.
/// </summary>
public abstract partial class LocalGameServer : IServer
{
    private readonly SignalBus _signalBus;
    private readonly DelayedTaskIssuer _delayedTaskIssuer;
    private readonly IChipInventory _inventoryService;
    private readonly ICheatDeckSettings _localStorageManager;
    private readonly IRandom _random;
    private readonly IClock _clock;
    private readonly List<Player> _players;
    private readonly Player _localPlayer;
    private readonly AnnouncedMelds _melds = new();
    private readonly Dictionary<CardSuitType, Player> _rebelotePlayerBySuit = [];
    private BidOffer? _contract;
    private Trick? _currentTrick;
    private LocalGameServerScores? _scores;
    private Player _roundStarter;
    private SoloTask? _turnTimer;
    private double _startGameTs;

    protected LocalGameServer(
        GameModeSettings gameSettings,
        IRobotProfiles robotProfiles,
        Player player,
        GameVariantId variant,
        MakeBidSignal makeBidSignal,
        LocalGameServerServices services)
    {
        ArgumentNullException.ThrowIfNull(gameSettings);
        ArgumentNullException.ThrowIfNull(robotProfiles);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(makeBidSignal);
        ArgumentNullException.ThrowIfNull(services);
        if (player.Index != 0)
        {
            throw new ArgumentException($"The local player sits at seat 0, not {player.Index}.", nameof(player));
        }

        if (robotProfiles.Profiles.Count < IRobotProfiles.Required)
        {
            throw new ArgumentException(
                $"A game on the device needs {IRobotProfiles.Required} robot profiles, not {robotProfiles.Profiles.Count}.", nameof(robotProfiles));
        }

        _signalBus = services.SignalBus;
        _delayedTaskIssuer = services.DelayedTaskIssuer;
        _inventoryService = services.Inventory;
        _localStorageManager = services.CheatDecks;
        _random = services.Random;
        _clock = services.Clock;

        Variant = variant;
        // A copy: the configured record is shared app-wide, and only this game plays to the training target.
        GameSettings = TrainingCopy(gameSettings);
        MakeBidSignal = makeBidSignal;

        _localPlayer = player;
        _players = [player];
        for (var index = 1; index < Variables.MaxPlayers; index++)
        {
            _players.Add(new Player(index, robotProfiles.Profiles[index - 1], isRobot: true));
        }

        ActivePlayer = player;
        TurnStarter = player;
        _roundStarter = player;
        Deck = new Deck([]);
        GameInformation = new GameInformation { LocalPlayer = player.Profile, Variant = variant };
    }

    public GamePhase CurrentGamePhase { get; protected set; } = GamePhase.GameCreated;

    public GameModeSettings GameSettings { get; }

    /// <summary>The variant this server plays (<c>Vuzizo</c> or <c>Coinche</c>).</summary>
    public GameVariantId Variant { get; }

    public GameInformation GameInformation { get; private set; }

    /// <summary>The four players in seat order, the local player first.</summary>
    public IReadOnlyList<Player> Players => _players;

    public Player LocalPlayer => _localPlayer;

    /// <summary>Whose turn it is.</summary>
    public Player ActivePlayer { get; protected internal set; }

    /// <summary>Who receives the first packet and leads the next trick.</summary>
    public Player TurnStarter { get; protected set; }

    public Player RoundStarter => _roundStarter;

    public Deck Deck { get; private set; }

    public Trick? CurrentTrick => _currentTrick;

    /// <summary>The game's scores; none before the game is loaded.</summary>
    public LocalGameServerScores? Scores => _scores;

    /// <summary>Rounds started in this game, a new deal after a failed auction included.</summary>
    public int RoundIndex { get; private set; }

    /// <summary>The offers counted in the current bidding round.</summary>
    public List<BidOffer> Offers { get; } = [];

    /// <summary>The round's contract; setting one also gives it to the scores and announces it.</summary>
    public BidOffer? Contract
    {
        get => _contract;
        protected set
        {
            _contract = value;
            if (_scores is not null)
            {
                _scores.Contract = value;
            }

            if (value is not null)
            {
                Fire(new ContractSetSignal(value));
            }
        }
    }

    /// <summary>The one bid request of the variant's class, refilled before each firing.</summary>
    protected MakeBidSignal MakeBidSignal { get; }

    protected DelayedTaskIssuer Tasks => _delayedTaskIssuer;

    protected AnnouncedMelds AnnouncedMelds => _melds;

    protected bool IsBiddingPhase => CurrentGamePhase is GamePhase.Bidding1 or GamePhase.Bidding2;

    public void LoadGame(GameInformation gameInfo)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        RoundIndex = 0;
        _startGameTs = _clock.RealTimeSinceStart;
        GameInformation = gameInfo;
        gameInfo.LocalPlayer = _localPlayer.Profile;
        gameInfo.Variant = Variant;
        Fire(new LoadGameSignal(gameInfo));

        _scores = new LocalGameServerScores(GameSettings.TargetScore, _players);
        CurrentGamePhase = GamePhase.GameStart;
        Schedule(() => Schedule(NextStep, 0f), LocalGameServerDelays.GameStart);
    }

    /// <summary>A training game on the device does not survive a pause: the main menu is asked for, and the game manager leaves.</summary>
    public void AppPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            Fire(new MenuShowSignal { IsAnimated = false, OpenShop = false });
        }
    }

    public void LeaveGame()
    {
        _turnTimer?.Stop();
        _turnTimer = null;
        _delayedTaskIssuer.StopAllTasks();
    }

    public void ShowMeld(Meld meld)
    {
        ArgumentNullException.ThrowIfNull(meld);
        _melds.AddMeld(meld);
        Fire(new MeldShownSignal(meld));
    }

    public void SendChatMessage(string message) => Fire(new CommunicationReceived(_localPlayer, message));

    /// <summary>True when a failed first bidding round leads to a second one.</summary>
    public virtual bool HasSecondBiddingRound => true;

    /// <summary>Moves the game on by its phase.</summary>
    public virtual void NextStep()
    {
        switch (CurrentGamePhase)
        {
            case GamePhase.GameStart:
                _inventoryService.ChipBalance -= (long)GameInformation.EntryFee;
                Fire(new CommunicationChanged(true));
                Fire(new StartGameSignal(_players, GameSettings, GameInformation));
                StartRound();
                break;
            case GamePhase.DealBeforeBidding:
                DealBeforeBidding();
                Schedule(
                    () =>
                    {
                        Fire(new CommunicationChanged(false));
                        CurrentGamePhase = GamePhase.Bidding1;
                        NextStep();
                    },
                    LocalGameServerDelays.ToBidding);
                break;
            case GamePhase.Bidding1:
            case GamePhase.Bidding2:
                NextBiddingStep();
                break;
            case GamePhase.DealAfterBidding:
                DealAfterBidding();
                Schedule(
                    () =>
                    {
                        CalculateRebelotePlayers();
                        Fire(new CommunicationChanged(true));
                        CurrentGamePhase = GamePhase.Trick;
                        NextStep();
                    },
                    LocalGameServerDelays.ToTrick);
                break;
            case GamePhase.Trick:
                NextTrickStep();
                break;
        }
    }

    /// <summary>Fires the variant's bid request.</summary>
    protected virtual void FireMakeBidSignal() => Fire(MakeBidSignal);

    /// <summary>What the active player may bid now.</summary>
    protected internal abstract BidChoice GetAvailableBidChoices();

    public BiddingStatus GetBiddingStatus()
    {
        if (_contract is not null)
        {
            return BiddingStatus.Completed;
        }

        return Offers.Count < Variables.MaxPlayers ? BiddingStatus.Ongoing : BiddingStatus.Failed;
    }

    /// <summary>The next player in seat order after <paramref name="player"/>.</summary>
    public Player PassTurn(Player player) => _players[(player.Index + 1) % _players.Count];

    /// <summary>Moves the turn to the next seat.</summary>
    public void PassTurn() => ActivePlayer = PassTurn(ActivePlayer);

    protected void Fire<TSignal>(TSignal signal)
        where TSignal : class => _signalBus.Fire(signal);

    protected void Schedule(Action action, float delay) => _delayedTaskIssuer.ScheduleTask(action, delay);

    private void NextBiddingStep()
    {
        switch (GetBiddingStatus())
        {
            case BiddingStatus.Completed:
                Offers.Clear();
                CurrentGamePhase = GamePhase.DealAfterBidding;
                NextStep();
                break;
            case BiddingStatus.Ongoing:
                StartTurnForActivePlayer();
                break;
            case BiddingStatus.Failed when CurrentGamePhase == GamePhase.Bidding1 && HasSecondBiddingRound:
                Offers.Clear();
                CurrentGamePhase = GamePhase.Bidding2;
                NextStep();
                break;
            default:
                RestartRound();
                break;
        }
    }

    private static GameModeSettings TrainingCopy(GameModeSettings settings) => new()
    {
        Variant = settings.Variant,
        CardsBeforeBidding = [.. settings.CardsBeforeBidding],
        CardsAfterBidding = [.. settings.CardsAfterBidding],
        TargetScore = settings.trainingGameScore,
        trainingGameScore = settings.trainingGameScore,
        HasMelds = settings.HasMelds,
        ContractHasValue = settings.ContractHasValue,
    };

    private LocalGameServerScores RequireScores() =>
        _scores ?? throw new InvalidOperationException("The game has not been loaded: call LoadGame first.");

    private BidOffer RequireContract() =>
        _contract ?? throw new InvalidOperationException($"No contract is set in the phase {CurrentGamePhase}.");

    private Trick RequireTrick() =>
        _currentTrick ?? throw new InvalidOperationException($"No trick is under way in the phase {CurrentGamePhase}.");
}
