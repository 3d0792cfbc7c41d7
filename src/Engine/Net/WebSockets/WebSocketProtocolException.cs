namespace Engine.Net.WebSockets;

/// <summary>The peer broke the framing rules; <see cref="CloseCode"/> is the code to fail the connection with.</summary>
public sealed class WebSocketProtocolException : Exception
{
    public WebSocketProtocolException(ushort closeCode, string message)
        : base(message)
    {
        CloseCode = closeCode;
    }

    public ushort CloseCode { get; }
}
