using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Ai;

/// <summary>
/// <c>Safe</c>, <c>Lost</c> or <c>Unsure</c>, after the lead and master labels: safe when the partner's winning card
/// is a master trump, when playing last with a leading card (or any card behind the winning partner), or for a
/// master trump; lost when the partner does not win and the card cannot lead.
/// </summary>
public sealed class SafetyCardEvaluator : CardEvaluator
{
    private readonly MasterCardEvaluator _master;

    public SafetyCardEvaluator(GameServerContext context, IReadOnlyList<Card> playableCards, IReadOnlyList<Card> nonPlayableCards)
        : base(context)
    {
        _master = new MasterCardEvaluator(context, playableCards, nonPlayableCards);
    }

    public override void EvaluateCards(List<LabeledCard> labeledCards)
    {
        var trump = Context.Contract.Trump;
        var winning = Context.CurrentWinningPlay;
        var next = Context.NextPlayer;
        var partnerWinning = !Context.IsOpeningPlay() && winning is not null
            && !ReferenceEquals(next, winning.Player) && next.Team == winning.Player.Team;
        var winningIsMasterTrump = winning is not null && _master.IsMaster(winning.Card) && winning.Card.IsTrumpSuit(trump);
        var closing = Context.IsClosingPlay();

        foreach (var card in labeledCards)
        {
            CardLabel? label;
            if (partnerWinning)
            {
                label = winningIsMasterTrump ? CardLabel.Safe : null;
            }
            else
            {
                label = card.IsLead ? null : CardLabel.Lost;
            }

            if (closing && (card.IsLead || partnerWinning))
            {
                label = CardLabel.Safe;
            }

            if (card.IsMaster && card.IsTrumpSuit(trump))
            {
                label = CardLabel.Safe;
            }

            card.Labels |= label ?? CardLabel.Unsure;
        }
    }
}
