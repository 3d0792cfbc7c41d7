using Engine.Randomness;

namespace Vuzizo.Rules.Ai;

/// <summary>
/// Looks for a safe way to take the trick: a safe master card (a plain suit first), then a safe leading card; else,
/// by chance, an unsure master card. A contract holder who leads keeps his trumps.
/// </summary>
public sealed class WinningStrategy : CardSelectionStrategy
{
    private readonly float _playUnsureProbability;
    private readonly IRandom _random;

    public WinningStrategy(GameServerContext context, float playUnsureProbability, IRandom random)
        : base(context)
    {
        ArgumentNullException.ThrowIfNull(random);
        _playUnsureProbability = playUnsureProbability;
        _random = random;
    }

    public override List<LabeledCard> SelectCards(List<LabeledCard> labeledCards)
    {
        var trump = Context.Contract.Trump;
        var candidates = Context.IsOpeningPlay() && Context.IsContractHolder()
            ? labeledCards.Where(c => c.IsLead && !c.IsTrumpSuit(trump)).ToList()
            : labeledCards.Where(c => c.IsLead).ToList();

        var safe = GetFilteredArrayUsingFirstNonEmptyPredicate(
            candidates,
            GetAndPredicate(c => !c.IsTrumpSuit(trump), c => c.IsMaster, c => c.IsSafe),
            GetAndPredicate(c => c.IsMaster, c => c.IsSafe),
            GetAndPredicate(c => c.IsLead, c => c.IsSafe));
        if (safe.Count > 0)
        {
            return safe;
        }

        var unsure = candidates.Where(c => c.IsMaster && c.IsUnsure).ToList();

        // A draw in [0, 1); the source's upper end (1) is never below the probability either.
        var draw = _random.Range(0f, 1f);
        return draw < _playUnsureProbability ? unsure : [];
    }
}
