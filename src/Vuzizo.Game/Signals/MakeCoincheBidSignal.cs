namespace Vuzizo.Game.Signals;

/// <summary>The local player must bid in an auction of goals.</summary>
public sealed class MakeCoincheBidSignal : MakeBidSignal
{
}
