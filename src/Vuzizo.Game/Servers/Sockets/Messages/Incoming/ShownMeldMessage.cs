using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The player on a server seat shows a meld ("showMeld"): the meld's members beside his seat.</summary>
public class ShownMeldMessage : SocketMessageId
{
    public string? name;
    public List<MessageCard>? cards;
    public int playerIndex;

    public override SocketMessageType Type => SocketMessageType.ShownMeld;

    /// <summary>The meld shown, read as a <see cref="MessageMeld"/>.</summary>
    public Meld? Meld => new MessageMeld { name = name, cards = cards }.Meld;
}
