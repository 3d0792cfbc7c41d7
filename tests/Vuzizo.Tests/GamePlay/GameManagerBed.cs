/*
 * Builds a GameManager whose neighbours are small fakes, so tests can start a game, run time
 * forward and read what the manager did. The constructor declares the signals, creates the manager
 * and connects missing results and the main menu back to it, while other subscriptions record what
 * was fired. Servers come from factories that keep each one they make, and result requests are
 * held until a test answers them through the stored callbacks. The fakes either record a call,
 * return a fixed or settable value, or throw where a command is not expected.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Network;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Leagues;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.GamePlay;

/// <summary>A game manager on a headless host with recording stand-ins for its neighbours and the game's signal wiring.</summary>
internal sealed class GameManagerBed
{
    /// <summary>
    /// The property initializers run before this body, so the fakes and lists already exist when
    /// the manager receives them. Signals are declared first, then the manager is built, and the
    /// subscriptions that call it come last.
    /// </summary>
    public GameManagerBed(TimeZoneInfo? zone = null)
    {
        Host = new HeadlessHost(zone: zone);
        Bus = new SignalBus(MissingSubscriberResponse.Ignore);
        Bus.DeclareSignal<GameResultNotAvailableSignal>();
        Bus.DeclareSignal<GameResultAvailableSignal>();
        Bus.DeclareSignal<GameResultReadySignal>();
        Bus.DeclareSignal<TrainingGameResultReadySignal>();
        Bus.DeclareSignal<TournamentGameResultReadySignal>();
        Bus.DeclareSignal<MenuShowSignal>();
        Bus.DeclareSignal<CommunicationCooldownChanged>();

        // The factory that takes a player also notes that player, so LocalPlayers shows which of
        // the two made a server. Both end in Make, so Servers holds them all.
        Manager = new GameManager(
            new Factory<Player, IServer?>(player => { LocalPlayers.Add(player); return Make(); }),
            new Factory<IServer?>(Make),
            Analytics, Account, Network, Leagues, Inventory, Flags, Xp, Bus, Requests, Host.Routines, Host.Clock);

        // The game's wiring: a missing result goes back to the manager, the main menu leaves the game.
        Bus.Subscribe<GameResultNotAvailableSignal>(s => Manager.OnGameResultNotAvailable(s.error));
        // Showing the menu has an effect on the manager in addition to the "menu" entry recorded
        // below.
        Bus.Subscribe<MenuShowSignal>(_ => Manager.LeaveGame());
        // Fired holds one word per signal in the order of firing. A missing result is not written
        // there, only what the manager fires because of it.
        Bus.Subscribe<GameResultAvailableSignal>(_ => Fired.Add("available"));
        Bus.Subscribe<GameResultReadySignal>(_ => Fired.Add("ready"));
        Bus.Subscribe<TrainingGameResultReadySignal>(_ => Fired.Add("training ready"));
        Bus.Subscribe<TournamentGameResultReadySignal>(_ => Fired.Add("tournament ready"));
        Bus.Subscribe<MenuShowSignal>(_ => Fired.Add("menu"));
        // The host's time is stored with each change, so tests can check how long a cooldown
        // lasted.
        Bus.Subscribe<CommunicationCooldownChanged>(s => Cooldown.Add((Host.Clock.Time, s.InCooldown)));
    }

    public HeadlessHost Host { get; }

    public SignalBus Bus { get; }

    public GameManager Manager { get; }

    public Account Account { get; } = new() { PelorinId = "me-1", Name = "Me", AvatarUrl = "avatar://me" };

    public FakeNetwork Network { get; } = new();

    public FakeLeagues Leagues { get; } = new();

    /// <summary>
    /// The starting balance differs from the 900 chips in Result, so an update from a result is
    /// visible.
    /// </summary>
    public FakeInventory Inventory { get; } = new() { ChipBalance = 500 };

    public FakeFlags Flags { get; } = new();

    public FakeXp Xp { get; } = new();

    public StandInAnalytics Analytics { get; } = new();

    public FakeRequests Requests { get; } = new();

    public List<FakeServer> Servers { get; } = [];

    /// <summary>
    /// Filled only by the factory with a player argument; it stays empty when servers are made
    /// without one.
    /// </summary>
    public List<Player> LocalPlayers { get; } = [];

    public List<string> Fired { get; } = [];

    public List<(double Time, bool InCooldown)> Cooldown { get; } = [];

    /// <summary>
    /// The newest server, for tests that start several games. Reading it before the manager has
    /// asked a factory for one throws, as the list is empty.
    /// </summary>
    public FakeServer Server => Servers[^1];

    /// <summary>Starts a game on the game server with the given type and match id.</summary>
    public GameInformation Start(GameType type, string matchId = "m-1", string? teammate = null)
    {
        var info = new GameInformation { Type = type, MatchId = matchId, TeammateUserId = teammate };
        Manager.StartMultiplayer(info);
        // This is the instance the manager was given, so a test can compare by reference or see
        // changes made to it.
        return info;
    }

    /// <summary>
    /// Runs frames of a tenth of a second: 2.5 seconds are 25 frames. Amounts between two tenths
    /// are rounded, with halves going to the even number, so 0.25 runs 2 frames and 0.05 none.
    /// </summary>
    public void Seconds(double seconds) => Host.Frames((int)Math.Round(seconds * 10), 0.1f);

    /// <summary>
    /// The win follows from the scores and needs a strictly higher one: 120 to 40 wins, 50 to 50
    /// does not. With chips set to null the result carries no inventory at all, which is different
    /// from a balance of 0.
    /// </summary>
    public static GameResult Result(int score = 120, int opponentScore = 40, int addedXp = 30, long? chips = 900) => new()
    {
        gameOutcomes = new GameOutcomes
        {
            gameOutcome = new GameOutcome { win = score > opponentScore, score = score, opponentScore = opponentScore },
            xpOutcome = new XpOutcome { increments = new XpIncrements { xp = addedXp } },
        },
        xp = new XpData { status = new XpStatus { level = 4, total = 1000, progression = new XpProgression { current = 50, complete = 400 } } },
        inventory = chips is { } c ? new InventoryResponse { currencies = new Currencies { chips = c } } : null,
    };

    /// <summary>
    /// Creates a new server on each call and appends it, so Servers[^1] belongs to the latest game.
    /// </summary>
    private FakeServer Make()
    {
        var server = new FakeServer();
        Servers.Add(server);
        return server;
    }

    /// <summary>
    /// Adapts a delegate to the factory interface, so the bed can record something with each
    /// creation. The second version does the same for factories that take an argument.
    /// </summary>
    private sealed class Factory<T>(Func<T> create) : IFactory<T>
    {
        public T Create() => create();
    }

    private sealed class Factory<TArg, T>(Func<TArg, T> create) : IFactory<TArg, T>
    {
        public T Create(TArg arg) => create(arg);
    }
}

/// <summary>
/// Writes each command as a word and its main detail, in order, so a test can compare a whole
/// sequence such as "load" followed by "leave". It never answers or sends anything back to the
/// manager.
/// </summary>
internal sealed class FakeServer : IServer
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Only the game's type is written; a test that needs the match id reads the GameInformation
    /// that Start returned.
    /// </summary>
    public void LoadGame(GameInformation gameInfo) => Calls.Add("load " + gameInfo.Type);

    public void AppPauseChanged(bool isPaused) => Calls.Add("pause " + isPaused);

    public void LeaveGame() => Calls.Add("leave");

    public void OfferMade(BidOffer offer) => Calls.Add("offer " + offer.Goal);

    public void PlayMade(Card card) => Calls.Add("play " + card);

    public void ShowMeld(Meld meld) => Calls.Add("meld " + meld.Type);

    public void SendChatMessage(string message) => Calls.Add("chat " + message);
}

/// <summary>
/// Keeps each request with its two callbacks and calls neither. The test plays the backend by
/// invoking Success or Error from Made, at the moment it chooses, which also allows late answers.
/// </summary>
internal sealed class FakeRequests : IRequestGameResultProcess
{
    public List<(string CompetitionId, bool Triggered, Action<GameResult> Success, Action<string> Error)> Made { get; } = [];

    public void Execute(string competitionId, bool triggeredByWsMsg, Action<GameResult> onSuccess, Action<string> onError) =>
        Made.Add((competitionId, triggeredByWsMsg, onSuccess, onError));
}

internal sealed class FakeNetwork : INetworkManager
{
    /// <summary>
    /// False until a test sets it; the network quality below stays good either way.
    /// </summary>
    public bool IsOnline { get; set; }

    public NetworkQualityId GetNetworkQuality() => NetworkQualityId.Good;
}

/// <summary>A player in division "div-7" of region 3, with the season-end states a test sets and the confirmations it records; the other commands are not for these beds.</summary>
internal sealed class FakeLeagues : ILeaguesManager
{
    public bool IsLocked { get; set; }

    /// <summary>A season's reward for a player who took part.</summary>
    public bool SeasonReward { get; set; }

    /// <summary>A season's reward for a player who played no game in it.</summary>
    public bool SeasonRewardWithoutPlaying { get; set; }

    /// <summary>The previous season's hall of fame still to be seen.</summary>
    public bool PreviousRankingsToSee { get; set; }

    /// <summary>What the menu confirmed, in order: "result" or "rankings".</summary>
    public List<string> Confirmed { get; } = [];

    public int UnlockLevel => 0;

    public bool CanEditRegion => false;

    /// <summary>
    /// Follows the lock, so a test sets IsLocked alone and both answers agree.
    /// </summary>
    public bool IsAllowedToShowLeaguesData => !IsLocked;

    public int MaxRank => LeaguesConstant.DefaultMaxRank;

    public int RegionCount => LeaguesConstant.DefaultRegionCount;

    public string GetDivisionId() => "div-7";

    public int GetRegion() => 3;

    public bool IsLegendary(string? divisionId) => divisionId == LeaguesConstant.LegendaryDivision;

    public bool IsPreLegendary(string? divisionId) => divisionId == LeaguesConstant.PreLegendaryDivision;

    /// <summary>
    /// Fixed, and not derived from GetDivisionId, so changing the division id there would not
    /// change this answer.
    /// </summary>
    public bool IsLocalPlayerLegendary() => false;

    public bool IsLeaguesPlayer() => false;

    public int GetDivisionRank() => 0;

    public LeagueResponse? GetCurrentLeague() => null;

    public TimeSpan GetRemainingTime() => TimeSpan.Zero;

    /// <summary>
    /// Stays null even while SeasonReward is true: the flag says that there is a reward, but no
    /// contents are supplied.
    /// </summary>
    public LeagueUserReward? GetLeaguesSeasonReward() => null;

    public bool HasLeaguesSeasonReward() => SeasonReward;

    public bool HasLeaguesSeasonRewardWithoutPlaying() => SeasonRewardWithoutPlaying;

    public bool NeedToSeePreviousGlobalRankings() => PreviousRankingsToSee;

    public List<LeagueRegionRanking>? GetRegionalRankings() => null;

    public IReadOnlyList<LeagueDivisionRewardsConfig> GetLeagueRewardsConfiguration() => [];

    public LeagueGlobalRanking? GetGlobalRankings() => null;

    public void RetrieveLeaguesData(Action? onSuccess, Action<string>? onError) => throw NotForThisBed();

    public void RetrieveLeaguesData() => throw NotForThisBed();

    public void RetrieveGlobalRankings(Action? onSuccess, Action<string>? onError) => throw NotForThisBed();

    /// <summary>
    /// Only notes the confirmation. Neither callback is invoked and SeasonReward keeps its value
    /// until the test changes it.
    /// </summary>
    public void ConfirmLeaguesResult(Action<List<TransactionShopGoodUpdate>>? successCallback, Action? errorCallback) => Confirmed.Add("result");

    public void ConfirmPreviousGlobalRankings()
    {
        Confirmed.Add("rankings");
        // Clears the flag, so NeedToSeePreviousGlobalRankings answers false from then on and a
        // second check does not show the rankings again.
        PreviousRankingsToSee = false;
    }

    public void UpdateRegion(int regionId) => throw NotForThisBed();

    public void SaveRegion(int regionId, string? regionName, string? updateCause, Action<int> onSuccess, Action<string> onError) => throw NotForThisBed();

    public void RetrievePreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError) => throw NotForThisBed();

    public void RetrievePreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError) => throw NotForThisBed();

    public void UpdateClientConfig(LeaguesClientConfigResponse? config) => throw NotForThisBed();

    /// <summary>
    /// Builds the exception and leaves the throwing to the caller, so an unexpected command fails
    /// at the member that was called.
    /// </summary>
    private static NotSupportedException NotForThisBed() => new("These beds only read the player's division, region and lock.");
}

internal sealed class FakeFlags : IFeatureFlagManager
{
    public HashSet<string> Flags { get; } = [];

    /// <summary>
    /// Built anew from Flags at each read, so it follows later additions; each name comes with an
    /// empty list.
    /// </summary>
    public IReadOnlyDictionary<string, List<FeatureData>> Features => Flags.ToDictionary(name => name, _ => new List<FeatureData>());

    public bool IsSetOnce { get; set; }

    public bool HasFeatureFlag(string name) => Flags.Contains(name);

    /// <summary>
    /// Looks only at the list passed in and ignores Flags. A null list counts as having no features
    /// and gives false.
    /// </summary>
    public bool HasFeatureFlag(IEnumerable<FeatureFlag>? features, string? value) => features?.Any(f => f.name == value) ?? false;

    public void UpdateFeatures(List<FeatureFlag>? features) => throw new NotSupportedException("The game manager only reads flags.");

    public void AddFeatureFlagSilently(string name) => throw new NotSupportedException("The game manager only reads flags.");
}

internal sealed class FakeInventory : IInventoryManager
{
    public long ChipBalance { get; set; }

    /// <summary>
    /// A balance that equals the price is enough: 500 chips cover 500.
    /// </summary>
    public bool HasEnoughChips(long value) => ChipBalance >= value;

    public void FetchServerData()
    {
    }

    public bool IsFetchingServerData => false;

    public Vuzizo.App.Inventory.InventoryItem GetItem(string name) => throw new NotSupportedException("The game manager only sets the chips.");

    public void SetItem(string name, InventoryCategoryItem value, InventoryItemModifyId modifyId) =>
        throw new NotSupportedException("The game manager only sets the chips.");

    public void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId)
    {
        // The assertion makes any other item or modify id fail the test at the moment of the call.
        // The amount then replaces the balance and is not added to it, so 500 followed by 900
        // leaves 900.
        Assert.Equal(("chips", InventoryItemModifyId.Basis), (name, modifyId));
        ChipBalance = amount;
    }

    /// <summary>The equipped frame's picture, none by default.</summary>
    public InventoryItemClientConfig? FrameConfig { get; set; }

    public ActiveAvatarFrame GetActiveAvatarFrame() => new() { name = "af_gold", clientConfig = FrameConfig };
}

/// <summary>
/// Level 3 with 350 of 400 points is fixed. UpdateData only records what it was given, so the level
/// 4 in a result appears in Updates but never in these getters.
/// </summary>
internal sealed class FakeXp : IXpManager
{
    public List<(XpData? Data, long Chips)> Updates { get; } = [];

    public int GetCurrentLevel() => 3;

    public long GetCurrentXp() => 350;

    public long GetTotalLevelXp() => 400;

    public void UpdateData(XpData? data, long chipsReward) => Updates.Add((data, chipsReward));

    public long GetInventoryItemXpLevel(string itemName) => 0;

    public void Reset()
    {
    }
}

/// <summary>
/// Final scores given as two totals, with the local player in team 0.
/// </summary>
internal sealed class FixedScores(int team0, int team1) : IGameScores
{
    /// <summary>
    /// The index is the team number, so GetGameScore accepts 0 and 1 and throws for anything else.
    /// </summary>
    private readonly GameScore[] _scores = [Score(team0), Score(team1)];

    /// <summary>
    /// A tie goes to team 1: with 80 to 80 the comparison is false, and the local player counts as
    /// having lost.
    /// </summary>
    public int WinningTeam => team0 > team1 ? 0 : 1;

    public bool LocalPlayerWon => WinningTeam == 0;

    public BidOffer? Contract => null;

    public GameScore GetGameScore(int team) => _scores[team];

    private static GameScore Score(int total)
    {
        var score = new GameScore();
        // The whole total is entered as a single round, so the score object does its own adding
        // up.
        score.AddRoundScore(new SocketRoundScore(0, total));
        return score;
    }
}
