namespace Vuzizo.Rules.Ai;

/// <summary>
/// <c>Lead</c>: the card's suit can win the trick (an empty trick, the trump suit or the demanded suit) and it
/// outranks every card already in the trick, whatever their suits.
/// </summary>
public sealed class LeadCardEvaluator : CardEvaluator
{
    public LeadCardEvaluator(GameServerContext context)
        : base(context)
    {
    }

    public override void EvaluateCards(List<LabeledCard> labeledCards)
    {
        var trick = Context.CurrentTrick;
        var trump = Context.Contract.Trump;
        var highest = -1;
        foreach (var play in trick.PlaySpan)
        {
            highest = Math.Max(highest, Context.GetRankOfCard(play.Card));
        }

        var isEmpty = trick.PlayCount == 0;
        var demanded = trick.DemandedSuit;
        foreach (var card in labeledCards)
        {
            var canWin = isEmpty || card.IsTrumpSuit(trump) || card.Suit == demanded;
            if (canWin && Context.GetRankOfCard(card) > highest)
            {
                card.Labels |= CardLabel.Lead;
            }
        }
    }
}
