namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The player on a server seat is to act ("nextTurn").</summary>
public class NextTurnMessage : SocketMessage
{
    public int value;

    public int PlayerIndex => value;

    public override SocketMessageType Type => SocketMessageType.NextTurn;
}
