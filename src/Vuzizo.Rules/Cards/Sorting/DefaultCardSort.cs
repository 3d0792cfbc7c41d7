namespace Vuzizo.Rules.Cards.Sorting;

/// <summary>
/// Suits in an order that alternates red and black wherever the hand allows, each suit from its highest plain card
/// down. The suit order chosen at the first sort stays in force until <see cref="SetSuitOrder"/> is called again.
/// </summary>
public class DefaultCardSort : ICardSort
{
    public const int CardRankCount = 8;

    private static readonly CardSuitType[] HeartsSpadesDiamondsClubs =
        [CardSuitType.Hearts, CardSuitType.Spades, CardSuitType.Diamonds, CardSuitType.Clubs];

    private static readonly CardSuitType[] DiamondsSpadesHeartsClubs =
        [CardSuitType.Diamonds, CardSuitType.Spades, CardSuitType.Hearts, CardSuitType.Clubs];

    private static readonly CardSuitType[] SpadesDiamondsClubsHearts =
        [CardSuitType.Spades, CardSuitType.Diamonds, CardSuitType.Clubs, CardSuitType.Hearts];

    /// <summary>The four suits in the order of sorting, or null until first chosen.</summary>
    public CardSuitType[]? SuitOrder { get; protected set; }

    public virtual List<Card> Sort(List<Card> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (SuitOrder is null)
        {
            SetSuitOrder(cards);
        }

        // Insertion sort, descending by key: stable, so equal keys keep their order of arrival.
        for (var i = 1; i < cards.Count; i++)
        {
            var card = cards[i];
            var key = ValueOfCard(card);
            var j = i - 1;
            while (j >= 0 && ValueOfCard(cards[j]) < key)
            {
                cards[j + 1] = cards[j];
                j--;
            }

            cards[j + 1] = card;
        }

        return cards;
    }

    public virtual void SetSuitOrder(List<Card> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        SuitOrder = DefaultOrder(SuitsPresent.Of(cards));
    }

    /// <summary>The sort key: higher keys come first.</summary>
    public virtual int ValueOfCard(Card card) => CardRankCount * SuitPosition(card.Suit) + CardRankOrder.NormalRankOrder(card.Rank);

    protected int SuitPosition(CardSuitType suit) => Array.IndexOf(SuitOrder ?? DiamondsSpadesHeartsClubs, suit);

    internal static CardSuitType[] DefaultOrder(SuitsPresent present)
    {
        if (present.Spades && present.Clubs && present.Diamonds != present.Hearts)
        {
            return present.Diamonds ? HeartsSpadesDiamondsClubs : DiamondsSpadesHeartsClubs;
        }

        if (present.Spades != present.Clubs && present.Diamonds && present.Hearts && present.Clubs)
        {
            return SpadesDiamondsClubsHearts;
        }

        return DiamondsSpadesHeartsClubs;
    }
}
