namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The local player leaves the table ("leaveGame").</summary>
public class LeaveGameMessage : SocketEventMessage
{
    public bool turnBound;

    public LeaveGameMessage() => eventName = "leaveGame";

    public override SocketMessageType Type => SocketMessageType.LeaveGame;
}
