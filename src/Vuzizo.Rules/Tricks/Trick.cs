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

    public Trick(BidOffer? contract, bool isFirstTrick)
    {
        Contract = contract;
        IsFirstTrick = isFirstTrick;
    }

    public List<TrickPlay> Plays { get; } = new(Size);

    /// <summary>The round's contract; its trump decides what counts as trump.</summary>
    public BidOffer? Contract { get; }

    /// <summary>The round's first trick, during which melds are announced.</summary>
    public bool IsFirstTrick { get; }

    /// <summary>Raised after each play, with the trick as sender.</summary>
    public event EventHandler<PlayAddedArgs>? PlayAddedEvent;

    /// <summary>A new list of the played cards in order of play.</summary>
    public List<Card> Cards => Plays.Select(p => p.Card).ToList();

    /// <summary>The suit of the first card; <c>None</c> while the trick is empty.</summary>
    public CardSuitType DemandedSuit => Plays.Count > 0 ? Plays[0].Card.Suit : CardSuitType.None;

    public bool IsDone => Plays.Count >= Size;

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
            if (_winnerOfPlays != Plays.Count)
            {
                _winner = null;
                _winnerStrength = 0;
                foreach (var play in CollectionsMarshal.AsSpan(Plays))
                {
                    Contest(play);
                }

                _winnerOfPlays = Plays.Count;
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
            foreach (var play in CollectionsMarshal.AsSpan(Plays))
            {
                score += play.Card.GetResolvedValue(trump);
            }

            return score;
        }
    }

    /// <summary>Adds the play, takes the card (by suit and rank) out of the player's hand, then raises <see cref="PlayAddedEvent"/>.</summary>
    public void MakePlay(Card card, Player player)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(player);
        var play = TrickPlay.Of(card, player);
        var upToDate = _winnerOfPlays == Plays.Count;
        Plays.Add(play);
        if (upToDate)
        {
            Contest(play);
            _winnerOfPlays = Plays.Count;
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
    private void Contest(TrickPlay play)
    {
        var card = play.Card;
        var demanded = _winner is null ? card.Suit : Plays[0].Card.Suit;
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

    public override string ToString() => "Trick: " + string.Join(", ", Plays);
}
