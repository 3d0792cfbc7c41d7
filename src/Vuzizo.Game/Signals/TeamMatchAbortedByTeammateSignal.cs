namespace Vuzizo.Game.Signals;

/// <summary>The lobby reported that the teammate of a team match left.</summary>
public sealed record TeamMatchAbortedByTeammateSignal;
