using Vuzizo.Rules.Bidding;

namespace Vuzizo.Game.Signals;

/// <summary>The local player's bid from a bidding panel.</summary>
public sealed record SendOfferSignal(BidOffer Offer);
