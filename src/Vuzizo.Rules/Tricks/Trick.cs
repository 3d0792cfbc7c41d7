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
            if (Plays.Count == 0)
            {
                return null;
            }

            var plays = CollectionsMarshal.AsSpan(Plays);
            var demanded = plays[0].Card.Suit;
            var trump = Contract?.Trump ?? TrumpType.None;
            var best = plays[0];
            var bestStrength = 0;
            foreach (var play in plays)
            {
                var card = play.Card;
                var isTrump = CountsAsTrump(trump, demanded, card);
                var strength = isTrump ? CardRankOrder.TrumpRankOrderValue(card.Rank) : CardRankOrder.NormalRankOrder(card.Rank);
                if (strength > bestStrength && (isTrump || card.Suit == demanded))
                {
                    best = play;
                    bestStrength = strength;
                }
            }

            return best;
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
        var play = new TrickPlay(card, player);
        Plays.Add(play);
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

    /// <summary>Without a contract nothing is trump, as under <c>None</c>.</summary>
    private static bool CountsAsTrump(TrumpType trump, CardSuitType demanded, Card card) => trump switch
    {
        TrumpType.None => false,
        TrumpType.All => card.Suit == demanded,
        _ => card.IsTrumpSuit(trump),
    };

    public override string ToString() => "Trick: " + string.Join(", ", Plays);
}
