using System.Globalization;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Game.Signals;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Cards;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// Plays the local seat for a long unattended run (development builds only): each bidding panel, once shown, is
/// answered by its own buttons, taking with the first trump it offers at its lowest goal and passing when it offers
/// none (the computer players of a game on the device never take: a seat that always passed would deal for ever), and
/// each call to play by the last legal card of the hand, played as a tap on it
/// plays it, once the hand takes it (no panel over it, the card playable and answering the pointer). Everything else
/// (the menu, the result) is left to the one driving the window. Once the menu is back after a game and has stood for
/// <see cref="SettleSeconds"/> of game time and at least <see cref="SettleFrames"/> frames, it writes the managed heap's
/// size as the process holds it (no collection is forced for it) in a "test: memory" line, with the host's native
/// figures when it has some, so that whoever reads the process's resident memory there sees the same moment after
/// every game, and the memory a player's process holds then. The wait is in game
/// time, so that a run whose clock goes faster does not wait for its transitions in frames they no longer need.
/// </summary>
public sealed class LocalSeatAutoPlayer : IDisposable
{
    /// <summary>Game seconds the menu stands after a game before the memory line, so that the table's fade and the menu's own have ended.</summary>
    public const float SettleSeconds = 2f;

    /// <summary>The fewest frames the menu stands before the memory line, however fast the clock: what was let go is released at frame ends.</summary>
    public const int SettleFrames = 20;

    private readonly TableViews _table;
    private readonly IConsoleLog _console;
    private readonly IClock _clock;
    private readonly Func<string>? _hostFigures;
    private readonly List<IDisposable> _subscriptions = [];
    private MakePlaySignal? _pendingPlay;
    private int _games;
    private int _menuFrames = -1;
    private double _menuSince;

    /// <summary>A computer for the local seat; <paramref name="hostFigures"/>, when given, adds the host's native figures to each memory line.</summary>
    public LocalSeatAutoPlayer(TableViews table, SignalBus bus, IConsoleLog console, IClock clock, Func<string>? hostFigures = null)
    {
        _table = table ?? throw new ArgumentNullException(nameof(table));
        ArgumentNullException.ThrowIfNull(bus);
        _console = console ?? throw new ArgumentNullException(nameof(console));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _hostFigures = hostFigures;
        _table.VuzizoBidding.View.OnShowDoneSignal.AddListener(() => Answer(_table.VuzizoBidding.View));
        _table.CoincheBidding.View.OnShowDoneSignal.AddListener(() => Answer(_table.CoincheBidding.View));
        _subscriptions.Add(bus.Subscribe<MakePlaySignal>(play => _pendingPlay = play));
        _subscriptions.Add(bus.Subscribe<EndGameSignal>(_ => _games++));
        _subscriptions.Add(bus.Subscribe<MenuShowSignal>(_ => (_menuFrames, _menuSince) = (_games > 0 ? 0 : -1, _clock.Time)));
    }

    /// <summary>Called once per frame: plays the pending card once the hand takes it, and writes the memory line when due.</summary>
    public void Tick()
    {
        if (_menuFrames >= 0 && ++_menuFrames >= SettleFrames && _clock.Time - _menuSince >= SettleSeconds)
        {
            _menuFrames = -1;
            LogMemory();
        }

        if (_pendingPlay is not { } play || _table.VuzizoBidding.View.IsVisible || _table.CoincheBidding.View.IsVisible)
        {
            return;
        }

        var legal = _table.GameView.Table.LocalHand.Cards.Where(c => c.Card is { } card && play.PlayableCards.Contains(card)).ToList();
        if (legal.Count == 0 || legal.Any(c => !c.IsPlayable || !c.IsInteractable))
        {
            return;
        }

        _pendingPlay = null;
        legal[^1].OnPlayed(PlayedArgs.Empty);
    }

    public void Dispose() => _subscriptions.ForEach(s => s.Dispose());

    private static void Answer(BiddingView panel)
    {
        if (!panel.IsVisible || panel.BidChoice is not { } choice)
        {
            return;
        }

        switch (panel)
        {
            case VuzizoBiddingView vuzizo when choice.Trumps.Count == 1:
                vuzizo.OnTakeButtonClicked();
                return;
            case VuzizoBiddingView vuzizo when vuzizo.TrumpButtons.FirstOrDefault(b => b.Node.ActiveSelf) is { } trump:
                trump.ButtonClicked();
                return;
            case CoincheBiddingView coinche when choice.Goals.Count > 0 && coinche.TrumpButtons.FirstOrDefault(b => b.Node.ActiveSelf) is { } trump:
                trump.ButtonClicked();
                coinche.OnTakeButtonClicked();
                return;
            default:
                panel.OnPassButtonClicked();
                return;
        }
    }

    // The heap as the process holds it: no collection is forced for the line, since one would leave every later reading
    // smaller than a player's process ever is. The collections the runtime made by itself so far say how far the
    // heap's figures stand from its last one.
    private void LogMemory()
    {
        var info = GC.GetGCMemoryInfo();
        _console.Log(string.Create(CultureInfo.InvariantCulture,
            $"test: memory after game {_games}: managed {GC.GetTotalMemory(false) / 1024} KiB, heap {info.HeapSizeBytes / 1024} KiB, committed {info.TotalCommittedBytes / 1024} KiB, no forced collection (collections {GC.CollectionCount(0)}, {GC.CollectionCount(1)}, {GC.CollectionCount(2)} of generations 0, 1, 2)")
            + (_hostFigures is null ? "" : "; " + _hostFigures()));
    }
}
