namespace Vuzizo.Rules.Ai;

/// <summary>Picks candidate cards by their labels, best first; the base picks them all.</summary>
public class CardSelectionStrategy
{
    public CardSelectionStrategy(GameServerContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Context = context;
    }

    protected GameServerContext Context { get; }

    public virtual List<LabeledCard> SelectCards(List<LabeledCard> labeledCards) => labeledCards;

    /// <summary>The cards matching the first predicate that matches any of them; an empty list when none does.</summary>
    public static List<LabeledCard> GetFilteredArrayUsingFirstNonEmptyPredicate(
        List<LabeledCard> cards, params Func<LabeledCard, bool>[] predicates)
    {
        foreach (var predicate in predicates)
        {
            var matching = cards.Where(predicate).ToList();
            if (matching.Count > 0)
            {
                return matching;
            }
        }

        return [];
    }

    /// <summary>A predicate true when all of <paramref name="predicates"/> are.</summary>
    public static Func<LabeledCard, bool> GetAndPredicate(params Func<LabeledCard, bool>[] predicates) =>
        card => predicates.All(p => p(card));
}
