namespace Vuzizo.Tournaments.Signals;

/// <summary>The rebuy popup hid: the overlay stops dimming for it.</summary>
public sealed class TournamenRebuyClosedSignal;
