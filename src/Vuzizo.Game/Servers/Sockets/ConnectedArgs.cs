namespace Vuzizo.Game.Servers.Sockets;

/// <summary>The socket of a game connection is open.</summary>
public class ConnectedArgs : EventArgs
{
}
