using Engine.Randomness;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Rules.Ai;

/// <summary>
/// One decision of the computer player: labels each playable card with the lead, master and safety evaluators,
/// then asks the winning and the discard strategies in turn; the first that names cards decides.
/// </summary>
public sealed class AIContext
{
    /// <summary>The chance of playing an unsure master card when no safe way to win is found.</summary>
    public const float PlayUnsureProbability = 0.5f;

    private readonly List<Card> _playableCards;
    private readonly List<LabeledCard> _labeledCards;
    private readonly List<CardEvaluator> _defaultEvaluators;
    private readonly List<CardSelectionStrategy> _defaultStrategies;
    private readonly IRandom _random;

    public AIContext(GameServerContext gameServerContext, IReadOnlyList<Card> playableCards, IReadOnlyList<Card> nonPlayableCards, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(gameServerContext);
        ArgumentNullException.ThrowIfNull(playableCards);
        ArgumentNullException.ThrowIfNull(nonPlayableCards);
        ArgumentNullException.ThrowIfNull(random);
        _random = random;
        _playableCards = [.. playableCards];
        _defaultEvaluators =
        [
            new LeadCardEvaluator(gameServerContext),
            new MasterCardEvaluator(gameServerContext, playableCards, nonPlayableCards),
            new SafetyCardEvaluator(gameServerContext, playableCards, nonPlayableCards),
        ];
        _defaultStrategies =
        [
            new WinningStrategy(gameServerContext, PlayUnsureProbability, random),
            new DiscardStrategy(gameServerContext),
        ];
        _labeledCards = _playableCards.Select(c => new LabeledCard(c)).ToList();
        LabelCards();
    }

    /// <summary>The playable cards with their labels, in the order of the playable list.</summary>
    public IReadOnlyList<LabeledCard> LabeledCards => _labeledCards;

    /// <summary>The card to play: one of the playable card objects.</summary>
    public Card GetCardFromTrick()
    {
        if (_playableCards.Count == 0)
        {
            throw new InvalidOperationException("The computer player has no playable card to choose from.");
        }

        foreach (var strategy in _defaultStrategies)
        {
            var selected = strategy.SelectCards(_labeledCards);
            if (selected.Count > 0)
            {
                return _playableCards[_labeledCards.IndexOf(selected[0])];
            }
        }

        return _playableCards[_random.Range(0, _playableCards.Count)];
    }

    private void LabelCards()
    {
        foreach (var evaluator in _defaultEvaluators)
        {
            evaluator.EvaluateCards(_labeledCards);
        }
    }
}
