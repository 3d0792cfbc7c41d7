namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The client was removed for being idle ("youTimedOut").</summary>
public class YouTimedOuMessage : SocketMessage
{
    public override SocketMessageType Type => SocketMessageType.YouTimedOut;
}
