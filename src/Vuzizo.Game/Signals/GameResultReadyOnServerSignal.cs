namespace Vuzizo.Game.Signals;

/// <summary>The backend announced that the results of this match are available.</summary>
public sealed record GameResultReadyOnServerSignal(string CompetitionId);
