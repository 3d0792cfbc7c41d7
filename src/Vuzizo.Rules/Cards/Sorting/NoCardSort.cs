namespace Vuzizo.Rules.Cards.Sorting;

/// <summary>No order: the cards stay in the order in which they arrived.</summary>
public class NoCardSort : DefaultCardSort
{
    public override int ValueOfCard(Card card) => 0;
}
