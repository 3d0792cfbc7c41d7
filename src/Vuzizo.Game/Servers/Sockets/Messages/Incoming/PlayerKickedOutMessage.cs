namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The player on a server seat was removed ("playerKickedOut").</summary>
public class PlayerKickedOutMessage : SocketMessage
{
    public int value;

    public int PlayerIndex => value;

    public override SocketMessageType Type => SocketMessageType.PlayerKickedOut;
}
