using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Signals;

/// <summary>The card turned up as proposed trump in a take-or-pass round; none when the deck had no card left.</summary>
public sealed record TrumpCardProposedSignal(Card? TrumpCard);
