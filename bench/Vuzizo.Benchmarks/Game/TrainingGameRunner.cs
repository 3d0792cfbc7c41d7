/*
 * Runs complete local games without a screen or real waiting, as work for a benchmark. The runner
 * and the server share a signal bus and a task issuer: the handlers subscribed in the constructor
 * answer each request for a bid or a card by calling back into the current server. PlayGame makes
 * a new server, loads the game and advances the host frame by frame until the game has ended and
 * the issuer is idle. The host, the bus and the random sources outlive a game, so a second game
 * continues the random sequences rather than repeating the first.
 */
using Engine.Hosting;
using Engine.Randomness;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// Plays whole training games on a headless host whose clock jumps straight to the queue's next step; the local
/// player bids now and then and plays a random legal card.
/// </summary>
public sealed class TrainingGameRunner
{
    private readonly HeadlessHost _host = new();
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly DelayedTaskIssuer _issuer;
    private readonly SeededRandom _policy;
    private readonly LocalGameServerServices _services;
    private readonly GameVariantId _variant;
    /// <summary>
    /// Replaced by each PlayGame. The handlers read the field when a signal arrives, so one
    /// subscription serves all later games.
    /// </summary>
    private LocalGameServer _server = null!;
    private bool _ended;

    public TrainingGameRunner(GameVariantId variant, int seed)
    {
        _variant = variant;
        _issuer = new DelayedTaskIssuer(_host.Routines, _host.Clock);
        _policy = new SeededRandom(seed);
        // The server's source gets seed + 1, 43 for a seed of 42, so that it does not run through
        // the same sequence as the bids and cards chosen here.
        _services = new LocalGameServerServices(_bus, _issuer, new Chips(), new NoCheatDecks(), new SeededRandom(seed + 1), _host.Clock);
        _bus.DeclareSignal<LoadGameSignal>();
        _bus.DeclareSignal<StartGameSignal>();
        _bus.DeclareSignal<RoundStartSignal>();
        _bus.DeclareSignal<TrumpCardProposedSignal>();
        _bus.DeclareSignal<MakeVuzizoBidSignal>();
        _bus.DeclareSignal<MakeCoincheBidSignal>();
        _bus.DeclareSignal<OfferMadeSignal>();
        _bus.DeclareSignal<ContractSetSignal>();
        _bus.DeclareSignal<BeginTrickSignal>();
        _bus.DeclareSignal<EndTrickSignal>();
        _bus.DeclareSignal<MakePlaySignal>();
        _bus.DeclareSignal<MeldResultSignal>();
        _bus.DeclareSignal<MeldShownSignal>();
        _bus.DeclareSignal<EndRoundSignal>();
        _bus.DeclareSignal<EndGameSignal>();
        _bus.DeclareSignal<CommunicationChanged>();
        _bus.DeclareSignal<CommunicationReceived>();
        _bus.DeclareSignal<TrackErrorSignal>();
        _bus.DeclareSignal<MenuShowSignal>();
        _bus.Subscribe<MakeVuzizoBidSignal>(s => Bid(s.BidChoice));
        _bus.Subscribe<MakeCoincheBidSignal>(s => Bid(s.BidChoice));
        _bus.Subscribe<MakePlaySignal>(s => _server.PlayMade(s.PlayableCards[_policy.Range(0, s.PlayableCards.Count)]));
        _bus.Subscribe<EndGameSignal>(_ => _ended = true);
    }

    /// <summary>Frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Plays one whole game and returns the winning team.</summary>
    public int PlayGame()
    {
        var settings = new GameModeSettings
        {
            Variant = _variant,
            CardsBeforeBidding = [3, 2],
            CardsAfterBidding = [3],
            TargetScore = 2000,
            trainingGameScore = _variant == GameVariantId.Vuzizo ? 500 : 1000,
            ContractHasValue = _variant == GameVariantId.Coinche,
        };
        var robots = new RobotProfiles([new RobotProfile("Ana", "a", "a"), new RobotProfile("Bo", "b", "b"), new RobotProfile("Cy", "c", "c")]);
        var local = new Player(0, new Profile { Name = "Me" }, isRobot: false);
        _server = _variant == GameVariantId.Vuzizo
            ? new LocalVuzizoGameServer(settings, robots, local, _services)
            : new LocalCoincheGameServer(settings, robots, local, _services);
        // Cleared before loading, or the flag left by the last game would let the loop stop too
        // early.
        _ended = false;
        _server.LoadGame(new GameInformation { Type = GameType.Training });
        // The end signal alone does not stop the loop: tasks still pending are run out, so that
        // none of them reaches into the next game.
        while (!_ended || _issuer.IsRunning)
        {
            var next = _issuer.NextWakeTime
                ?? throw new InvalidOperationException("The game stalled: nothing is pending before its end.");
            // Steps to the next wake time. The lower bound moves the clock even when a task is
            // already due; the upper bound splits a long gap over several frames.
            var delta = Math.Clamp(next - _host.Clock.Time, 1e-4, Engine.Timing.FrameClock.MaximumDeltaTime);
            _host.Frame((float)delta);
            Frames++;
        }

        return _server.Scores!.WinningTeam;
    }

    private void Bid(BidChoice choice)
    {
        // The draw comes before the check for trumps, so a call uses up a random number even when
        // there is no trump to choose.
        if (_policy.Range(0, 2) == 0 || choice.Trumps.Count == 0)
        {
            _server.OfferMade(new BidOffer(null, true, TrumpType.None, 0));
            return;
        }

        var trump = choice.Trumps[_policy.Range(0, choice.Trumps.Count)];
        // Outside the Vuzizo variant the goal is a further draw, so Goals must not be empty there.
        var goal = _variant == GameVariantId.Vuzizo ? Variables.VuzizoGoal : choice.Goals[_policy.Range(0, choice.Goals.Count)];
        _server.OfferMade(new BidOffer(null, false, trump, goal));
    }

    private sealed class Chips : IChipInventory
    {
        public long ChipBalance { get; set; }
    }

    private sealed class NoCheatDecks : ICheatDeckSettings
    {
        public bool IsDevelopmentBuild => false;

        public bool HasActiveCheatDeck => false;

        public CheatDeckId GetCheatDeckId() => CheatDeckId.Basis;
    }
}
