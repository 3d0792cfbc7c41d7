using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Engine.Net.WebSockets;

/// <summary>
/// The receiving side of one client connection, run on the connection's reader thread: it reads frames,
/// joins fragments into messages, checks their order, size and text encoding, and hands messages,
/// pings, pongs and closes to its <see cref="WebSocketClient"/>.
/// </summary>
internal sealed class WebSocketReceiver
{
    private const int InitialMessageBuffer = 16 * 1024;
    private const int KeptMessageBuffer = 1024 * 1024;

    private readonly WebSocketClient _client;
    private readonly WebSocketFrameReader _reader;
    private readonly int _maxMessageBytes;
    private byte[] _message = new byte[InitialMessageBuffer];
    private int _length;
    private WebSocketOpcode _messageKind;
    private bool _inMessage;
    private bool _discarding;

    public WebSocketReceiver(WebSocketClient client, WebSocketFrameReader reader, int maxMessageBytes)
    {
        _client = client;
        _reader = reader;
        _maxMessageBytes = maxMessageBytes;
    }

    /// <summary>Reads until the connection ends; every outcome is reported to the client.</summary>
    public void Run()
    {
        _client.ReaderStarted();
        try
        {
            while (_reader.TryReadHeader(out var header))
            {
                if (header.IsControl)
                {
                    if (!OnControl(header))
                    {
                        return;
                    }
                }
                else
                {
                    OnData(header);
                }
            }

            _client.ConnectionEnded(null, midFrame: false);
        }
        catch (WebSocketProtocolException e)
        {
            _client.ProtocolFailure(e.CloseCode, e.Message);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException)
        {
            _client.ConnectionEnded(e, midFrame: _reader.PayloadRemaining > 0);
        }
    }

    /// <summary>Returns false when the frame was the peer's close.</summary>
    private bool OnControl(WebSocketFrameHeader header)
    {
        Span<byte> payload = stackalloc byte[125];
        payload = payload[..(int)header.PayloadLength];
        _reader.ReadPayloadFully(payload);
        switch (header.Opcode)
        {
            case WebSocketOpcode.Ping:
                _client.AnswerPing(payload);
                return true;
            case WebSocketOpcode.Pong:
                _client.DeliverPong(ReadPongValue(payload));
                return true;
            default:
                var (code, reason) = ParseClose(payload);
                _client.PeerClosed(code);
                DrainUntilTheEnd();
                _client.Finish(code, reason);
                return false;
        }
    }

    /// <summary>
    /// After the close frames have crossed, the server ends the TCP connection; the client waits for that
    /// (bounded by the close time-out) so that its own end does not reset a connection with data in flight.
    /// </summary>
    private void DrainUntilTheEnd()
    {
        try
        {
            while (_reader.TryReadHeader(out _))
            {
                _reader.SkipPayload();
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or WebSocketProtocolException)
        {
            _client.Trace($"The connection ended after the close: {e.Message}");
        }
    }

    private void OnData(WebSocketFrameHeader header)
    {
        if (header.Opcode == WebSocketOpcode.Continuation)
        {
            if (!_inMessage)
            {
                throw new WebSocketProtocolException(
                    WebSocketCloseCode.ProtocolError, "A continuation frame came without a message to continue");
            }
        }
        else
        {
            if (_inMessage)
            {
                throw new WebSocketProtocolException(
                    WebSocketCloseCode.ProtocolError,
                    $"A new {header.Opcode} message began before the fragmented {_messageKind} message ended");
            }

            _inMessage = true;
            _messageKind = header.Opcode;
            _length = 0;
        }

        if (_discarding || _client.IsClosing)
        {
            // After a close has been sent, data is read only to find the peer's close frame.
            _reader.SkipPayload();
            _inMessage = !header.Fin;
            return;
        }

        var total = _length + header.PayloadLength;
        if (total > _maxMessageBytes)
        {
            // The close goes out as soon as the header shows the size, not after the payload: a peer announcing
            // terabytes and going quiet is then dropped when the close time-out passes without its answer.
            _discarding = true;
            _inMessage = !header.Fin;
            _client.MessageTooBig(total);
            _reader.SkipPayload();
            return;
        }

        if (header.Fin && _length == 0 && _reader.TryTakeBufferedPayload(out var whole))
        {
            // A message of one frame that has come whole is read where it lies.
            _inMessage = false;
            Deliver(whole);
            return;
        }

        EnsureCapacity((int)total);
        _reader.ReadPayloadFully(_message.AsSpan(_length, (int)header.PayloadLength));
        _length = (int)total;
        if (header.Fin)
        {
            _inMessage = false;
            Deliver(_message.AsSpan(0, _length));
        }
    }

    private void Deliver(ReadOnlySpan<byte> body)
    {
        WebSocketMessage message;
        if (_messageKind == WebSocketOpcode.Text)
        {
            if (!Utf8.IsValid(body))
            {
                throw new WebSocketProtocolException(
                    WebSocketCloseCode.InvalidPayload, $"A text message of {body.Length} bytes is not valid UTF-8");
            }

            message = new WebSocketMessage(false, Encoding.UTF8.GetString(body), null);
        }
        else
        {
            message = new WebSocketMessage(true, null, body.ToArray());
        }

        if (_message.Length > KeptMessageBuffer)
        {
            _message = new byte[InitialMessageBuffer];
        }

        _length = 0;
        _client.DeliverMessage(message);
    }

    private void EnsureCapacity(int needed)
    {
        if (needed <= _message.Length)
        {
            return;
        }

        var size = (int)Math.Min(Math.Max((long)_message.Length * 2, needed), Math.Max(_maxMessageBytes, needed));
        var larger = new byte[size];
        _message.AsSpan(0, _length).CopyTo(larger);
        _message = larger;
    }

    /// <summary>The value a pong carries: its first two bytes, least significant first; 0 when empty.</summary>
    internal static short ReadPongValue(ReadOnlySpan<byte> payload) => payload.Length switch
    {
        0 => 0,
        1 => payload[0],
        _ => BinaryPrimitives.ReadInt16LittleEndian(payload),
    };

    /// <summary>The status code and reason of a close frame's payload; 1005 when it has none.</summary>
    internal static (ushort Code, string Reason) ParseClose(ReadOnlySpan<byte> payload)
    {
        if (payload.Length == 0)
        {
            return (WebSocketCloseCode.NoStatus, string.Empty);
        }

        if (payload.Length == 1)
        {
            throw new WebSocketProtocolException(WebSocketCloseCode.ProtocolError, "A close frame of one byte has no whole status code");
        }

        var code = BinaryPrimitives.ReadUInt16BigEndian(payload);
        if (!WebSocketCloseCode.IsSendable(code))
        {
            throw new WebSocketProtocolException(WebSocketCloseCode.ProtocolError, $"The peer closed with the invalid status code {code}");
        }

        var reason = payload[2..];
        if (!Utf8.IsValid(reason))
        {
            throw new WebSocketProtocolException(WebSocketCloseCode.InvalidPayload, "The close reason is not valid UTF-8");
        }

        return (code, Encoding.UTF8.GetString(reason));
    }
}
