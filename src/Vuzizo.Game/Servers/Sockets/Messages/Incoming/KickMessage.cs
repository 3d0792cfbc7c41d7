namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The server removed the client ("kick"), for instance for a "duplicateLogin".</summary>
public class KickMessage : SocketMessage
{
    public string? reason;

    public override SocketMessageType Type => SocketMessageType.Kicked;
}
