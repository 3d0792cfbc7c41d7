namespace Vuzizo.Game.Servers.Sockets;

/// <summary>A game connection failed to open or broke, with the socket's error text.</summary>
public class ClosedWithErrorArgs : EventArgs
{
    public ClosedWithErrorArgs(string error) => Error = error;

    public string Error { get; }
}
