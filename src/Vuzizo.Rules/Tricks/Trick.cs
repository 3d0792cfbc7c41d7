using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Tricks;

/// <summary>
/// The plays of one trick under the round's contract: which play wins so far and how many card points it holds.
/// It checks neither legality nor turn order; the game server does that before <see cref="MakePlay"/>.
/// </summary>
public class Trick
{
    public const int Size = 4;

    // The winner so far, kept up by each play, and how many plays it was found among.
    private TrickPlay? _winner;
    private int _winnerStrength;
    private int _winnerOfPlays;

    // The plays are held in the trick itself until someone asks for them as a list: a trick of the rules alone then
    // makes one object, not three. Once made, the list holds the plays, and may be changed by its reader.
    private FourPlays _inline;
    private int _inlineCount;
    private List<TrickPlay>? _list;

    public Trick(BidOffer? contract, bool isFirstTrick)
    {
        Contract = contract;
        IsFirstTrick = isFirstTrick;
    }

    /// <summary>The plays in order of play; the same list at every read, made at the first.</summary>
    public List<TrickPlay> Plays => _list ??= ListOfPlays();

    /// <summary>How many plays were made, without making the list of them.</summary>
    internal int PlayCount => _list?.Count ?? _inlineCount;

    /// <summary>The plays in order of play, without making the list of them; read before the next play.</summary>
    internal ReadOnlySpan<TrickPlay> PlaySpan =>
        _list is null ? ((ReadOnlySpan<TrickPlay>)_inline)[.._inlineCount] : CollectionsMarshal.AsSpan(_list);

    /// <summary>The round's contract; its trump decides what counts as trump.</summary>
    public BidOffer? Contract { get; private set; }

    /// <summary>The round's first trick, during which melds are announced.</summary>
    public bool IsFirstTrick { get; private set; }

    /// <summary>Raised after each play, with the trick as sender.</summary>
    public event EventHandler<PlayAddedArgs>? PlayAddedEvent;

    /// <summary>A new list of the played cards in order of play.</summary>
    public List<Card> Cards
    {
        get
        {
            var cards = new List<Card>(PlayCount);
            foreach (var play in PlaySpan)
            {
                cards.Add(play.Card);
            }

            return cards;
        }
    }

    /// <summary>The suit of the first card; <c>None</c> while the trick is empty.</summary>
    public CardSuitType DemandedSuit => PlaySpan is [var first, ..] ? first.Card.Suit : CardSuitType.None;

    public bool IsDone => PlayCount >= Size;

    public virtual Player? CurrentWinner => CurrentWinningPlay?.Player;

    /// <summary>
    /// The play that wins so far: the strongest card that follows the demanded suit or counts as trump,
    /// the first play when no later one is strictly stronger.
    /// </summary>
    public virtual TrickPlay? CurrentWinningPlay
    {
        get
        {
            // The plays are scanned again only when the list was changed around MakePlay.
            var plays = PlaySpan;
            if (_winnerOfPlays != plays.Length)
            {
                _winner = null;
                _winnerStrength = 0;
                foreach (var play in plays)
                {
                    Contest(play, plays[0].Card.Suit);
                }

                _winnerOfPlays = plays.Length;
            }

            return _winner;
        }
    }

    /// <summary>The card points of the cards played, under the contract's trump.</summary>
    public virtual int Score
    {
        get
        {
            var trump = Contract?.Trump
                ?? throw new InvalidOperationException("A trick without a contract has no card points.");
            var score = 0;
            foreach (var play in PlaySpan)
            {
                score += play.Card.GetResolvedValue(trump);
            }

            return score;
        }
    }

    /// <summary>
    /// Makes this trick a new one under <paramref name="contract"/>, as a new <see cref="Trick"/> would be: no plays, no
    /// winner, no listener. A list of the plays asked for before is left as it was, apart from the trick.
    /// </summary>
    public void Reuse(BidOffer? contract, bool isFirstTrick)
    {
        Contract = contract;
        IsFirstTrick = isFirstTrick;
        _winner = null;
        _winnerStrength = 0;
        _winnerOfPlays = 0;
        _inline = default;
        _inlineCount = 0;
        _list = null;
        PlayAddedEvent = null;
    }

    /// <summary>Adds the play, takes the card (by suit and rank) out of the player's hand, then raises <see cref="PlayAddedEvent"/>.</summary>
    public void MakePlay(Card card, Player player)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(player);
        var play = TrickPlay.Of(card, player);
        var count = PlayCount;
        var upToDate = _winnerOfPlays == count;
        if (_list is null && count < Size)
        {
            _inline[count] = play;
            _inlineCount = count + 1;
        }
        else
        {
            Plays.Add(play);
        }

        if (upToDate)
        {
            Contest(play, count == 0 ? card.Suit : PlaySpan[0].Card.Suit);
            _winnerOfPlays = count + 1;
        }

        player.Hand.RemoveCard(card);
        PlayAddedEvent?.Invoke(this, new PlayAddedArgs(play));
    }

    /// <summary>
    /// Whether the card counts as trump: under <c>All</c> the demanded suit, under a suit contract the trump suit,
    /// under <c>None</c> (or without a contract) nothing.
    /// </summary>
    public bool IsTrump(Card? card)
    {
        return card is not null && CountsAsTrump(Contract?.Trump ?? TrumpType.None, DemandedSuit, card);
    }

    /// <summary>Makes the play the winner when it is the first or strictly stronger than the winner.</summary>
    private void Contest(TrickPlay play, CardSuitType demanded)
    {
        var card = play.Card;
        var isTrump = CountsAsTrump(Contract?.Trump ?? TrumpType.None, demanded, card);
        var trumpStrength = CardRankOrder.TrumpRankOrderValue(card.Rank);
        var plainStrength = CardRankOrder.NormalRankOrder(card.Rank);
        var strength = isTrump ? trumpStrength : plainStrength;
        if (_winner is null)
        {
            // A first card without rank still leads, and any ranked card of its suit beats it.
            _winner = play;
            _winnerStrength = Math.Max(0, strength);
            return;
        }

        // Worked out without branching on the cards, which come in no order a branch predictor could learn.
        var beats = (strength > _winnerStrength) & (isTrump | (card.Suit == demanded));
        _winnerStrength = beats ? strength : _winnerStrength;
        _winner = beats ? play : _winner;
    }

    /// <summary>Without a contract nothing is trump, as under <c>None</c>.</summary>
    private static bool CountsAsTrump(TrumpType trump, CardSuitType demanded, Card card) => trump switch
    {
        TrumpType.None => false,
        TrumpType.All => card.Suit == demanded,
        _ => card.IsTrumpSuit(trump),
    };

    public override string ToString() => "Trick: " + string.Join(", ", PlaySpan.ToArray().AsEnumerable());

    private List<TrickPlay> ListOfPlays()
    {
        var list = new List<TrickPlay>(Size);
        list.AddRange(PlaySpan);
        _inline = default;
        _inlineCount = 0;
        return list;
    }

    [InlineArray(Size)]
    private struct FourPlays
    {
        private TrickPlay _play;
    }
}
