using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Bidding;

/// <summary>What the player whose turn it is may bid: trump kinds, options, and goals lowest first.</summary>
public class BidChoice
{
    public BidChoice(List<TrumpType>? trumps, List<BidOption>? options, List<int>? goals)
    {
        Trumps = trumps ?? [];
        Options = options ?? [];
        Goals = goals ?? [];
    }

    public List<TrumpType> Trumps { get; }

    public List<BidOption> Options { get; }

    public List<int> Goals { get; }
}
