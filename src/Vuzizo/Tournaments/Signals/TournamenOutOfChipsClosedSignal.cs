namespace Vuzizo.Tournaments.Signals;

/// <summary>The out-of-chips popup hid: the overlay stops dimming for it.</summary>
public sealed class TournamenOutOfChipsClosedSignal;
