/*
 * Follows a training game from the outside and records what breaks the rules instead of throwing,
 * so the game runs on. Signals arrive in OnSignal, which appends a letter and passes the ones with
 * content to a handler; card plays come from an event on each trick. The handlers share
 * expectations, such as who moves next and which announcement is due, that one step sets and a
 * later one checks. Construct it before the game starts and call Watch before the first round.
 * Letters, Faults, Rounds and End hold the result.
 */
using System.Text;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Tests.Servers.Local;

/// <summary>
/// Watches one training game through its signals and the model's events: writes each signal as a letter for the order
/// check, and checks as they happen that the right player moves, only legal cards are played, the announcements match
/// the cards, each round deals and plays the 32 cards once, and the game ends with its winner.
/// </summary>
internal sealed class GameReferee
{
    private readonly TrainingTable _table;
    private readonly StringBuilder _letters = new();
    private readonly HashSet<Card> _playedThisRound = [];
    private readonly List<string> _faults = [];
    /// <summary>
    /// Set by Watch; the handlers from the round start on read it without a null check.
    /// </summary>
    private LocalGameServer _server = null!;
    private Player? _expectedStarter;
    /// <summary>
    /// Serves the auction and the tricks alike: each offer or play moves it on one seat, and each
    /// new trick sets it afresh.
    /// </summary>
    private Player? _expectedNext;
    /// <summary>
    /// Null from the start of a round until its contract is set, so a trick begun without an
    /// auction result is noticed.
    /// </summary>
    private BidOffer? _contract;
    private readonly Dictionary<CardSuitType, Player> _pairs = [];
    /// <summary>
    /// The announcement owed by the latest play. It must be cleared by a meld signal before the
    /// next play or the end of the trick.
    /// </summary>
    private (Player Player, MeldType Type)? _expectedMeld;
    private bool _localAsked;
    private bool _trickOpen;

    public GameReferee(TrainingTable table)
    {
        _table = table;
        table.SubscribeAll(OnSignal);
    }

    public string Letters => _letters.ToString();

    public IReadOnlyList<string> Faults => _faults;

    public int Rounds { get; private set; }

    public EndGameSignal? End { get; private set; }

    /// <summary>
    /// The first round is expected to start with the local player.
    /// </summary>
    public void Watch(LocalGameServer server)
    {
        _server = server;
        _expectedStarter = server.LocalPlayer;
    }

    private void Fault(string text)
    {
        // Keeps the first five faults, so one early mistake that upsets all later expectations
        // does not flood the report.
        if (_faults.Count < 5)
        {
            _faults.Add($"at {_table.Time:0.00} s after '{Tail()}': {text}");
        }
    }

    private string Tail() => _letters.Length <= 40 ? Letters : Letters[^40..];

    private void OnSignal(object signal)
    {
        switch (signal)
        {
            case LoadGameSignal:
                _letters.Append('L');
                break;
            case StartGameSignal:
                _letters.Append('S');
                break;
            case RoundStartSignal round:
                _letters.Append('R');
                OnRoundStart(round);
                break;
            case TrumpCardProposedSignal:
                _letters.Append('T');
                break;
            case CommunicationChanged changed:
                _letters.Append(changed.Allowed ? 'C' : 'c');
                break;
            case MakeBidSignal:
                _letters.Append('B');
                Check(ReferenceEquals(_server.ActivePlayer, _server.LocalPlayer), "a bid request outside the local player's turn");
                // Remembers the request until the local player's offer uses it up.
                _localAsked = true;
                break;
            case OfferMadeSignal offer:
                _letters.Append('O');
                OnOffer(offer.Offer);
                break;
            case ContractSetSignal contract:
                _letters.Append('K');
                _contract = contract.Contract;
                break;
            case BeginTrickSignal begin:
                _letters.Append('[');
                OnBeginTrick(begin.Trick);
                break;
            case MakePlaySignal play:
                _letters.Append('P');
                Check(ReferenceEquals(_server.ActivePlayer, _server.LocalPlayer), "a play request outside the local player's turn");
                break;
            case MeldShownSignal meld:
                _letters.Append('M');
                OnMeld(meld.Meld);
                break;
            case MeldResultSignal:
                _letters.Append('Z');
                break;
            case EndTrickSignal:
                _letters.Append(']');
                // The last play of a trick has no following play to reveal a missing announcement,
                // so it is checked here too.
                Check(_expectedMeld is null, "an announcement was missing");
                _trickOpen = false;
                break;
            case EndRoundSignal end:
                _letters.Append(end.WasLastRound ? 'X' : 'E');
                OnEndRound(end);
                break;
            case EndGameSignal end:
                _letters.Append('G');
                OnEndGame(end);
                break;
            case TrackErrorSignal error:
                // Leaves no letter in the sequence; the report shows up among the faults alone.
                Fault("error reported: " + error.Message);
                break;
            default:
                // An unlisted signal still leaves a mark, so it shows in the order check.
                _letters.Append('?');
                break;
        }
    }

    private void OnRoundStart(RoundStartSignal round)
    {
        Check(ReferenceEquals(round.FirstPlayer, _expectedStarter), $"round started by {round.FirstPlayer} instead of {_expectedStarter}");
        // Counting distinct cards catches a duplicate, which would take the place of a missing
        // card.
        Check(round.Deck.Cards.Distinct().Count() == Deck.Size, "the deck of a round does not hold the 32 cards");
        _playedThisRound.Clear();
        _contract = null;
        _expectedNext = round.FirstPlayer;

        // A failed auction deals again from the next seat; a played round moves the starter at its end.
        _expectedStarter = _server.PassTurn(round.FirstPlayer);
    }

    private void OnOffer(BidOffer offer)
    {
        Check(ReferenceEquals(offer.Player, _expectedNext), $"{offer.Player} bid instead of {_expectedNext}");
        if (ReferenceEquals(offer.Player, _server.LocalPlayer))
        {
            Check(_localAsked, "the local player's offer came without a bid request");
            // One request covers one offer, so a second offer without a new request is a fault.
            _localAsked = false;
        }
        else
        {
            // Computer players must pass here, so a bid that names a contract can come from the
            // local player alone.
            Check(offer.Pass, "a computer player did not pass");
        }

        _expectedNext = _server.PassTurn(offer.Player!);
    }

    private void OnBeginTrick(Trick trick)
    {
        Check(!_trickOpen, "a trick began before the previous one ended");
        Check(_contract is not null && ReferenceEquals(trick.Contract, _contract), "a trick without the round's contract");
        _trickOpen = true;
        // Taken from the server because the leader of a trick is not simply the seat after the
        // last play.
        _expectedNext = _server.ActivePlayer;
        // Before the first card of a round the hands are still full, the one moment when the pairs
        // can be read from them.
        if (_playedThisRound.Count == 0)
        {
            FindPairs();
        }

        trick.PlayAddedEvent += (_, args) => OnPlay(trick, args.AddedPlay);
    }

    // The first seat holding King and Queen of each suit that counts: the trump suit, or every suit under all trumps.
    private void FindPairs()
    {
        _pairs.Clear();
        // Relies on the suits being consecutive enum values from Diamonds to Clubs, and on a
        // single-suit trump having the same number as its suit.
        for (var suit = CardSuitType.Diamonds; suit <= CardSuitType.Clubs; suit++)
        {
            var counts = _contract!.Trump == TrumpType.All || (int)_contract.Trump == (int)suit;
            var holder = _server.Players.FirstOrDefault(p =>
                p.Hand.Cards.Contains(new Card(suit, CardRankType.King)) && p.Hand.Cards.Contains(new Card(suit, CardRankType.Queen)));
            if (counts && holder is not null)
            {
                _pairs[suit] = holder;
            }
        }
    }

    private void OnPlay(Trick trick, TrickPlay play)
    {
        _letters.Append('p');
        // Runs before a new expectation is set, so an announcement still owed for the previous
        // play is not overwritten unseen.
        Check(_expectedMeld is null, "an announcement was missing");
        if (play.Card.Rank is CardRankType.King or CardRankType.Queen
            && _pairs.TryGetValue(play.Card.Suit, out var holder) && ReferenceEquals(holder, play.Player))
        {
            // The played card has already left the hand, so a King or Queen found here is the
            // other one. Playing the King while holding the Queen makes Vuzizo due; playing the
            // Queen later makes Rebelote due.
            var otherHeld = play.Player.Hand.Cards.Any(c => c.Suit == play.Card.Suit && c.Rank is CardRankType.King or CardRankType.Queen);
            _expectedMeld = (play.Player, otherHeld ? MeldType.Vuzizo : MeldType.Rebelote);
        }

        Check(ReferenceEquals(play.Player, _expectedNext), $"{play.Player} played instead of {_expectedNext}");
        // Add returns false for a card already in the set, which both detects the repeat and keeps
        // the count of different cards for the end of the round.
        Check(_playedThisRound.Add(play.Card), $"{play.Card} was played twice in a round");

        // The hand and the trick as they were before this play.
        var before = new Player(play.Player.Index, play.Player.IsRobot);
        // Works on a copy with the played card put back, so the player in the running game is left
        // alone.
        before.Hand.AddCards(play.Player.Hand.Cards);
        before.Hand.AddCard(play.Card);
        var earlier = new Trick(trick.Contract, trick.IsFirstTrick);
        // The new play is already last in the trick, so it is left out: after the third play, two
        // are replayed. The copy has no subscribers, so replaying does not call OnPlay again.
        foreach (var previous in trick.Plays.Take(trick.Plays.Count - 1))
        {
            earlier.MakePlay(previous.Card, previous.Player);
        }

        var legal = CardValidation.PlayableCards(_contract!, before, earlier);
        Check(legal.Contains(play.Card), $"{play.Player} played {play.Card}, which is not among the legal {string.Join(", ", legal)}");
        // After the fourth card this value is replaced when the next trick begins.
        _expectedNext = _server.PassTurn(play.Player);
    }

    private void OnMeld(Meld meld)
    {
        Check(_expectedMeld is { } expected && ReferenceEquals(expected.Player, meld.Player) && expected.Type == meld.Type,
            $"{meld.Type} announced by {meld.Player} where {(_expectedMeld is null ? "none" : _expectedMeld.Value.Type.ToString())} was due");
        // Cleared even after a mismatch, so one wrong announcement is not reported again as a
        // missing one.
        _expectedMeld = null;
        // From here the announcement is checked against the trick and the hand themselves,
        // independently of the expectation built in OnPlay.
        var trick = _server.CurrentTrick;
        var last = trick?.Plays.LastOrDefault();
        Check(meld.Type is MeldType.Vuzizo or MeldType.Rebelote, $"a {meld.Type} meld in a game without melds");
        Check(last is not null && ReferenceEquals(last.Player, meld.Player), "an announcement by a player who did not just play");
        if (last is null)
        {
            return;
        }

        var card = last.Card;
        var pairSuitHeld = meld.Player!.Hand.Cards.Any(c => c.Suit == card.Suit && c.Rank is CardRankType.King or CardRankType.Queen);
        Check(card.Rank is CardRankType.King or CardRankType.Queen, $"an announcement on {card}");
        Check(_contract!.Trump == TrumpType.All || card.IsTrumpSuit(_contract.Trump), $"an announcement on {card} under {_contract.Trump}");
        // Both directions count: Vuzizo requires the partner card still in hand, Rebelote requires
        // it gone.
        Check(pairSuitHeld == (meld.Type == MeldType.Vuzizo), $"{meld.Type} announced on {card} with the other card {(pairSuitHeld ? "still held" : "played")}");
    }

    private void OnEndRound(EndRoundSignal end)
    {
        Rounds++;
        Check(end.RoundIndex == _server.RoundIndex, $"round index {end.RoundIndex} instead of {_server.RoundIndex}");
        // The set holds different cards, so reaching 32 means that the whole deck was played.
        Check(_playedThisRound.Count == Deck.Size, $"{_playedThisRound.Count} cards played in the round instead of 32");
        Check(_server.Players.All(p => p.Hand.Cards.Count == 0), "cards left in a hand at the round's end");
        var scores = (LocalGameServerScores)end.Scores;
        Check(end.WasLastRound == scores.IsLastRound, "the last-round flag differs from the scores");
    }

    private void OnEndGame(EndGameSignal end)
    {
        End = end;
        var scores = (LocalGameServerScores)end.Scores;
        var totals = new[] { scores.GetGameScore(0).TotalScore, scores.GetGameScore(1).TotalScore };
        var target = _server.GameSettings.TargetScore;
        // The target must be exceeded, not just reached: with a target of 150, a best total of 150
        // is a fault and 151 is not.
        Check(totals.Max() > target, $"the game ended at {totals[0]}-{totals[1]} without a team past {target}");
        // With equal totals the scores alone do not name a winner, so the winning team is left
        // unchecked.
        if (totals[0] != totals[1])
        {
            Check(scores.WinningTeam == (totals[0] > totals[1] ? 0 : 1), $"team {scores.WinningTeam} won at {totals[0]}-{totals[1]}");
        }
    }

    /// <summary>
    /// The fault text is built by the caller even when the condition holds, so its expressions must
    /// cope with the good case and with nulls, as the one in OnMeld does.
    /// </summary>
    private void Check(bool condition, string fault)
    {
        if (!condition)
        {
            Fault(fault);
        }
    }
}
