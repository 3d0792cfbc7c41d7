using Vuzizo.Rules.Cards;

namespace Vuzizo.Table.Bidding;

/// <summary>The local player pressed a trump button of the Coinche panel: the table previews that trump in the hand.</summary>
public sealed record BiddingTrumpSelected(TrumpType TrumpType);
