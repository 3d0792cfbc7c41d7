namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The table did not fill in time ("joinTimeout").</summary>
public class JoinTimeoutMessage : SocketMessage
{
    public override SocketMessageType Type => SocketMessageType.JoinTimeout;
}
