using Vuzizo.Rules.Bidding;

namespace Vuzizo.Game.Signals;

/// <summary>
/// The local player must bid: what may be bid, and the seconds to decide. Never fired as itself: subscribers listen
/// to <see cref="MakeVuzizoBidSignal"/> or <see cref="MakeCoincheBidSignal"/>. Each server keeps one object and
/// refills it before every firing.
/// </summary>
public abstract class MakeBidSignal
{
    public BidChoice BidChoice { get; set; } = new(null, null, null);

    public float TurnTimer { get; set; }
}
