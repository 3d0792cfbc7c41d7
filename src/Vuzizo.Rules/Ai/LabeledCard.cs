using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Ai;

/// <summary>A playable card with the labels the evaluators gave it; equal to any card of the same suit and rank.</summary>
public class LabeledCard : Card
{
    public LabeledCard(Card card)
        : this(card.Suit, card.Rank)
    {
    }

    public LabeledCard(CardSuitType suit, CardRankType rank)
        : base(suit, rank)
    {
    }

    public CardLabel Labels { get; set; }

    public bool IsMaster => Labels.HasFlag(CardLabel.Master);

    public bool IsLead => Labels.HasFlag(CardLabel.Lead);

    public bool IsSafe => Labels.HasFlag(CardLabel.Safe);

    public bool IsUnsure => Labels.HasFlag(CardLabel.Unsure);

    public bool IsLost => Labels.HasFlag(CardLabel.Lost);

    public override string ToString() => $"{base.ToString()} [{Labels}]";
}
