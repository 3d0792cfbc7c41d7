namespace Vuzizo.Game.Signals;

/// <summary>A tournament game has ended and its result is ready.</summary>
public sealed record TournamentGameResultReadySignal;
