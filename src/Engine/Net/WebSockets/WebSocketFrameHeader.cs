namespace Engine.Net.WebSockets;

/// <summary>The fixed part of one frame: flags, kind, payload length and the mask key when masked.</summary>
public readonly record struct WebSocketFrameHeader(
    bool Fin,
    WebSocketOpcode Opcode,
    long PayloadLength,
    bool Masked,
    uint MaskKey)
{
    /// <summary>True for close, ping and pong frames.</summary>
    public bool IsControl => (byte)Opcode >= 0x8;
}
