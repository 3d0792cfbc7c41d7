/*
 * Sets up a complete training game without a screen, for tests that need exact control of time.
 * The constructor fills a container with the signals, fakes and settings the local server needs,
 * starts it, and subscribes a recorder to the bus. Create or Load then makes the server, and Step,
 * RunUntil or StepUntil move the host's clock, which lets the task queue run and fire signals.
 * Tests read the outcome through Signals and Of, or from the server itself.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Randomness;
using Engine.Signals;
using Fixtures.GameClient;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

/// <summary>
/// A training game on a headless host: the composition's bindings in a container, the server made by the factory,
/// every signal recorded with its game time, and a clock that can jump straight to the queue's next step.
/// </summary>
internal sealed class TrainingTable
{
    /// <summary>
    /// The order matters: signals are declared and bindings made before the container starts, and
    /// the bus is resolved after it. With subscribeRecorder false, Signals stays empty and Of finds
    /// nothing, which suits long runs that listen with a handler of their own.
    /// </summary>
    public TrainingTable(GameVariantId variant, int seed = 1, bool subscribeRecorder = true)
    {
        Host = new HeadlessHost();
        // The issuer shares the host's routines and clock, so a frame run on the host is what
        // advances its tasks.
        Issuer = new DelayedTaskIssuer(Host.Routines, Host.Clock);
        Random = new SeededRandom(seed);
        Variant.GameVariant = variant;
        Container = new DiContainer();
        Container.Install(new SignalBusInstaller());
        Container.Install(new GameSignalInstaller());
        // These two are declared here in addition to the installers' signals, since SubscribeAll
        // subscribes to them too.
        Container.DeclareSignal<MenuShowSignal>();
        Container.DeclareSignal<TrackErrorSignal>();
        Container.Bind<DelayedTaskIssuer>().FromInstance(Issuer).AsSingle();
        Container.Bind<IChipInventory>().FromInstance(Chips).AsSingle();
        Container.Bind<ICheatDeckSettings>().FromInstance(CheatDecks).AsSingle();
        Container.Bind<IRandom>().FromInstance(Random).AsSingle();
        Container.Bind<Engine.Timing.IClock>().FromInstance(Host.Clock).AsSingle();
        Container.Bind<IGameVariantSource>().FromInstance(Variant).AsSingle();
        Container.Bind<IRobotProfiles>().FromInstance(Robots()).AsSingle();
        // Both settings have the same type, so the variant serves as the id that tells them apart.
        Container.Bind<GameModeSettings>().WithId(GameVariantId.Vuzizo).FromInstance(Settings(GameVariantId.Vuzizo, false)).AsSingle();
        Container.Bind<GameModeSettings>().WithId(GameVariantId.Coinche).FromInstance(Settings(GameVariantId.Coinche, true)).AsSingle();
        Container.Bind<LocalGameServerServices>().AsSingle();
        Container.BindFactory<Player, LocalGameServer?, LocalServerFactory>().FromFactory<CustomLocalServerFactory>();
        Container.Start();
        Bus = Container.Resolve<SignalBus>();
        if (subscribeRecorder)
        {
            SubscribeAll(Record);
        }

        LocalPlayer = new Player(0, new FixtureAccount { Name = "Me", PelorinId = "u-1" }, isRobot: false);
    }

    public HeadlessHost Host { get; }

    public DiContainer Container { get; }

    public SignalBus Bus { get; }

    public DelayedTaskIssuer Issuer { get; }

    public SeededRandom Random { get; }

    public FakeChips Chips { get; } = new();

    public FakeCheatDecks CheatDecks { get; } = new();

    public FakeVariant Variant { get; } = new();

    public Player LocalPlayer { get; }

    /// <summary>
    /// Null until Create has run; bid and play handlers reach the server through it, so they can be
    /// subscribed beforehand.
    /// </summary>
    public LocalGameServer? Server { get; private set; }

    /// <summary>Every signal fired, with the game time it came at.</summary>
    public List<(double Time, object Signal)> Signals { get; } = [];

    public double Time => Host.Clock.Time;

    /// <summary>
    /// Three and two cards before bidding and three after it make hands of eight.
    /// </summary>
    public static GameModeSettings Settings(GameVariantId variant, bool contractHasValue) => new()
    {
        Variant = variant,
        CardsBeforeBidding = [3, 2],
        CardsAfterBidding = [3],
        TargetScore = 2000,
        trainingGameScore = variant == GameVariantId.Vuzizo ? 500 : 1000,
        HasMelds = false,
        ContractHasValue = contractHasValue,
    };

    /// <summary>
    /// Three names, one for each seat beside the local player.
    /// </summary>
    public static IRobotProfiles Robots() => new FixtureRobots("Ana", "Bo", "Cy");

    /// <summary>
    /// Server is assigned only when the factory returns one; for a variant that gives null the
    /// throw leaves it as it was.
    /// </summary>
    public LocalGameServer Create() => Server = Container.Resolve<LocalServerFactory>().Create(LocalPlayer)
        ?? throw new InvalidOperationException($"No server for {Variant.GameVariant}.");

    /// <summary>Creates the server and loads a training game.</summary>
    public LocalGameServer Load(GameInformation? info = null)
    {
        // Create sets Server before the game loads, so a handler that answers a signal through it
        // finds it in place.
        var server = Create();
        server.LoadGame(info ?? new GameInformation { Type = GameType.Training, Identifier = "training" });
        return server;
    }

    /// <summary>
    /// Builds a new list on each call, in the order the signals were fired, so a result taken
    /// earlier doesn't grow as the game goes on.
    /// </summary>
    public List<T> Of<T>() => Signals.Select(s => s.Signal).OfType<T>().ToList();

    /// <summary>
    /// A signal type has to be listed here to be recorded; one left out makes Of return an empty
    /// list for it.
    /// </summary>
    public void SubscribeAll(Action<object> handler)
    {
        Bus.Subscribe<LoadGameSignal>(handler);
        Bus.Subscribe<StartGameSignal>(handler);
        Bus.Subscribe<RoundStartSignal>(handler);
        Bus.Subscribe<TrumpCardProposedSignal>(handler);
        Bus.Subscribe<MakeVuzizoBidSignal>(handler);
        Bus.Subscribe<MakeCoincheBidSignal>(handler);
        Bus.Subscribe<OfferMadeSignal>(handler);
        Bus.Subscribe<ContractSetSignal>(handler);
        Bus.Subscribe<BeginTrickSignal>(handler);
        Bus.Subscribe<EndTrickSignal>(handler);
        Bus.Subscribe<MakePlaySignal>(handler);
        Bus.Subscribe<MeldResultSignal>(handler);
        Bus.Subscribe<MeldShownSignal>(handler);
        Bus.Subscribe<EndRoundSignal>(handler);
        Bus.Subscribe<EndGameSignal>(handler);
        Bus.Subscribe<CommunicationChanged>(handler);
        Bus.Subscribe<CommunicationReceived>(handler);
        Bus.Subscribe<MenuShowSignal>(handler);
        Bus.Subscribe<TrackErrorSignal>(handler);
    }

    /// <summary>Moves the clock to the queue's next step (or solo task) and runs that frame; false when nothing is pending.</summary>
    public bool Step()
    {
        var next = Issuer.NextWakeTime;
        if (next is null)
        {
            return false;
        }

        // The lower bound keeps the clock moving when the next task is already due. The upper
        // bound splits long waits, so one step may stop short of the task and still return true.
        var delta = Math.Clamp(next.Value - Time, 1e-4, Engine.Timing.FrameClock.MaximumDeltaTime);
        Host.Frame((float)delta);
        return true;
    }

    /// <summary>Steps until the game time has reached <paramref name="time"/> (without passing a pending step).</summary>
    public void RunUntil(double time)
    {
        while (true)
        {
            var next = Issuer.NextWakeTime;
            // Aims at whichever comes first. With time 5 and tasks at 2 and 7, it goes to 2, then
            // to 5, and leaves the task at 7 pending.
            var target = next is null ? time : Math.Min(next.Value, time);
            // Reaching the time is not enough: a task due at or before it must run first. The
            // small tolerance absorbs rounding from the float frame lengths.
            if (Time >= time - 1e-6 && (next is null || next.Value > time))
            {
                return;
            }

            var delta = Math.Clamp(target - Time, 1e-4, Engine.Timing.FrameClock.MaximumDeltaTime);
            Host.Frame((float)delta);
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxSteps"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxSteps = 5000)
    {
        for (var n = 0; n < maxSteps; n++)
        {
            // Tested before each step, so a condition that already holds returns without moving
            // the clock.
            if (condition())
            {
                return;
            }

            if (!Step())
            {
                // An empty queue can't change anything any more, so this fails at once instead of
                // using up the step limit.
                throw new InvalidOperationException("Nothing is pending and the condition does not hold.");
            }
        }

        throw new TimeoutException($"The condition did not hold within {maxSteps} steps.");
    }

    private void Record(object signal) => Signals.Add((Time, signal));

    internal sealed class FakeChips : IChipInventory
    {
        /// <summary>
        /// The starting balance that tests compare with after the entry fee and any winnings.
        /// </summary>
        public long ChipBalance { get; set; } = 1000;
    }

    internal sealed class FakeCheatDecks : ICheatDeckSettings
    {
        public bool IsDevelopmentBuild { get; set; }

        public bool HasActiveCheatDeck { get; set; }

        public CheatDeckId CheatDeckId { get; set; }

        public CheatDeckId GetCheatDeckId() => CheatDeckId;
    }

    internal sealed class FakeVariant : IGameVariantSource
    {
        public GameVariantId GameVariant { get; set; }
    }
}
