namespace Vuzizo.Rules.Cards.Sorting;

/// <summary>The order under an all-trump contract: every suit in trump order.</summary>
public class AllTrumpCardSort : DefaultCardSort
{
    public override int ValueOfCard(Card card) => CardRankCount * SuitPosition(card.Suit) + CardRankOrder.TrumpRankOrderValue(card.Rank);
}
