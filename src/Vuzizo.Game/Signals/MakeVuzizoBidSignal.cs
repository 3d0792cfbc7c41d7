namespace Vuzizo.Game.Signals;

/// <summary>The local player must take or pass in a take-or-pass variant.</summary>
public sealed class MakeVuzizoBidSignal : MakeBidSignal
{
}
