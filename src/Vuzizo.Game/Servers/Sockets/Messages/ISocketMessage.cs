namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>One message of the lobby or table socket: its sequence number on the table and its kind.</summary>
public interface ISocketMessage
{
    int Id { get; set; }

    SocketMessageType Type { get; }
}
