using Engine.UI.Scene;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Bidding;

/// <summary>The parts of the Vuzizo panel: the proposed card with take and pass, and the other suits' buttons with pass.</summary>
public sealed class VuzizoBiddingParts
{
    public required BiddingParts Bidding { get; init; }

    /// <summary>The proposed card shown in the first round.</summary>
    public required UICard TrumpCardView { get; init; }

    public required Node BiddingRound1 { get; init; }

    public required Node BiddingRound2 { get; init; }

    /// <summary>The second round's buttons, one per suit that may be offered.</summary>
    public required IReadOnlyList<UITrumpChoice> TrumpButtons { get; init; }
}
