/*
 * Supplies the two steps the inherited Sort relies on: SetSuitOrder picks a suit order, then
 * ValueOfCard turns each card into a key that depends on it. Keys fall from the trump back through
 * the order and round its end, so neighbours there decide which colours meet.
 */
namespace Vuzizo.Rules.Cards.Sorting;

/// <summary>
/// The order under a suit contract: trumps first in trump order, then the suits placed before the trump in the
/// suit order, then those placed after it, each from its highest card down.
/// </summary>
public class TrumpCardSort : DefaultCardSort
{
    private readonly TrumpType _trump;

    public TrumpCardSort(TrumpType trump) => _trump = trump;

    public TrumpCardSort(CardSuitType trump) => _trump = (TrumpType)(int)trump;

    public override void SetSuitOrder(List<Card> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        var present = SuitsPresent.Of(cards);
        if (present.Spades && present.Clubs && present.Diamonds != present.Hearts)
        {
            // The default order would show clubs right after trump spades; these give spades, the
            // red suit, clubs.
            SuitOrder = _trump == TrumpType.Spades
                ? present.Hearts
                    ? [CardSuitType.Diamonds, CardSuitType.Clubs, CardSuitType.Hearts, CardSuitType.Spades]
                    : [CardSuitType.Hearts, CardSuitType.Clubs, CardSuitType.Diamonds, CardSuitType.Spades]
                : DefaultOrder(present);
            return;
        }

        if (present.Spades != present.Clubs && present.Diamonds && present.Hearts && _trump == TrumpType.Diamonds)
        {
            // Puts the only black suit between trump diamonds and hearts.
            SuitOrder = present.Clubs
                ? [CardSuitType.Spades, CardSuitType.Hearts, CardSuitType.Clubs, CardSuitType.Diamonds]
                : [CardSuitType.Clubs, CardSuitType.Hearts, CardSuitType.Spades, CardSuitType.Diamonds];
            return;
        }

        SuitOrder = DefaultOrder(present);
    }

    public override int ValueOfCard(Card card)
    {
        var position = SuitPosition(card.Suit);
        if (card.IsTrumpSuit(_trump))
        {
            return CardRankCount * position + CardRankOrder.TrumpRankOrderValue(card.Rank) + 32;
        }

        var key = CardRankCount * position + CardRankOrder.NormalRankOrder(card.Rank);
        // With hearts trump in Diamonds, Spades, Hearts, Clubs, the bases are hearts 48, spades 8,
        // diamonds 0 and clubs 24 - 32 = -8.
        return position > SuitPosition((CardSuitType)(int)_trump) ? key - 32 : key;
    }
}
