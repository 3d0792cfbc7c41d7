namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The trick is complete ("trickEnd").</summary>
public class TrickEndMessage : SocketMessageId
{
    public override SocketMessageType Type => SocketMessageType.TrickEnd;
}
