/*
 * Connects over TCP, adds TLS for wss, sends the upgrade request and reads the answer up to its
 * blank line. One cancellation token covers all the network steps. On success the caller owns the
 * returned client and stream, and must parse the leftover bytes before reading more from the
 * stream. On failure both are disposed here and the exception goes on to the caller.
 */
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;

namespace Engine.Net.WebSockets;

/// <summary>Opens the TCP connection, TLS for wss, and performs the upgrade.</summary>
internal static class WebSocketConnector
{
    private const int MaxResponseHead = 16 * 1024;

    /// <summary>An upgraded connection: the bytes read past the upgrade answer belong to the first frames.</summary>
    public sealed record Connection(TcpClient Tcp, Stream Stream, string? SubProtocol, byte[] Leftover);

    public static async Task<Connection> ConnectAsync(Uri uri, IReadOnlyList<string> subProtocols, SslProtocols tlsVersions, CancellationToken cancel)
    {
        var tcp = new TcpClient { NoDelay = true };
        Stream? stream = null;
        try
        {
            await tcp.ConnectAsync(uri.IdnHost, uri.Port, cancel).ConfigureAwait(false);
            stream = new PollingNetworkStream(tcp.Client);
            if (uri.Scheme == "wss")
            {
                var tls = new SslStream(stream, leaveInnerStreamOpen: false);
                // Assigned before the handshake, so that a failed handshake disposes the TLS
                // stream and, through it, the socket stream.
                stream = tls;
                await tls.AuthenticateAsClientAsync(
                    new SslClientAuthenticationOptions { TargetHost = uri.IdnHost, EnabledSslProtocols = tlsVersions },
                    cancel).ConfigureAwait(false);
            }

            var key = WebSocketHandshake.NewKey();
            await stream.WriteAsync(Encoding.ASCII.GetBytes(WebSocketHandshake.BuildRequest(uri, key, subProtocols)), cancel).ConfigureAwait(false);
            var (head, leftover) = await ReadResponseHeadAsync(stream, cancel).ConfigureAwait(false);
            var chosen = WebSocketHandshake.ValidateResponse(head, key, subProtocols);
            return new Connection(tcp, stream, chosen, leftover);
        }
        catch
        {
            stream?.Dispose();
            tcp.Dispose();
            throw;
        }
    }

    private static async Task<(string Head, byte[] Leftover)> ReadResponseHeadAsync(Stream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxResponseHead];
        var filled = 0;
        while (true)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(filled), cancel).ConfigureAwait(false);
            if (read == 0)
            {
                throw new WebSocketHandshakeException("The server ended the connection during the upgrade");
            }

            // The blank line may be split between reads, so the last three earlier bytes are
            // searched again. With 100 bytes held, ending in CR LF CR, and LF arriving next, the
            // search starts at 97, the head is bytes 0 to 96 and the leftover starts at 101.
            var searchFrom = Math.Max(0, filled - 3);
            filled += read;
            var end = buffer.AsSpan(searchFrom, filled - searchFrom).IndexOf("\r\n\r\n"u8);
            if (end >= 0)
            {
                end += searchFrom;
                return (Encoding.ASCII.GetString(buffer, 0, end), buffer[(end + 4)..filled]);
            }

            // Checked before the next read: reading into an empty slice could return 0, which
            // would be reported as the server ending the connection.
            if (filled == buffer.Length)
            {
                throw new WebSocketHandshakeException($"The upgrade answer is longer than {buffer.Length} bytes");
            }
        }
    }
}
