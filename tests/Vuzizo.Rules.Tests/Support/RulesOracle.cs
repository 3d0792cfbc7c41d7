/*
 * Works out card points, the winner of a trick and the legality of a card from small tables and
 * rank orders, for comparison with the game model. Winner rates each play with Power and takes the
 * highest; IsLegal asks Winner whether the player's side is ahead. Nothing is stored between
 * calls, so the caller passes the hand and the plays so far.
 */
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Rules.Tests.Support;

/// <summary>
/// The rules written a second time, plainly and apart from the game model, as a check on it: card points, the
/// winner of a trick and whether a card may be played.
/// </summary>
public static class RulesOracle
{
    /// <summary>
    /// Ranks left out of a table are worth 0. A plain suit holds 30 points and the trump suit 62,
    /// so a suit contract has 3 * 30 + 62 = 152.
    /// </summary>
    private static readonly Dictionary<CardRankType, int> PlainPoints = new()
    {
        [CardRankType.Ace] = 11, [CardRankType.Ten] = 10, [CardRankType.King] = 4, [CardRankType.Queen] = 3, [CardRankType.Jack] = 2,
    };

    private static readonly Dictionary<CardRankType, int> TrumpPoints = new()
    {
        [CardRankType.Jack] = 20, [CardRankType.Nine] = 14, [CardRankType.Ace] = 11, [CardRankType.Ten] = 10,
        [CardRankType.King] = 4, [CardRankType.Queen] = 3,
    };

    /// <summary>
    /// Each suit holds 38 points here and in the no trump table, again 4 * 38 = 152.
    /// </summary>
    private static readonly Dictionary<CardRankType, int> AllTrumpPoints = new()
    {
        [CardRankType.Jack] = 14, [CardRankType.Nine] = 9, [CardRankType.Ace] = 6, [CardRankType.Ten] = 5,
        [CardRankType.King] = 3, [CardRankType.Queen] = 1,
    };

    private static readonly Dictionary<CardRankType, int> NoTrumpPoints = new()
    {
        [CardRankType.Ace] = 19, [CardRankType.Ten] = 10, [CardRankType.King] = 4, [CardRankType.Queen] = 3, [CardRankType.Jack] = 2,
    };

    /// <summary>
    /// Strength runs from weakest to strongest, so the index is the strength. RankLetters must keep
    /// the order of CardRankType, whose number picks the letter.
    /// </summary>
    private const string PlainStrength = "789JQKTA";
    private const string TrumpStrength = "78QKTA9J";
    private const string RankLetters = "789TJQKA";

    /// <summary>
    /// Relies on the four suits coming first in TrumpType, with the same numbers as in
    /// CardSuitType.
    /// </summary>
    public static bool IsSuitContract(TrumpType trump) => trump <= TrumpType.Clubs;

    public static int Points(Card card, TrumpType trump)
    {
        var table = trump switch
        {
            TrumpType.All => AllTrumpPoints,
            TrumpType.None => NoTrumpPoints,
            _ when (int)card.Suit == (int)trump => TrumpPoints,
            _ => PlainPoints,
        };
        return table.GetValueOrDefault(card.Rank);
    }

    /// <summary>How strongly a card bids for the trick; below 0 when it cannot win it.</summary>
    private static int Power(Card card, CardSuitType led, TrumpType trump)
    {
        var letter = RankLetters[(int)card.Rank];
        if (IsSuitContract(trump) && (int)card.Suit == (int)trump)
        {
            // The 100 lifts the lowest trump, at 100, above the ace of the led suit, at 7.
            return 100 + TrumpStrength.IndexOf(letter);
        }

        if (card.Suit != led)
        {
            return -1;
        }

        return trump == TrumpType.All ? TrumpStrength.IndexOf(letter) : PlainStrength.IndexOf(letter);
    }

    public static Player Winner(IReadOnlyList<TrickPlay> plays, TrumpType trump)
    {
        // Needs at least one play. The first card follows its own suit and rates 0 or more, so a
        // discard at -1 cannot win.
        var led = plays[0].Card.Suit;
        return plays.MaxBy(p => Power(p.Card, led, trump))!.Player;
    }

    public static bool IsLegal(Card card, IReadOnlyList<Card> hand, IReadOnlyList<TrickPlay> plays, TrumpType trump, Player me)
    {
        if (plays.Count == 0)
        {
            return true;
        }

        var led = plays[0].Card.Suit;
        // Without a trump suit no card matches None, so Overtrumps stays false and following suit
        // is enough, even at all trumps.
        var trumpSuit = IsSuitContract(trump) ? (CardSuitType)(int)trump : CardSuitType.None;
        // The -1 for a trick without trumps lets even the 7, at index 0, count as overtrumping.
        // Over a 9, at 6, only the jack, at 7, does.
        var bestTrumpInTrick = plays.Where(p => p.Card.Suit == trumpSuit).Select(p => TrumpStrength.IndexOf(RankLetters[(int)p.Card.Rank])).DefaultIfEmpty(-1).Max();
        bool Overtrumps(Card c) => c.Suit == trumpSuit && TrumpStrength.IndexOf(RankLetters[(int)c.Rank]) > bestTrumpInTrick;

        if (hand.Any(c => c.Suit == led))
        {
            if (card.Suit != led)
            {
                return false;
            }

            return led != trumpSuit || !hand.Any(Overtrumps) || Overtrumps(card);
        }

        var partnerWins = Winner(plays, trump).Team == me.Team;
        if (trumpSuit == CardSuitType.None || partnerWins || !hand.Any(c => c.Suit == trumpSuit))
        {
            return true;
        }

        // A player who cannot overtrump must still play a lower trump.
        return card.Suit == trumpSuit && (!hand.Any(Overtrumps) || Overtrumps(card));
    }
}
