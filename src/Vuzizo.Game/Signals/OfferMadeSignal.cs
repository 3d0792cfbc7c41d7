using Vuzizo.Rules.Bidding;

namespace Vuzizo.Game.Signals;

/// <summary>A bid or pass as announced, its player filled in.</summary>
public sealed record OfferMadeSignal(BidOffer Offer);
