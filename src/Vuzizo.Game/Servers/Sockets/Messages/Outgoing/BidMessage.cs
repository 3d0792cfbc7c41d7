using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// The local player's bid ("bid"). A double or redouble goes without trump, a grand slam with goal 0, and the last
/// option names the bid's option.
/// </summary>
public class BidMessage : SocketEventMessage<BidMessage.BidEventProperties>
{
    public BidMessage(BidOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        eventName = "bid";
        var properties = new BidEventProperties
        {
            pass = offer.Pass,
            trump = offer.Trump.TrumpTypeMessage(),
            goal = offer.Goal,
            option = string.Empty,
        };
        if (offer.Options.Count > 0)
        {
            var last = offer.Options[^1];
            properties.option = last.BidOptionMessage();
            if (last is BidOption.Double or BidOption.Redouble)
            {
                properties.trump = string.Empty;
            }

            if (offer.Options.Contains(BidOption.GrandSlam) || offer.Options.Contains(BidOption.SoloGrandSlam))
            {
                properties.goal = 0;
            }
        }

        eventProperties = properties;
    }

    /// <summary>The bid as the server takes it.</summary>
    public class BidEventProperties : EventProperties
    {
        public bool pass;
        public string? trump;
        public int goal;
        public string? option;

        public override SocketMessageType Type => SocketMessageType.Bid;
    }
}
