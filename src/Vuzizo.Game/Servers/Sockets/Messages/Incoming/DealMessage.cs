namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// Cards dealt before the auction ("dealBeforeBids") or after it ("dealAfterBids"): the dealer's server seat, the
/// proposed trump card (may be absent) and the local player's new cards.
/// </summary>
public class DealMessage : SocketMessageId
{
    public int dealer;
    public MessageCard? faceUpCard;
    public List<MessageCard>? newCards;

    private SocketMessageType _type = SocketMessageType.DealBeforeBid;

    public override SocketMessageType Type => _type;

    /// <summary>Marks the record as the deal before or after the auction (one record serves both keys).</summary>
    public void SetType(SocketMessageType type) => _type = type;
}
