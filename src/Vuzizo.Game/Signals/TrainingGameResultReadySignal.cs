namespace Vuzizo.Game.Signals;

/// <summary>A training game has ended and its result popup may open.</summary>
public sealed record TrainingGameResultReadySignal;
