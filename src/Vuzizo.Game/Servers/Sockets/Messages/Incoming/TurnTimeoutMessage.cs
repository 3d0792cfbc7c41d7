namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The player on a server seat ran out of time ("turnTimeout").</summary>
public class TurnTimeoutMessage : SocketMessage
{
    public int value;

    public int PlayerIndex => value;

    public override SocketMessageType Type => SocketMessageType.TurnTimeout;
}
