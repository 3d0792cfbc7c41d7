/*
 * Drives a DevelopmentTable by hand through one of two routines, Scripted or Forever. Both begin
 * with Prepare, which waits for the pictures and seats the players, then use Deal, SetContract,
 * BeginTrick and Play in that order, because Play puts its card into the trick that BeginTrick
 * created. The players' hands, the current trick and the chip balance are fields shared by both
 * routines, so one instance should run only one of them at a time. Each step tells the rule
 * objects and the table's parts directly, and the pauses between steps leave time to see them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Randomness;
using Engine.Routines;
using Vuzizo.Accounts;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Chips;

namespace Vuzizo.DevTools;

/// <summary>
/// What the development table plays. Scripted: a known deal (the local player holds the Ace of Hearts and seven
/// spades), a diamonds contract of the left opponent, three clubs led and followed, and then the local player's turn,
/// which waits for the player's card; the moments are logged as "test:" lines for the window test. Forever: round
/// after round of random deals played by the four seats, each trick, last trick, score, end-of-round sheet and chip
/// flight shown, for measuring a full table.
/// </summary>
public sealed class DevelopmentTableScript
{
    public const int TargetScore = 1001;

    /// <summary>The card the scripted round's local player is expected to play.</summary>
    public static readonly Card ScriptedCard = new(CardSuitType.Hearts, CardRankType.Ace);

    /// <summary>
    /// Entry i sits at seat i + 1, seat 0 being the local player, and takes pictures with that same
    /// number: the first has Avatar1 and Polaroid1.
    /// </summary>
    private static readonly string[] Personas = ["Corvane", "Pellia", "Dorvik"];

    private readonly DevelopmentTable _table;
    private readonly IConsoleLog _log;
    /// <summary>
    /// Called with "dealt" when the local turn is ready and "played" after the local card has been
    /// played; may be null. Only the scripted round calls it.
    /// </summary>
    private readonly Action<string>? _shoot;
    private readonly IRandom _random;
    private readonly Player[] _players;
    /// <summary>
    /// Null until the first BeginTrick, then replaced for each trick. Play and LocalPlayed both
    /// write to whichever trick is here.
    /// </summary>
    private Trick? _trick;
    /// <summary>
    /// The balance last shown on the chip counter; FlyChips adds 50 per trick, so the first flight
    /// ends at 12,550.
    /// </summary>
    private long _chips = 12_500;

    public DevelopmentTableScript(DevelopmentTable table, IConsoleLog log, Action<string>? shoot = null, IRandom? random = null)
    {
        _table = table ?? throw new ArgumentNullException(nameof(table));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _shoot = shoot;
        // The fixed seed makes a run without a given source repeatable.
        _random = random ?? new SeededRandom(7);
        // A player's place in this array must equal its index, since Forever passes Player.Index
        // back as a seat number.
        _players =
        [
            new Player(0, new Profile { Name = "Zoé", AvatarUrl = "Avatar5" }, isRobot: false),
            .. Personas.Select((name, i) => new Player(i + 1, new RobotProfile(name, "Avatar" + (i + 1), "Polaroid" + (i + 1)), isRobot: true)),
        ];
    }

    /// <summary>The scripted round's deal, by seat: the local player's hand first.</summary>
    public static IReadOnlyList<Card[]> ScriptedDeal { get; } =
    [
        [ScriptedCard, .. Ranks(CardSuitType.Spades, CardRankType.Seven, CardRankType.Eight, CardRankType.Nine, CardRankType.Ten, CardRankType.Jack, CardRankType.Queen, CardRankType.King)],
        [.. Ranks(CardSuitType.Clubs, CardRankType.King, CardRankType.Ace, CardRankType.Ten), .. Ranks(CardSuitType.Diamonds, CardRankType.Seven, CardRankType.Eight, CardRankType.Nine, CardRankType.Jack), new Card(CardSuitType.Spades, CardRankType.Ace)],
        [.. Ranks(CardSuitType.Clubs, CardRankType.Seven, CardRankType.Queen), .. Ranks(CardSuitType.Hearts, CardRankType.Seven, CardRankType.Eight, CardRankType.Nine, CardRankType.Ten), .. Ranks(CardSuitType.Diamonds, CardRankType.Ten, CardRankType.Queen)],
        [.. Ranks(CardSuitType.Clubs, CardRankType.Eight, CardRankType.Nine, CardRankType.Jack), .. Ranks(CardSuitType.Hearts, CardRankType.Jack, CardRankType.Queen, CardRankType.King), .. Ranks(CardSuitType.Diamonds, CardRankType.King, CardRankType.Ace)],
    ];

    public IReadOnlyList<Player> Players => _players;

    /// <summary>The trick being played.</summary>
    public Trick? Trick => _trick;

    /// <summary>The scripted round, up to the local player's play and the moment it lies in the trick.</summary>
    public IEnumerator Scripted()
    {
        yield return Prepare();
        yield return Deal(ScriptedDeal, 0.04f);
        var contract = new BidOffer(_players[1], false, TrumpType.Diamonds, 90);
        SetContract(contract);
        BeginTrick(contract, first: true);
        // Seat 1 leads so that the local player comes last. Each seat plays the first card of its
        // deal, here the king, seven and eight of clubs, with no check against the rules, so
        // reordering ScriptedDeal changes this trick.
        foreach (var (seat, card) in new[] { (1, ScriptedDeal[1][0]), (2, ScriptedDeal[2][0]), (3, ScriptedDeal[3][0]) })
        {
            yield return Play(seat, card, 0.35f);
        }

        var parts = _table.Parts;
        // Subscribed before the turn starts so that no play is missed. The handler runs as a
        // routine of the trick view, so it can go on after this routine has ended at the lift.
        _table.SignalBus.Subscribe<PlayMadeSignal>(played => _table.Parts.Trick.StartRoutine(LocalPlayed(played.Card)));
        _players[0].OnStartTurn(Variables.TurnTime);
        parts.LocalHand.PlayCard(_players[0].Hand.Cards);
        yield return new WaitSeconds(0.8f);
        // Single throws unless the hand shows exactly one view of the scripted card.
        var shown = parts.LocalHand.Cards.Single(c => c.Card == ScriptedCard);
        var at = Screen(shown);
        _log.Log(string.Create(CultureInfo.InvariantCulture,
            $"test: your turn, {UICard.FaceName(ScriptedCard)} at {at.X:0},{at.Y:0}, trick area at {Screen(parts.TrickArea.WorldPosition).X:0},{Screen(parts.TrickArea.WorldPosition).Y:0}"));
        _shoot?.Invoke("dealt");
        // A drag by mouse carries the card on once the flick has lifted it.
        yield return new WaitUntil(() => shown.IsDragging);
        _log.Log("test: card lifted " + UICard.FaceName(ScriptedCard));
    }

    /// <summary>Round after round played by the four seats, until the routine is stopped.</summary>
    public IEnumerator Forever()
    {
        yield return Prepare();
        var scores = new LocalGameServerScores(TargetScore, _players);
        while (true)
        {
            var deck = Deck.StandardDeck(_random);
            _table.Parts.Deck.Deck = deck;
            yield return new WaitSeconds(1.2f);
            // Seat n takes eight consecutive cards from position n * 8, so seat 1 gets positions 8
            // to 15.
            var deal = Enumerable.Range(0, 4).Select(seat => deck.Cards.Skip(seat * 8).Take(8).ToArray()).ToList();
            yield return Deal(deal, 0.03f);
            // Picking one of four players relies on Range leaving out its upper bound; the
            // contract's value then runs from 80 to 130 in tens.
            var contract = new BidOffer(_players[_random.Range(0, 4)], false, (TrumpType)_random.Range(0, 4), 80 + 10 * _random.Range(0, 6));
            scores.Contract = contract;
            SetContract(contract);
            var leader = 0;
            // Here round counts tricks. MaxHandSize must not exceed the eight cards dealt to each
            // seat, or a player would run out of cards to choose from.
            for (var round = 0; round < Variables.MaxHandSize; round++)
            {
                BeginTrick(contract, round == 0);
                for (var i = 0; i < 4; i++)
                {
                    var player = _players[(leader + i) % 4];
                    // Asked again at each turn because the answer depends on the cards already in
                    // the trick; the first allowed card is taken, for the local seat too.
                    var card = CardValidation.PlayableCards(contract, player, _trick!)[0];
                    yield return Play(player.Index, card, 0.25f);
                }

                yield return new WaitSeconds(0.6f);
                // Read once all four have played: the winner leads the next trick. If seat 3 wins,
                // the order becomes 3, 0, 1, 2.
                leader = _trick!.CurrentWinner!.Index;
                scores.TrickEnded(_trick, useContractValue: true);
                EndTrick(_trick);
                FlyChips();
                yield return new WaitSeconds(0.6f);
            }

            scores.EndRoundScores(useContractValue: true);
            var parts = _table.Parts;
            parts.Trick.RoundEnded();
            // The returned time, in seconds, is how long the sheet takes to tell the scores; the
            // round score gets it too, and the sheet is hidden 1.5 seconds after it.
            var telling = parts.EndScores.RoundEnded(scores);
            parts.RoundScore.RoundEnd(scores, telling);
            yield return new WaitSeconds(telling + 1.5f);
            parts.EndScores.Hide();
            // A finished game gets a fresh score object and a restarted score display; otherwise
            // the same object goes on to its next round.
            if (scores.IsLastRound)
            {
                scores = new LocalGameServerScores(TargetScore, _players);
                parts.RoundScore.GameStart(new GameModeSettings { TargetScore = TargetScore });
            }
            else
            {
                scores.NewRound();
            }

            foreach (var seat in parts.Seats)
            {
                seat.RoundStarted();
            }
        }
    }

    private IEnumerator Prepare()
    {
        // Checks once per frame, since cards dealt before the atlases load would lack their
        // pictures.
        while (!_table.IsReady)
        {
            yield return null;
        }

        var parts = _table.Parts;
        for (var seat = 0; seat < 4; seat++)
        {
            parts.Seats[seat].Player = _players[seat];
        }

        // The cast holds only for seat 0; the other seats carry a RobotProfile.
        parts.LocalSeat.SetProfile((Profile)_players[0].Profile!, null);
        parts.LastTrick.LastTrick = null;
        parts.LastTrick.Show(animate: false);
        parts.RoundScore.GameStart(new GameModeSettings { TargetScore = TargetScore });
        parts.RoundScore.Show(animate: false);
        _table.Chips.OverrideChipsText(_chips);
        // Forever replaces this deck with its own before dealing.
        parts.Deck.Deck = new Deck([.. ScriptedDeal.SelectMany(h => h)]);
        yield return new WaitSeconds(0.5f);
    }

    /// <summary>
    /// Fills one seat's hand completely before the next. With a pause of 0.04, the 32 cards take
    /// about 1.3 seconds, plus 0.6 at the end.
    /// </summary>
    private IEnumerator Deal(IReadOnlyList<Card[]> deal, float pause)
    {
        for (var seat = 0; seat < 4; seat++)
        {
            foreach (var card in deal[seat])
            {
                _players[seat].Hand.AddCard(card);
                yield return new WaitSeconds(pause);
            }
        }

        yield return new WaitSeconds(0.6f);
    }

    private void SetContract(BidOffer contract)
    {
        var parts = _table.Parts;
        parts.Trick.Contract = contract;
        foreach (var seat in parts.Seats)
        {
            seat.Contract = contract;
            // A seat may have no hand view, and is then given only the contract.
            if (seat.Hand is { } hand)
            {
                hand.Contract = contract;
            }
        }
    }

    private void BeginTrick(BidOffer contract, bool first)
    {
        _trick = new Trick(contract, first);
        var parts = _table.Parts;
        parts.Trick.Trick = _trick;
        parts.LocalHand.TrickStarted();
        foreach (var seat in parts.Seats)
        {
            seat.BeginTrick(_trick);
        }
    }

    /// <summary>
    /// The pause is waited twice, before and after the card, so 0.25 makes half a second per play.
    /// The caller must pass a card that may be played.
    /// </summary>
    private IEnumerator Play(int seat, Card card, float pause)
    {
        var player = _players[seat];
        player.OnStartTurn(Variables.TurnTime);
        yield return new WaitSeconds(pause);
        _trick!.MakePlay(card, player);
        player.OnEndTurn();
        yield return new WaitSeconds(pause);
    }

    private void EndTrick(Trick trick)
    {
        var parts = _table.Parts;
        parts.LastTrick.LastTrick = trick;
        parts.RoundScore.TrickEnded(trick);
        parts.Trick.TrickEnded();
        foreach (var seat in parts.Seats)
        {
            seat.TrickEnded(trick);
        }
    }

    /// <summary>
    /// Hands the anchor straight to the counter, without the signal bus; the local seat must
    /// already have its portrait.
    /// </summary>
    private void FlyChips()
    {
        var chips = _table.Chips;
        var anchor = _table.Parts.LocalSeat.Portrait!.Transform;
        chips.OnAnchorChanged(new ChipsAnchorChanged(anchor, UIChipsAnimation.GameStart, ParentToAnchor: false));
        _chips += 50;
        chips.SetChips(_chips);
    }

    private IEnumerator LocalPlayed(Card card)
    {
        _trick!.MakePlay(card, _players[0]);
        _players[0].OnEndTurn();
        yield return new WaitSeconds(0.8f);
        var parts = _table.Parts;
        _log.Log($"test: played {UICard.FaceName(card)}, hand {parts.LocalHand.Cards.Count} cards, trick {parts.Trick.Cards.Count} cards");
        _shoot?.Invoke("played");
    }

    private Vector2 Screen(UICard card) => Screen(card.Transform.WorldPosition);

    /// <summary>
    /// Without a world to convert with, the canvas position is returned unchanged.
    /// </summary>
    private Vector2 Screen(Vector2 world) => _table.Parts.Root.World?.CanvasToScreen(world) ?? world;

    /// <summary>
    /// Keeps the ranks in the order given, which decides the card each scripted seat plays first.
    /// </summary>
    private static IEnumerable<Card> Ranks(CardSuitType suit, params CardRankType[] ranks) => ranks.Select(rank => new Card(suit, rank));
}
