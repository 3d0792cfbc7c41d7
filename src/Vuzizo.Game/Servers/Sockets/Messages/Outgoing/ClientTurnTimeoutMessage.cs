namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The local player's turn ran out on the client ("clientTurnTimeout").</summary>
public class ClientTurnTimeoutMessage : SocketEventMessage
{
    public ClientTurnTimeoutMessage() => eventName = "clientTurnTimeout";

    public override SocketMessageType Type => SocketMessageType.ClientTurnTimeout;
}
