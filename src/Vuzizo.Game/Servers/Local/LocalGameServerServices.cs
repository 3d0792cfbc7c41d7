using Engine.Randomness;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Game.Servers.Tasks;

namespace Vuzizo.Game.Servers.Local;

/// <summary>The app-wide services an on-device server works through, provided by the injection container.</summary>
public sealed class LocalGameServerServices
{
    public LocalGameServerServices(
        SignalBus signalBus,
        DelayedTaskIssuer delayedTaskIssuer,
        IChipInventory inventory,
        ICheatDeckSettings cheatDecks,
        IRandom random,
        IClock clock)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(delayedTaskIssuer);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(cheatDecks);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(clock);
        SignalBus = signalBus;
        DelayedTaskIssuer = delayedTaskIssuer;
        Inventory = inventory;
        CheatDecks = cheatDecks;
        Random = random;
        Clock = clock;
    }

    public SignalBus SignalBus { get; }

    public DelayedTaskIssuer DelayedTaskIssuer { get; }

    /// <summary>Where the entry fee is charged and the winnings paid.</summary>
    public IChipInventory Inventory { get; }

    public ICheatDeckSettings CheatDecks { get; }

    /// <summary>Shuffles the decks and makes the computer player's random draws.</summary>
    public IRandom Random { get; }

    /// <summary>Gives the real time for the game's duration.</summary>
    public IClock Clock { get; }
}
