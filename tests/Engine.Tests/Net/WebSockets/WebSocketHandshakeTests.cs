/*
 * Checks the client's half of the HTTP upgrade that opens a WebSocket, entirely on strings.
 * BuildRequest writes the request for a key, and ValidateResponse judges an answer against the
 * same key and the offered sub-protocols, returning the chosen one or throwing.
 */
using Engine.Net.WebSockets;

namespace Engine.Tests.Net.WebSockets;

public class WebSocketHandshakeTests
{
    /// <summary>
    /// The two constants belong together: the accept value is the Base64 of the SHA-1 of the key
    /// text followed by the protocol's fixed GUID. Changing one without the other breaks the good
    /// answers too.
    /// </summary>
    private const string Key = "dGhlIHNhbXBsZSBub25jZQ==";
    private const string Accept = "s3pPLMBiTxaQ9kYGzzhZRbK+xOo=";

    [Fact]
    public void AcceptValue_OfTheProtocolsSampleKey() => Assert.Equal(Accept, WebSocketHandshake.ComputeAccept(Key));

    [Fact]
    public void Request_NamesHostPortAndOfferedSubProtocols()
    {
        var request = WebSocketHandshake.BuildRequest(new Uri("ws://127.0.0.1:8080/chat?x=1"), Key, ["v2", "v1"]);

        // The query must survive in the request target, and the port must appear in Host because
        // 8080 is not the default for ws.
        Assert.StartsWith("GET /chat?x=1 HTTP/1.1\r\nHost: 127.0.0.1:8080\r\n", request);
        Assert.Contains("Sec-WebSocket-Protocol: v2, v1\r\n", request);
        Assert.Contains($"Sec-WebSocket-Key: {Key}\r\n", request);
        Assert.EndsWith("\r\n\r\n", request);
    }

    /// <summary>
    /// The second row shows what must be tolerated: header names and the upgrade token in any case,
    /// and Connection as a list. An answer that names no sub-protocol is good and gives null.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: " + Accept, null)]
    [InlineData("HTTP/1.1 101 Switching Protocols\r\nupgrade: WebSocket\r\nConnection: keep-alive, Upgrade\r\nSec-WebSocket-Accept: " + Accept + "\r\nSec-WebSocket-Protocol: v1", "v1")]
    public void GoodAnswer_GivesTheChosenSubProtocol(string answer, string? chosen) =>
        Assert.Equal(chosen, WebSocketHandshake.ValidateResponse(answer, Key, ["v2", "v1"]));

    /// <summary>
    /// Apart from the 403, each answer is a good one with a single header missing, wrong or added,
    /// so the expected fragment of the message identifies the check that refused it.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 403 Forbidden", "refused the upgrade")]
    [InlineData("HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: " + Accept, "no Upgrade header")]
    [InlineData("HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: wrong=", "wrong Sec-WebSocket-Accept")]
    [InlineData("HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: " + Accept + "\r\nSec-WebSocket-Protocol: v3", "'v3', which was not offered")]
    [InlineData("HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: " + Accept + "\r\nSec-WebSocket-Extensions: permessage-deflate", "extensions")]
    public void BadAnswer_IsRefusedSayingWhy(string answer, string reason)
    {
        var error = Assert.Throws<WebSocketHandshakeException>(() => WebSocketHandshake.ValidateResponse(answer, Key, ["v2", "v1"]));
        Assert.Contains(reason, error.Message);
    }
}
