namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A chat line from the player on a server seat ("chatMessage").</summary>
public class ChatReceivedMessage : SocketMessageId
{
    public int srcUserIndex;
    public string? message;

    public override SocketMessageType Type => SocketMessageType.Chat;
}
