using System.Numerics;
using System.Runtime.InteropServices;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Tricks;

/// <summary>Which cards of a hand may be played into a trick, for suit, all-trump and no-trump contracts.</summary>
public static class CardValidation
{
    // For each trump strength 0..15, the rank numbers (a bit each, None included) whose trump strength is higher.
    private static readonly int[] HigherTrumpRanks = Enumerable.Range(0, 2 * CardRankOrder.RankCount)
        .Select(strength => Enumerable.Range(0, CardRankOrder.RankCount + 1)
            .Where(rank => CardRankOrder.TrumpRankOrderValue((CardRankType)rank) > strength)
            .Aggregate(0, (ranks, rank) => ranks | (1 << rank)))
        .ToArray();

    /// <summary>
    /// The cards the player may play now. Where every card is allowed the result is the hand's own list, not a copy;
    /// otherwise it is a list the hand keeps for this answer and fills again at the next call for the same hand, so
    /// that finding the cards makes nothing. Either way callers treat it as read-only and copy it to keep it.
    /// </summary>
    public static List<Card> PlayableCards(BidOffer contract, Player player, Trick trick) =>
        PlayableInHand(contract, player, trick).AsList(player.Hand.Playable);

    /// <summary>
    /// The cards the player may play now, as a selection of the hand's cards that writes nothing (a hand that holds
    /// more than eight cards, or was changed behind its back, is searched card by card into its answer list): read it
    /// before the hand changes or is searched again, and copy it with <see cref="HandSelection.ToList"/> to keep it.
    /// </summary>
    public static HandSelection PlayableInHand(BidOffer contract, Player player, Trick trick)
    {
        ArgumentNullException.ThrowIfNull(contract);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(trick);
        var hand = player.Hand;

        // The player who leads may play anything.
        if (trick.PlayCount == 0)
        {
            return HandSelection.Whole(hand.Cards);
        }

        return hand.IsCoded
            ? HandSelection.Of(hand.Cards, Coded(contract, player, trick))
            : HandSelection.Whole(Compared(contract, player, trick));
    }

    /// <summary>A new list of the hand's cards, in hand order, that are not playable now.</summary>
    public static List<Card> NonPlayableCards(BidOffer contract, Player player, Trick trick)
    {
        var playable = PlayableCards(contract, player, trick);
        return player.Hand.Cards.Where(card => !playable.Contains(card)).ToList();
    }

    /// <summary>A new list of the cards of that suit.</summary>
    public static List<Card> CardsFilteredBySuit(List<Card> cards, CardSuitType suit) => cards.Where(c => c.Suit == suit).ToList();

    /// <summary>Under <c>All</c> the given list itself; otherwise a new list of the cards of the trump suit (none under <c>None</c>).</summary>
    public static List<Card> CardsFilteredByTrump(List<Card> cards, BidOffer contract)
    {
        if (contract.Trump == TrumpType.All)
        {
            return cards;
        }

        return cards.Where(c => c.IsTrumpSuit(contract.Trump)).ToList();
    }

    /// <summary>
    /// The given cards that beat the highest trump already in the trick, as a new list; <paramref name="cards"/> itself
    /// when the trick holds no trump.
    /// </summary>
    public static List<Card> CardsFilteredByHighestCardInTrick(BidOffer contract, List<Card> cards, Trick trick)
    {
        var trickTrumps = CardsFilteredByTrump(trick.Cards, contract);
        if (trickTrumps.Count == 0)
        {
            return cards;
        }

        var highest = trickTrumps.Max(c => CardRankOrder.TrumpRankOrderValue(c.Rank));
        return cards.Where(c => CardRankOrder.TrumpRankOrderValue(c.Rank) > highest).ToList();
    }

    /// <summary><see cref="CardsFilteredByHighestCardInTrick"/> when it leaves any card, else <paramref name="cards"/>.</summary>
    public static List<Card> CardsFilteredByHighestCardInTrickIfPossible(BidOffer contract, List<Card> cards, Trick trick)
    {
        var higher = CardsFilteredByHighestCardInTrick(contract, cards, trick);
        return higher.Count > 0 ? higher : cards;
    }

    // The search over the hand's codes: each suit's cards are found all at once, as a bit per card.
    private static int Coded(BidOffer contract, Player player, Trick trick)
    {
        var hand = player.Hand;
        var whole = (1 << hand.Cards.Count) - 1;
        var demanded = trick.DemandedSuit;
        var followers = hand.OfSuit(demanded);

        // Following suit is required; in trumps the player must also beat the highest trump if able.
        if (followers != 0)
        {
            return (int)contract.Trump == (int)demanded ? CodedOvertrumps(contract, hand, followers, trick) ?? followers : followers;
        }

        // Void in the demanded suit: free when partner wins, under All, or without trumps; else trump, over if able.
        if (contract.Trump is TrumpType.All or TrumpType.None)
        {
            return whole;
        }

        var trumps = hand.OfSuit((CardSuitType)(int)contract.Trump);
        if (trumps == 0 || player.IsTeammate(trick.CurrentWinner))
        {
            return whole;
        }

        return CodedOvertrumps(contract, hand, trumps, trick) ?? trumps;
    }

    // The same search card by card, for a hand whose codes do not stand for its cards.
    private static List<Card> Compared(BidOffer contract, Player player, Trick trick)
    {
        var hand = player.Hand;
        var demanded = trick.DemandedSuit;
        var followers = CountSuit(hand.Cards, demanded);
        if (followers > 0)
        {
            if ((int)contract.Trump == (int)demanded)
            {
                return Overtrumps(contract, hand, demanded, trick) ?? WholeOrSuit(hand, demanded, followers);
            }

            return WholeOrSuit(hand, demanded, followers);
        }

        if (contract.Trump is TrumpType.All or TrumpType.None)
        {
            return hand.Cards;
        }

        var trumpSuit = (CardSuitType)(int)contract.Trump;
        var trumps = CountSuit(hand.Cards, trumpSuit);
        if (trumps == 0 || player.IsTeammate(trick.CurrentWinner))
        {
            return hand.Cards;
        }

        return Overtrumps(contract, hand, trumpSuit, trick) ?? WholeOrSuit(hand, trumpSuit, trumps);
    }

    /// <summary>
    /// Of the hand's trumps (a bit per card), those that beat every trump in the trick; null when the trick holds no
    /// trump or none of them is higher.
    /// </summary>
    private static int? CodedOvertrumps(BidOffer contract, Hand hand, int trumps, Trick trick)
    {
        var highest = HighestTrump(contract, trick);
        if (highest < 0)
        {
            return null;
        }

        // The ranks that beat it, a bit per rank number, then each trump held tested against them.
        var higherRanks = HigherTrumpRanks[highest];
        var codes = hand.Codes;
        var higher = 0;
        for (var left = trumps; left != 0; left &= left - 1)
        {
            var at = BitOperations.TrailingZeroCount(left);
            var rank = (int)(codes >> (8 * at)) & 0xF;
            higher |= ((higherRanks >> rank) & 1) << at;
        }

        return higher == 0 ? null : higher;
    }

    /// <summary>The trump strength (8..15) of the highest trump in the trick; −1 for none.</summary>
    private static int HighestTrump(BidOffer contract, Trick trick)
    {
        var highest = -1;
        foreach (var play in trick.PlaySpan)
        {
            if (play.Card.IsTrumpSuit(contract.Trump))
            {
                highest = Math.Max(highest, CardRankOrder.TrumpRankOrderValue(play.Card.Rank));
            }
        }

        return highest;
    }

    private static int CountSuit(List<Card> cards, CardSuitType suit) => Count(CollectionsMarshal.AsSpan(cards), new OfSuit(suit));

    // The hand's cards of the trump suit that beat every trump in the trick; null when the trick holds no trump
    // (so all trumps are allowed) or when none of them is higher.
    private static List<Card>? Overtrumps(BidOffer contract, Hand hand, CardSuitType trumpSuit, Trick trick)
    {
        var highest = HighestTrump(contract, trick);
        if (highest < 0)
        {
            return null;
        }

        // Counted first, so that a hand of nothing but higher trumps comes back as itself without a new list.
        var higher = new Overtrump(trumpSuit, highest);
        var count = Count(CollectionsMarshal.AsSpan(hand.Cards), higher);
        return count == 0 ? null : Keep(hand, higher, count);
    }

    private static List<Card> WholeOrSuit(Hand hand, CardSuitType suit, int count) => Keep(hand, new OfSuit(suit), count);

    private static int Count<TTest>(ReadOnlySpan<Card> cards, TTest test)
        where TTest : struct, ICardTest
    {
        var count = 0;
        foreach (var card in cards)
        {
            count += test.Holds(card) ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// The hand's <paramref name="count"/> cards that pass the test: the hand's own list when they all do, else its
    /// answer list. Every card is written there and the place moves on only past a card that passes, so that random
    /// cards make no branch to mispredict; the stores go through the list's storage, which skips the type check of
    /// adding to a list of a class with subclasses.
    /// </summary>
    private static List<Card> Keep<TTest>(Hand hand, TTest test, int count)
        where TTest : struct, ICardTest
    {
        var cards = CollectionsMarshal.AsSpan(hand.Cards);
        if (count == cards.Length)
        {
            return hand.Cards;
        }

        var answer = hand.Playable;
        CollectionsMarshal.SetCount(answer, cards.Length);
        var kept = CollectionsMarshal.AsSpan(answer);
        var at = 0;
        foreach (var card in cards)
        {
            kept[at] = card;
            at += test.Holds(card) ? 1 : 0;
        }

        CollectionsMarshal.SetCount(answer, at);
        return answer;
    }

    // Tests on a card that the helpers above take as type arguments, so that each is compiled into its loop.
    private interface ICardTest
    {
        bool Holds(Card card);
    }

    private readonly struct OfSuit(CardSuitType suit) : ICardTest
    {
        public bool Holds(Card card) => card.Suit == suit;
    }

    // Both sides worked out, so that a random hand does not make a branch to mispredict.
    private readonly struct Overtrump(CardSuitType trumpSuit, int highest) : ICardTest
    {
        public bool Holds(Card card) => (card.Suit == trumpSuit) & (CardRankOrder.TrumpRankOrderValue(card.Rank) > highest);
    }
}
