namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A message with a <c>key</c>: every server message, and the client's lobby requests.</summary>
public class SocketMessage : SocketMessageId
{
    public string? key;
}
