namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The lobby request to stop matching (key "leaveLobby").</summary>
public class LeaveLobbyMessage : SocketMessage
{
    public LeaveLobbyMessage() => key = "leaveLobby";

    public override SocketMessageType Type => SocketMessageType.LeaveLobby;
}
