using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Signals;

/// <summary>The card the local player played from his hand.</summary>
public sealed record PlayMadeSignal(Card Card);
