namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A keep-alive ("ping"); the client does not answer it.</summary>
public class PingMessage : SocketMessage
{
    public override SocketMessageType Type => SocketMessageType.Ping;
}
