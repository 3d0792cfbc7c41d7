using System.Security.Authentication;

namespace Engine.Net.WebSockets;

/// <summary>Settings of a <see cref="WebSocketClient"/>, checked when the client is made.</summary>
public sealed class WebSocketClientOptions
{
    private const SslProtocols Supported = SslProtocols.Tls12 | SslProtocols.Tls13;

    /// <summary>
    /// Lets plain ws reach loopback addresses. Only development builds and tests set it; wss is needed
    /// everywhere else.
    /// </summary>
    public bool AllowPlainWebSocketToLoopback { get; init; }

    /// <summary>Limit for TCP connect, TLS and the upgrade together.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a close waits for the peer's close frame before dropping the connection.</summary>
    public TimeSpan CloseTimeout { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>A received message larger than this closes the connection with 1009.</summary>
    public int MaxMessageBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>Messages longer than this are sent as several frames of at most this many payload bytes.</summary>
    public int FragmentSize { get; init; } = 64 * 1024;

    /// <summary>TLS versions for wss: TLS 1.2, TLS 1.3 or both.</summary>
    public SslProtocols EnabledSslProtocols { get; init; } = Supported;

    internal void Validate()
    {
        if (EnabledSslProtocols == SslProtocols.None || (EnabledSslProtocols & ~Supported) != 0)
        {
            throw new ArgumentException($"Only TLS 1.2 and 1.3 may be enabled, not {EnabledSslProtocols}");
        }

        if (ConnectTimeout <= TimeSpan.Zero || CloseTimeout <= TimeSpan.Zero)
        {
            throw new ArgumentException(
                $"Connect and close time-outs must be positive ({ConnectTimeout}, {CloseTimeout})");
        }

        if (MaxMessageBytes <= 0 || FragmentSize <= 0)
        {
            throw new ArgumentException(
                $"Message limit and fragment size must be positive ({MaxMessageBytes}, {FragmentSize})");
        }
    }
}
