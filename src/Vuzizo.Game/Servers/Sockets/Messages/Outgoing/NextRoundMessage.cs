namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The client is ready for the next round ("nextRound").</summary>
public class NextRoundMessage : SocketEventMessage
{
    public bool turnBound;

    public NextRoundMessage() => eventName = "nextRound";

    public override SocketMessageType Type => SocketMessageType.NextRound;
}
