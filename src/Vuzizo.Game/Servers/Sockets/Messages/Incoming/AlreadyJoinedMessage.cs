namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The players already seated when the client joined ("alreadyJoined").</summary>
public class AlreadyJoinedMessage : SocketMessage
{
    public List<GameUser>? value;

    public override SocketMessageType Type => SocketMessageType.AlreadyJoined;
}
