namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A player sat down at the table ("tableJoined").</summary>
public class TableJoinedMessage : SocketMessage
{
    public GameUser? value;

    public override SocketMessageType Type => SocketMessageType.TableJoined;
}
