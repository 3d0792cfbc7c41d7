using System.Buffers.Binary;
using System.Text;
using Engine.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Fixtures.WebSockets;

/// <summary>
/// The server end of an upgraded connection, spoken frame by frame with the engine's framing code in
/// server role. It can do what Kestrel's WebSocket server will not: ping with a payload, hold back
/// pongs or the close answer, send broken frames and drop the connection in the middle of one.
/// Reads and writes block; each connection runs on its own thread.
/// </summary>
public sealed class RawWebSocketConnection
{
    private readonly HttpContext _context;
    private readonly Stream _stream;
    private readonly BackendFixture _fixture;

    internal RawWebSocketConnection(HttpContext context, Stream stream, BackendFixture fixture)
    {
        _context = context;
        _stream = stream;
        _fixture = fixture;
        Reader = new WebSocketFrameReader(stream, WebSocketRole.Server);
    }

    public WebSocketFrameReader Reader { get; }

    public IQueryCollection Query => _context.Request.Query;

    public string Path => _context.Request.Path.Value ?? "";

    /// <summary>Sends one unmasked frame.</summary>
    public void SendFrame(WebSocketOpcode opcode, ReadOnlySpan<byte> payload, bool fin = true)
    {
        var frame = new byte[WebSocketFrameEncoder.FrameLength(payload.Length, WebSocketRole.Server)];
        WebSocketFrameEncoder.WriteFrame(frame, WebSocketRole.Server, fin, opcode, payload);
        SendRaw(frame);
    }

    public void SendText(string text) => SendFrame(WebSocketOpcode.Text, Encoding.UTF8.GetBytes(text));

    /// <summary>Sends a close frame with <paramref name="code"/> and <paramref name="reason"/>.</summary>
    public void SendClose(ushort code, string reason = "")
    {
        var payload = new byte[2 + Encoding.UTF8.GetByteCount(reason)];
        BinaryPrimitives.WriteUInt16BigEndian(payload, code);
        Encoding.UTF8.GetBytes(reason, payload.AsSpan(2));
        SendFrame(WebSocketOpcode.Close, payload);
    }

    /// <summary>Writes bytes as they are, for broken or partial frames.</summary>
    public void SendRaw(ReadOnlySpan<byte> bytes)
    {
        _stream.Write(bytes);
        _stream.Flush();
    }

    /// <summary>The next frame with its unmasked payload, or null when the client ended the connection.</summary>
    public (WebSocketFrameHeader Header, byte[] Payload)? ReadFrame()
    {
        if (!Reader.TryReadHeader(out var header))
        {
            return null;
        }

        var payload = new byte[header.PayloadLength];
        Reader.ReadPayloadFully(payload);
        return (header, payload);
    }

    /// <summary>Drops the TCP connection without a close frame.</summary>
    public void Abort() => _context.Abort();

    /// <summary>
    /// Drops the TCP connection without a close frame once what was sent had time to leave (a reset at once may overtake
    /// data still on its way); for dropping from another thread than the connection's own.
    /// </summary>
    public void AbortAfterSent()
    {
        _stream.Flush();
        Thread.Sleep(50);
        Abort();
    }

    /// <summary>
    /// Echoes whole messages until the client closes or goes away. Pings are answered unless
    /// <paramref name="answerPings"/> is false; the client's close is recorded and, unless
    /// <paramref name="answerClose"/> is false, answered with the same code. Pings and pongs are recorded;
    /// <paramref name="onPong"/> and <paramref name="onPing"/>, when given, hear each pong's and ping's payload; <paramref name="onText"/> may take a text message instead of the echo by returning true.
    /// </summary>
    public void Echo(
        bool answerPings = true,
        bool answerClose = true,
        Func<int, byte[], string?>? describeMessage = null,
        Action<byte[]>? onPong = null,
        Action<byte[]>? onPing = null,
        Func<string, bool>? onText = null)
    {
        var message = new MemoryStream();
        var frames = 0;
        WebSocketOpcode kind = WebSocketOpcode.Text;
        while (ReadFrame() is var (header, payload))
        {
            switch (header.Opcode)
            {
                case WebSocketOpcode.Ping:
                    _fixture.Sockets.AddPing(payload);
                    onPing?.Invoke(payload);
                    if (answerPings)
                    {
                        SendFrame(WebSocketOpcode.Pong, payload);
                    }

                    break;
                case WebSocketOpcode.Pong:
                    _fixture.Sockets.AddPong(payload);
                    onPong?.Invoke(payload);
                    break;
                case WebSocketOpcode.Close:
                    int? code = payload.Length >= 2 ? BinaryPrimitives.ReadUInt16BigEndian(payload) : null;
                    _fixture.Sockets.AddClose(new RecordedClose(Path, code, Encoding.UTF8.GetString(payload.AsSpan(Math.Min(2, payload.Length)))));
                    if (!answerClose)
                    {
                        continue;
                    }

                    SendFrame(WebSocketOpcode.Close, payload);
                    return;
                default:
                    if (header.Opcode != WebSocketOpcode.Continuation)
                    {
                        kind = header.Opcode;
                    }

                    message.Write(payload);
                    frames++;
                    if (header.Fin)
                    {
                        var body = message.ToArray();
                        var description = describeMessage?.Invoke(frames, body);
                        if (kind == WebSocketOpcode.Text && onText?.Invoke(Encoding.UTF8.GetString(body)) == true)
                        {
                            // Handled by the script.
                        }
                        else if (description is null)
                        {
                            SendFrame(kind, body);
                        }
                        else
                        {
                            SendText(description);
                        }

                        message.SetLength(0);
                        frames = 0;
                    }

                    break;
            }
        }
    }
}

