namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The server closed the chat for this game ("chatClosed").</summary>
public class ChatClosedMessage : SocketMessage
{
    public override SocketMessageType Type => SocketMessageType.ChatClosed;
}
