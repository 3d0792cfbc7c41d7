using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Signals;

/// <summary>A round begins with a freshly shuffled deck; <see cref="FirstPlayer"/> receives the first cards and bids first.</summary>
public sealed record RoundStartSignal(Deck Deck, Player FirstPlayer);
