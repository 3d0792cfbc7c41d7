namespace Vuzizo.Rules.Players;

/// <summary>A player's turn ended (a bid, a play or a time-out).</summary>
public sealed class EndTurnArgs : EventArgs
{
}
