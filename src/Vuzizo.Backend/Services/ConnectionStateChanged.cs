namespace Vuzizo.Backend.Services;

/// <summary>The signal that the connection state changed, with the new state.</summary>
public sealed class ConnectionStateChanged(ConnectionState state)
{
    public ConnectionState State { get; } = state;
}
