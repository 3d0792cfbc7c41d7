namespace Engine.Net.WebSockets;

/// <summary>The life of one client connection; it only moves forward.</summary>
public enum WebSocketState
{
    New,
    Connecting,
    Open,
    Closing,
    Closed,
}
