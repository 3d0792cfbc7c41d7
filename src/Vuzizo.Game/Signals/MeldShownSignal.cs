using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Signals;

/// <summary>A player announced a meld, or played the trump King or Queen of a vuzizo-rebelote pair (a meld without cards).</summary>
public sealed record MeldShownSignal(Meld Meld);
