namespace Engine.Net.WebSockets;

/// <summary>The frame kinds of the WebSocket protocol with their wire values.</summary>
public enum WebSocketOpcode : byte
{
    Continuation = 0x0,
    Text = 0x1,
    Binary = 0x2,
    Close = 0x8,
    Ping = 0x9,
    Pong = 0xA,
}
