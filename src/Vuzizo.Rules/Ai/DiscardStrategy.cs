namespace Vuzizo.Rules.Ai;

/// <summary>Gives away the cheapest card: of the least useful cards, the cheapest of the suit with the lowest average value.</summary>
public sealed class DiscardStrategy : CardSelectionStrategy
{
    /// <summary>A master card worth less than this is still given away before the others of its group.</summary>
    private const int CheapMasterValue = 5;

    public DiscardStrategy(GameServerContext context)
        : base(context)
    {
    }

    /// <summary>Exactly one card (none only for an empty list).</summary>
    public override List<LabeledCard> SelectCards(List<LabeledCard> labeledCards)
    {
        if (labeledCards.Count == 0)
        {
            return [];
        }

        var pool = GetFilteredArrayUsingFirstNonEmptyPredicate(
            labeledCards,
            GetAndPredicate(c => !c.IsMaster, c => !c.IsLead),
            c => !c.IsMaster,
            c => !c.IsLead);
        if (pool.Count == 0)
        {
            pool = labeledCards;
        }

        var cheapMasters = pool.Where(c => c.IsMaster && Context.GetValueOfCard(c) < CheapMasterValue).ToList();
        if (cheapMasters.Count > 0)
        {
            pool = cheapMasters;
        }

        // Suits in order of first appearance; the first group wins a tie of averages.
        List<LabeledCard>? cheapestSuit = null;
        var cheapestAverage = int.MaxValue;
        foreach (var group in pool.GroupBy(c => c.Suit))
        {
            var cards = group.ToList();
            var average = cards.Sum(Context.GetValueOfCard) / cards.Count;
            if (average < cheapestAverage)
            {
                cheapestAverage = average;
                cheapestSuit = cards;
            }
        }

        var cheapest = cheapestSuit![0];
        foreach (var card in cheapestSuit)
        {
            if (Context.GetValueOfCard(card) < Context.GetValueOfCard(cheapest))
            {
                cheapest = card;
            }
        }

        return [cheapest];
    }
}
