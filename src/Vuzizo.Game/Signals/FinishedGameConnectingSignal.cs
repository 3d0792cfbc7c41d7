namespace Vuzizo.Game.Signals;

/// <summary>The connecting box has hidden: the table's round score panel may fade in.</summary>
public sealed record FinishedGameConnectingSignal;
