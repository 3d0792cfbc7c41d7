namespace Vuzizo.Rules.Ai;

/// <summary>Marks playable cards with labels (ORed into each card) from what it sees of the game.</summary>
public abstract class CardEvaluator
{
    protected CardEvaluator(GameServerContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Context = context;
    }

    protected GameServerContext Context { get; }

    public abstract void EvaluateCards(List<LabeledCard> labeledCards);
}
