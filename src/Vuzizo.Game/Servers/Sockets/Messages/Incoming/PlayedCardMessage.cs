using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// A card was played ("playedCard"): the seats of the trick's first and latest card, the latest card, the trick so far
/// and an announcement made with it ("vuzizo", "rebelote" or empty, any case).
/// </summary>
public class PlayedCardMessage : SocketMessageId
{
    public int firstPlayer;
    public int lastPlayer;
    public MessageCard? lastCard;
    public List<MessageCard>? playedCards;
    public string? announcement;

    public override SocketMessageType Type => SocketMessageType.PlayedCard;

    public Card? LastCard => lastCard?.Card;
}
