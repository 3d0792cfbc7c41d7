using Engine.Randomness;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Fixtures.Games;

/// <summary>
/// The fixture's computer players: plain rules that make sure somebody takes most deals. A Vuzizo player takes the
/// turned-up suit holding its Jack or two of its cards, and in the second round any suit of three cards; a Coinche
/// player opens 80 in a suit of four cards, or of three with the Jack, and otherwise passes. Cards are a random
/// legal one.
/// </summary>
internal static class FixtureBot
{
    public static BidOffer VuzizoBid(IReadOnlyList<Card> hand, Card faceUp, int biddingRound, IReadOnlyList<TrumpType> trumps)
    {
        if (biddingRound == 1)
        {
            var suit = hand.Where(c => c.Suit == faceUp.Suit).ToList();
            var take = suit.Count >= 2 || suit.Any(c => c.Rank == CardRankType.Jack);
            return take ? Take(faceUp.Suit.AsTrump(), 0) : Pass();
        }

        foreach (var trump in trumps)
        {
            if (hand.Count(c => (int)c.Suit == (int)trump) >= 3)
            {
                return Take(trump, 0);
            }
        }

        return Pass();
    }

    public static BidOffer CoincheBid(IReadOnlyList<Card> hand, BidOffer? best)
    {
        if (best is not null)
        {
            return Pass();
        }

        for (var suit = CardSuitType.Diamonds; suit <= CardSuitType.Clubs; suit++)
        {
            var cards = hand.Where(c => c.Suit == suit).ToList();
            if (cards.Count >= 4 || (cards.Count == 3 && cards.Any(c => c.Rank == CardRankType.Jack)))
            {
                return Take(suit.AsTrump(), 80);
            }
        }

        return Pass();
    }

    public static Card Play(IReadOnlyList<Card> playable, IRandom random) => playable[random.Range(0, playable.Count)];

    public static BidOffer Pass() => new(null, true, TrumpType.None, 0);

    private static BidOffer Take(TrumpType trump, int goal) => new(null, false, trump, goal);
}
