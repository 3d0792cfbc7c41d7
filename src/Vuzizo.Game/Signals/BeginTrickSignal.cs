using Vuzizo.Rules.Tricks;

namespace Vuzizo.Game.Signals;

/// <summary>A new, empty trick begins.</summary>
public sealed record BeginTrickSignal(Trick Trick);
