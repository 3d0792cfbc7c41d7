using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Signals;

/// <summary>The meld the local player shows with his hand's meld button.</summary>
public sealed record ShowMeldSignal(Meld Meld);
