using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Ai;

/// <summary>
/// <c>Master</c>: no card of its suit that outranks it is still unseen; seen are the cards of the round's tricks,
/// of the current trick and of the player's own hand (its playable and non-playable cards).
/// </summary>
public sealed class MasterCardEvaluator : CardEvaluator
{
    private readonly HashSet<Card> _seen;

    public MasterCardEvaluator(GameServerContext context, IReadOnlyList<Card> playableCards, IReadOnlyList<Card> nonPlayableCards)
        : base(context)
    {
        ArgumentNullException.ThrowIfNull(playableCards);
        ArgumentNullException.ThrowIfNull(nonPlayableCards);
        _seen = [.. context.GetPlayedCards(), .. playableCards, .. nonPlayableCards];
    }

    public override void EvaluateCards(List<LabeledCard> labeledCards)
    {
        foreach (var card in labeledCards)
        {
            if (IsMaster(card))
            {
                card.Labels |= CardLabel.Master;
            }
        }
    }

    /// <summary>True when every card of its suit that outranks <paramref name="card"/> has been seen.</summary>
    public bool IsMaster(Card card)
    {
        var trump = Context.Contract.Trump;
        var rank = Context.GetRankOfCard(card);
        for (var other = CardRankType.Seven; other <= CardRankType.Ace; other++)
        {
            if (Card.GetResolvedRank(trump, card.Suit, other) > rank && !_seen.Contains(new Card(card.Suit, other)))
            {
                return false;
            }
        }

        return true;
    }
}
