namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A client event of the table socket, named by <c>eventName</c>.</summary>
public class SocketEventMessage : SocketMessageId
{
    public string? eventName;
}
