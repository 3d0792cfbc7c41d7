using Vuzizo.Rules.Bidding;

namespace Vuzizo.Game.Signals;

/// <summary>The auction ended with this contract.</summary>
public sealed record ContractSetSignal(BidOffer Contract);
