namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The game is over ("gameEnd").</summary>
public class GameEndMessage : SocketMessageId
{
    public override SocketMessageType Type => SocketMessageType.GameEnd;
}
