namespace Vuzizo.Game.Signals;

/// <summary>A chip or special-event game has ended and its result is ready.</summary>
public sealed record GameResultReadySignal;
