using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Signals;

/// <summary>After the first trick: the melds that count this round.</summary>
public sealed record MeldResultSignal(MeldResult Result);
