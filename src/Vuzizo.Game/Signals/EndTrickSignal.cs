using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Signals;

/// <summary>A trick is complete.</summary>
public sealed record EndTrickSignal(Trick Trick);
