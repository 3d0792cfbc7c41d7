namespace Vuzizo.Game.Servers.Sockets;

/// <summary>Where a game socket connection stands.</summary>
public enum SocketConnectionState
{
    None = 0,
    Connected = 1,
    Closed = 2,
    ClosedWithError = 3,
}
