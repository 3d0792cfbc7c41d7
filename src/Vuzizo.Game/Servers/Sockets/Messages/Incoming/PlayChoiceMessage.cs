using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The local player is to play ("playChoice"): the legal cards and the melds he may show, best first.</summary>
public class PlayChoiceMessage : SocketMessageId
{
    public List<MessageCard>? playable;
    public List<MessageMeld>? melds;

    public override SocketMessageType Type => SocketMessageType.PlayChoice;

    /// <summary>The best meld offered, or none.</summary>
    public Meld? Meld => melds is { Count: > 0 } ? melds[0]?.Meld : null;

    public List<Card> PlayableCards => MessageCard.ToCards(playable);
}
