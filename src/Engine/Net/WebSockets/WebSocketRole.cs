namespace Engine.Net.WebSockets;

/// <summary>
/// Which end of a connection the framing code speaks for: a client masks what it sends and expects
/// unmasked frames; a server does the opposite.
/// </summary>
public enum WebSocketRole
{
    Client,
    Server,
}
