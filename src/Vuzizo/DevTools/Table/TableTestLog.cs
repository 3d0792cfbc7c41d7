using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Logging;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Cards;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The development table's lines for the window tests, all starting "test: ": how long the first dealt card took, each
/// bidding panel's shown controls once it has opened (":off" after those that cannot be pressed yet) and each legal card of the local hand once the hand has come to
/// rest and no bidding panel is left over it, and the leave box's buttons once it has opened, with their window positions (a card's where it can be taken, in its uncovered corner); the bids and cards the player gave, the results, the connection's losses; and
/// screenshots at the deal, in the middle of a trick and at the end. Positions are the centres in window pixels.
/// </summary>
public sealed class TableTestLog : IDisposable
{
    /// <summary>How far inside a card's top-left corner its grip lies, in layout units.</summary>
    public const float GripInset = 24f;

    private readonly TableViews _table;
    private readonly TestLines _lines;
    private readonly Action<string>? _shoot;
    private readonly long _started;
    private readonly List<IDisposable> _subscriptions = [];
    private MakePlaySignal? _pendingPlay;
    private Vector2[] _lastPlaces = [];
    private int _stillFor;
    private Vector2[] _lastTrick = [];
    private int _trickStillFor;
    private bool _dealt;
    private bool _dealShot;

    // Tables joined, and the table whose first bid panel was last shot: each later table's deal is shot once too.
    private int _joins;
    private int _dealShotAt;
    private bool _trickShot;
    private int _tricks;
    private readonly TablePace? _pace;
    private bool _over;

    // From the card asked of the local hand until it is played: the pending play is told and cleared before the drag.
    private bool _localTurn;

    // The card of the local hand a drag carries, told once when it is lifted.
    private UICard? _lifted;

    /// <param name="pace">Speeds the clock while the table waits on the other seats (the whole games on the device), or none.</param>
    public TableTestLog(TableViews table, UiWorld world, SignalBus bus, IConsoleLog console, Action<string>? shoot, long startedTimestamp, TablePace? pace = null)
    {
        _pace = pace;
        _table = table ?? throw new ArgumentNullException(nameof(table));
        _lines = new TestLines(world, console);
        ArgumentNullException.ThrowIfNull(bus);
        _shoot = shoot;
        _started = startedTimestamp;
        _table.VuzizoBidding.View.OnShowDoneSignal.AddListener(() => TellPanel(_table.VuzizoBidding.View));
        _table.CoincheBidding.View.OnShowDoneSignal.AddListener(() => TellPanel(_table.CoincheBidding.View));
        _table.ExitBox.View.OnShowDoneSignal.AddListener(() => Log(_lines.AppendButtons(new StringBuilder("exit box"), _table.ExitBox.View.Node).ToString()));
        _subscriptions.Add(bus.Subscribe<MakePlaySignal>(play => (_pendingPlay, _stillFor, _localTurn) = (play, 0, true)));
        _subscriptions.Add(bus.Subscribe<PlayMadeSignal>(played =>
        {
            _localTurn = false;
            Log("played " + Name(played.Card));
        }));
        _subscriptions.Add(bus.Subscribe<SendOfferSignal>(offer => Log("offer " + (offer.Offer.Pass ? "pass" : $"{offer.Offer.Trump} {offer.Offer.Goal} {string.Join(",", offer.Offer.Options)}"))));
        _subscriptions.Add(bus.Subscribe<BeginTrickSignal>(begin => _tricks++));
        _subscriptions.Add(bus.Subscribe<EndRoundSignal>(end => Log(string.Create(CultureInfo.InvariantCulture,
            $"round {end.RoundIndex} ended {end.Scores.GetGameScore(0).TotalScore}:{end.Scores.GetGameScore(1).TotalScore}"))));
        _subscriptions.Add(bus.Subscribe<EndGameSignal>(end => Log(string.Create(CultureInfo.InvariantCulture,
            $"game ended {end.Scores.GetGameScore(0).TotalScore}:{end.Scores.GetGameScore(1).TotalScore}"))));
        _subscriptions.Add(bus.Subscribe<TrainingGameResultReadySignal>(_ => Result(nameof(TrainingGameResultReadySignal))));
        _subscriptions.Add(bus.Subscribe<GameResultReadySignal>(_ => Result(nameof(GameResultReadySignal))));
        _subscriptions.Add(bus.Subscribe<TournamentGameResultReadySignal>(_ => Result(nameof(TournamentGameResultReadySignal))));
        _subscriptions.Add(bus.Subscribe<MenuShowSignal>(_ => Log("menu")));
        _subscriptions.Add(bus.Subscribe<DisconnectedSignal>(_ => Log("disconnected")));
        _subscriptions.Add(bus.Subscribe<ReconnectStartSignal>(_ => Log("reconnecting")));
        _subscriptions.Add(bus.Subscribe<ReconnectSuccessSignal>(_ => Log("reconnected")));
        _subscriptions.Add(bus.Subscribe<ReconnectFailedSignal>(failed => Log("reconnect failed " + failed.ErrorMessage)));
        _subscriptions.Add(bus.Subscribe<TrackErrorSignal>(error => Log("tracked error " + error.Message)));
        _subscriptions.Add(bus.Subscribe<JoinTable>(join =>
        {
            _joins++;
            Log("joined table " + join.Table.Id);
        }));
        Log("table ready");
    }

    /// <summary>
    /// Called once per frame: tells when the first card is dealt, once the local hand stands still where its legal
    /// cards are, and when a card of it is lifted for a drag.
    /// </summary>
    public void Tick()
    {
        UICard? lifted = null;
        foreach (var held in _table.GameView.Table.LocalHand.Cards)
        {
            lifted ??= held.IsDragging ? held : null;
        }

        if (lifted != _lifted)
        {
            _lifted = lifted;
            if (lifted?.Card is { } card)
            {
                Log("card lifted " + Name(card));
            }
        }

        var hands = _table.GameView.Table.Hands;
        if (!_dealt && hands.Any(h => h.Cards.Count > 0))
        {
            _dealt = true;
            Log(string.Create(CultureInfo.InvariantCulture, $"first card dealt {Stopwatch.GetElapsedTime(_started).TotalSeconds:0.000} s after the table's start"));
        }

        _pace?.Update(WaitsOnOthers());

        // The middle of a trick: two cards lying still in it (the second one has landed).
        var trick = _table.GameView.UITrick.Cards;
        if (!_trickShot && _tricks >= 3 && trick.Count == 2 && TestLines.Still(trick.Select(c => Centre(c.Transform)).ToArray(), ref _lastTrick, ref _trickStillFor))
        {
            _trickShot = true;
            Shoot("mid-trick");
        }

        if (_pendingPlay is not { } play)
        {
            return;
        }

        // A bidding panel still on its way out would take the press meant for the hand.
        if (_table.VuzizoBidding.View.IsVisible || _table.CoincheBidding.View.IsVisible)
        {
            _stillFor = 0;
            return;
        }

        // The hand must take the card: the player's turn has come to it and the legal cards answer the pointer.
        var hand = _table.GameView.Table.LocalHand;
        var legal = hand.Cards.Where(c => c.Card is { } card && play.PlayableCards.Contains(card)).ToList();
        if (legal.Any(c => !c.IsPlayable || !c.IsInteractable))
        {
            _stillFor = 0;
            return;
        }

        var places = legal.Select(Grip).ToArray();
        if (!TestLines.Still(places, ref _lastPlaces, ref _stillFor) || legal.Count == 0)
        {
            return;
        }

        _pendingPlay = null;
        var line = new StringBuilder("play legal=");
        line.AppendJoin(';', legal.Select((c, i) => Name(c.Card!) + "@" + Place(places[i])));
        line.Append(" trick=").Append(Place(Centre(_table.GameView.Table.TrickArea)));
        Log(line.ToString());
    }

    public void Dispose()
    {
        _pace?.Update(waitsOnOthers: false);
        _subscriptions.ForEach(s => s.Dispose());
    }

    // Dealt and not over, and nothing for the local player: no card asked of the hand, no bidding panel or leave box up.
    private bool WaitsOnOthers() =>
        _dealt && !_over && !_localTurn && !_table.VuzizoBidding.View.IsVisible && !_table.CoincheBidding.View.IsVisible
        && !_table.ExitBox.View.IsVisible;

    private void TellPanel(UIView panel)
    {
        if (!_dealShot)
        {
            _dealShot = true;
            _dealShotAt = _joins;
            Shoot("deal");
        }
        else if (_joins > _dealShotAt && _joins > 1)
        {
            _dealShotAt = _joins;
            Shoot("deal-" + _joins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        var line = new StringBuilder("bid panel=").Append(panel.GetType().Name);
        if (panel is CoincheBiddingView coinche && coinche.Goal is { } goal)
        {
            line.Append(" goal=").Append(goal.Text.Replace(' ', '_'));
        }

        Log(_lines.AppendButtons(line, panel.Node).ToString());
    }

    private void Result(string signal)
    {
        _over = true;
        _pace?.Update(waitsOnOthers: false);
        Log("result " + signal);
        _table.GameView.WaitSeconds(2f, () => Shoot("end"));
    }

    private void Shoot(string moment)
    {
        Log("shot " + moment);
        _shoot?.Invoke(moment);
    }

    // Where a card of the fanned hand can be taken: in its top-left corner, which the next card does not cover.
    private Vector2 Grip(UICard card)
    {
        var rect = card.Transform.Rect;
        return _lines.World.CanvasToScreen(card.Transform.TransformPoint(new Vector2(rect.X + GripInset, rect.YMax - GripInset)));
    }

    private Vector2 Centre(RectTransform t) => _lines.Centre(t);

    private static string Place(Vector2 p) => TestLines.Place(p);

    private static string Name(Rules.Cards.Card card) => card.Suit.ToString() + card.Rank;

    private void Log(string text) => _lines.Log(text);
}
