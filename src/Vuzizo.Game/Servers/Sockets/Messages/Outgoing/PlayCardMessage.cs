/*
 * Wraps one card in an event envelope whose Type is taken from the properties record the
 * constructor sets.
 */
using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The local player plays a card ("playCard").</summary>
public class PlayCardMessage : SocketEventMessage<PlayCardMessage.PlayCardProperties>
{
    public PlayCardMessage(Card card)
    {
        eventName = "playCard";
        // MessageCard throws on a null card, so no event is built without one.
        eventProperties = new PlayCardProperties { card = new MessageCard(card) };
    }

    /// <summary>The card played.</summary>
    public class PlayCardProperties : EventProperties
    {
        public MessageCard? card;

        public override SocketMessageType Type => SocketMessageType.PlayCard;
    }
}
