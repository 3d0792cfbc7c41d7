using System.Security.Cryptography;
using System.Text;

namespace Engine.Net.WebSockets;

/// <summary>
/// The HTTP upgrade that opens a connection: the client's request, the server's accept value and the
/// checks the client makes of the answer.
/// </summary>
public static class WebSocketHandshake
{
    private const string AcceptGuid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>A fresh Sec-WebSocket-Key: 16 random bytes in Base64.</summary>
    public static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));

    /// <summary>The Sec-WebSocket-Accept value a server answers to <paramref name="key"/>.</summary>
    public static string ComputeAccept(string key) =>
        Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + AcceptGuid)));

    /// <summary>The upgrade request for <paramref name="uri"/>, ending with the blank line.</summary>
    public static string BuildRequest(Uri uri, string key, IReadOnlyList<string> subProtocols)
    {
        var defaultPort = uri.Scheme == "wss" ? 443 : 80;
        var host = uri.Port == defaultPort ? uri.IdnHost : $"{uri.IdnHost}:{uri.Port}";
        if (uri.HostNameType == UriHostNameType.IPv6)
        {
            host = uri.Port == defaultPort ? $"[{uri.IdnHost}]" : $"[{uri.IdnHost}]:{uri.Port}";
        }

        var request = new StringBuilder(256)
            .Append("GET ").Append(uri.PathAndQuery).Append(" HTTP/1.1\r\n")
            .Append("Host: ").Append(host).Append("\r\n")
            .Append("Upgrade: websocket\r\n")
            .Append("Connection: Upgrade\r\n")
            .Append("Sec-WebSocket-Key: ").Append(key).Append("\r\n")
            .Append("Sec-WebSocket-Version: 13\r\n");
        if (subProtocols.Count > 0)
        {
            request.Append("Sec-WebSocket-Protocol: ").Append(string.Join(", ", subProtocols)).Append("\r\n");
        }

        return request.Append("\r\n").ToString();
    }

    /// <summary>
    /// Checks the server's answer (its status line and headers, without the blank line) and returns the
    /// sub-protocol it chose, or null. Throws <see cref="WebSocketHandshakeException"/> naming what is wrong.
    /// </summary>
    public static string? ValidateResponse(string responseHead, string key, IReadOnlyList<string> subProtocols)
    {
        var lines = responseHead.Split("\r\n");
        var status = lines[0].Split(' ', 3);
        if (status.Length < 2 || !status[0].StartsWith("HTTP/1.", StringComparison.Ordinal))
        {
            throw new WebSocketHandshakeException($"Not an HTTP answer to the upgrade: '{lines[0]}'");
        }

        if (status[1] != "101")
        {
            throw new WebSocketHandshakeException($"The server refused the upgrade: '{lines[0]}'");
        }

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0)
            {
                throw new WebSocketHandshakeException($"Malformed header line in the upgrade answer: '{line}'");
            }

            var name = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            headers[name] = headers.TryGetValue(name, out var earlier) ? $"{earlier}, {value}" : value;
        }

        Require(headers, "Upgrade", v => v.Equals("websocket", StringComparison.OrdinalIgnoreCase));
        Require(headers, "Connection", v => v.Split(',').Any(t => t.Trim().Equals("upgrade", StringComparison.OrdinalIgnoreCase)));
        var expected = ComputeAccept(key);
        Require(headers, "Sec-WebSocket-Accept", v => v == expected);
        if (headers.TryGetValue("Sec-WebSocket-Extensions", out var extensions) && extensions.Length > 0)
        {
            throw new WebSocketHandshakeException($"The server chose extensions that were not offered: '{extensions}'");
        }

        if (!headers.TryGetValue("Sec-WebSocket-Protocol", out var chosen) || chosen.Length == 0)
        {
            return null;
        }

        if (!subProtocols.Contains(chosen, StringComparer.Ordinal))
        {
            throw new WebSocketHandshakeException(
                $"The server chose the sub-protocol '{chosen}', which was not offered ({string.Join(", ", subProtocols)})");
        }

        return chosen;
    }

    private static void Require(Dictionary<string, string> headers, string name, Func<string, bool> isValid)
    {
        if (!headers.TryGetValue(name, out var value))
        {
            throw new WebSocketHandshakeException($"The upgrade answer has no {name} header");
        }

        if (!isValid(value))
        {
            throw new WebSocketHandshakeException($"The upgrade answer has a wrong {name} header: '{value}'");
        }
    }
}

/// <summary>The server's answer to the upgrade request does not open a WebSocket connection.</summary>
public sealed class WebSocketHandshakeException(string message) : Exception(message);
