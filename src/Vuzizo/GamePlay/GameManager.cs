using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;

namespace Vuzizo.GamePlay;

/// <summary>
/// The app's one entry point to play a game. It starts training games (on the game server while online, on the device
/// while offline) and every other game on the game server, keeps the current server behind <see cref="IServer"/>,
/// forwards the local player's actions to it, and turns the end of a game into its result: one backend request per
/// game, the XP and chips of a valid result handed on, a milestone tracked, and the result signal of the game type
/// fired once the game has ended too. It also paces the local player's chat and counts team wins per partner.
/// </summary>
public sealed partial class GameManager : IGameManager, IGameInformationSource
{
    private readonly IFactory<Player, IServer?> _localServerFactory;
    private readonly IFactory<IServer?> _socketServerFactory;
    private readonly IAnalyticsManager _analytics;
    private readonly Account _account;
    private readonly INetworkManager _network;
    private readonly ILeagueDivision _leagues;
    private readonly IInventoryManager _inventory;
    private readonly IFeatureFlagManager _featureFlags;
    private readonly IXpManager _xp;
    private readonly SignalBus _signalBus;
    private readonly IRequestGameResultProcess _requestGameResult;
    private readonly IRoutineHost _routines;
    private readonly IClock _clock;

    private IServer? _currentServer;
    private GameInformation? _gameInformation;
    private Dictionary<string, int> _wonGamesMapping = new(StringComparer.Ordinal);

    public GameManager(
        IFactory<Player, IServer?> localServerFactory,
        IFactory<IServer?> socketServerFactory,
        IAnalyticsManager analytics,
        Account account,
        INetworkManager network,
        ILeagueDivision leagues,
        IInventoryManager inventory,
        IFeatureFlagManager featureFlags,
        IXpManager xp,
        SignalBus signalBus,
        IRequestGameResultProcess requestGameResult,
        IRoutineHost routines,
        IClock clock)
    {
        _localServerFactory = localServerFactory ?? throw new ArgumentNullException(nameof(localServerFactory));
        _socketServerFactory = socketServerFactory ?? throw new ArgumentNullException(nameof(socketServerFactory));
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _network = network ?? throw new ArgumentNullException(nameof(network));
        _leagues = leagues ?? throw new ArgumentNullException(nameof(leagues));
        _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
        _featureFlags = featureFlags ?? throw new ArgumentNullException(nameof(featureFlags));
        _xp = xp ?? throw new ArgumentNullException(nameof(xp));
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        _requestGameResult = requestGameResult ?? throw new ArgumentNullException(nameof(requestGameResult));
        _routines = routines ?? throw new ArgumentNullException(nameof(routines));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>The server of the game in progress, or none.</summary>
    public IServer? CurrentServer => _currentServer;

    /// <summary>Starts a training game: on the game server while online, else on the device.</summary>
    public void StartTraining()
    {
        ResetResults();
        var player = new Player(0, _account, true) { divisionId = _leagues.GetDivisionId() };
        _gameInformation = new GameInformation
        {
            Type = GameType.Training,
            EntryFee = 0,
            Winnings = 0,
            ContinuousPlay = false,
            Identifier = "training",
        };
        if (_network.IsOnline)
        {
            StartMultiplayer(_gameInformation);
            return;
        }

        // A game on the device needs no backend result.
        _gameResultReady = true;
        _currentServer = _localServerFactory.Create(player);
        _currentServer?.LoadGame(_gameInformation);
    }

    /// <summary>Starts a game on the game server, leaving any game in progress.</summary>
    public void StartMultiplayer(GameInformation gameInfo)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        ResetResults();
        LeaveGame();
        _chatCooldownMultiplier = 1;
        _gameInformation = gameInfo;
        _currentServer = _socketServerFactory.Create();
        if (!gameInfo.IsTeamMatch)
        {
            _wonGamesMapping = new Dictionary<string, int>(StringComparer.Ordinal);
        }

        _currentServer?.LoadGame(gameInfo);
    }

    /// <summary>Leaves the game in progress; the game information and the result stay for the result popups.</summary>
    public void LeaveGame()
    {
        if (_currentServer is null)
        {
            return;
        }

        _currentServer.LeaveGame();
        _currentServer = null;
    }

    public void OnApplicationPauseChanged(bool isPaused) => _currentServer?.AppPauseChanged(isPaused);

    public void SendBidOffer(BidOffer offer) => _currentServer?.OfferMade(offer);

    public void MakePlay(Card card) => _currentServer?.PlayMade(card);

    public void ShowMeld(Meld meld) => _currentServer?.ShowMeld(meld);

    public void OnGameStarted()
    {
        if (_gameInformation is not null)
        {
            _gameInformation.HasStarted = true;
        }
    }

    /// <summary>The connecting view was closed while matching.</summary>
    public void RequestAbortMatching()
    {
        if (_gameInformation is not null)
        {
            _gameInformation.AbortRequested = true;
        }
    }

    /// <summary>Counts a game won with the partner; an empty id and "-1" (a computer partner) are ignored.</summary>
    public void UpdateWonGameStats(string? teammateUserId)
    {
        if (!IsPartner(teammateUserId))
        {
            return;
        }

        _wonGamesMapping[teammateUserId!] = GetNumberOfTeamWins(teammateUserId) + 1;
    }

    /// <summary>Games won with the partner since the last game that was not a team match.</summary>
    public int GetNumberOfTeamWins(string? teammateUserId) =>
        IsPartner(teammateUserId) && _wonGamesMapping.TryGetValue(teammateUserId!, out var wins) ? wins : 0;

    public GameInformation? GetGameInformation() => _gameInformation;

    public GameResult? GetGameResult() => _gameResult;

    public GameOutcomes? GetGameOutcomes() => _gameResult?.gameOutcomes;

    public XpChanged? GetXpChanges() => _xpChanges;

    private static bool IsPartner(string? userId) => !string.IsNullOrEmpty(userId) && userId != "-1";

    private static void LogLine(string text) => EngineConsole.Log(nameof(GameManager) + " ## " + text);

    private static void LogWarning(string text) => EngineConsole.LogWarning(nameof(GameManager) + " ## " + text);
}
