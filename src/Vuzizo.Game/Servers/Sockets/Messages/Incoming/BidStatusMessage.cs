using Vuzizo.Rules.Bidding;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The auction so far ("bidStatus"): who bid last, every offer and the best one.</summary>
public class BidStatusMessage : SocketMessageId
{
    public int lastBidder;
    public List<MessageOffer>? offers;
    public MessageOffer? bestOffer;

    public override SocketMessageType Type => SocketMessageType.BidStatus;

    /// <summary>The offer of the last bidder; none when no offer is his.</summary>
    public BidOffer? NewOffer => offers?.FirstOrDefault(o => o is not null && o.playerIndex == lastBidder)?.BidOffer;
}
