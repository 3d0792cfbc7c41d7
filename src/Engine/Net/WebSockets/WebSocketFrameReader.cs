using System.Buffers.Binary;

namespace Engine.Net.WebSockets;

/// <summary>
/// Reads frames from a stream with blocking reads, for either role, through its own buffer so that
/// small frames cost one read of the stream between them. It checks each header against the framing
/// rules (reserved bits, known kinds, control frame limits, masking by role) and unmasks payloads.
/// Message-level rules (fragment order, text encoding, size limits) belong to its user.
/// </summary>
public sealed class WebSocketFrameReader
{
    private readonly Stream _stream;
    private readonly WebSocketRole _role;
    private readonly byte[] _buffer;
    private int _start;
    private int _end;
    private WebSocketFrameHeader _current;
    private long _payloadRead;

    /// <param name="stream">The connection, read with blocking reads.</param>
    /// <param name="role">The role of the reading end: a client refuses masked frames, a server unmasked ones.</param>
    /// <param name="bufferSize">Size of the read buffer.</param>
    /// <param name="alreadyRead">Bytes read from the stream before framing began (after an upgrade's headers).</param>
    public WebSocketFrameReader(Stream stream, WebSocketRole role, int bufferSize = 16 * 1024, ReadOnlySpan<byte> alreadyRead = default)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentOutOfRangeException.ThrowIfLessThan(bufferSize, WebSocketFrameEncoder.MaxHeaderLength);
        _stream = stream;
        _role = role;
        _buffer = new byte[Math.Max(bufferSize, alreadyRead.Length)];
        alreadyRead.CopyTo(_buffer);
        _end = alreadyRead.Length;
    }

    /// <summary>Payload bytes of the current frame not read yet.</summary>
    public long PayloadRemaining => _current.PayloadLength - _payloadRead;

    /// <summary>
    /// Reads the next header. Returns false when the stream ended cleanly between frames; throws
    /// <see cref="EndOfStreamException"/> when it ended inside a header and
    /// <see cref="WebSocketProtocolException"/> when the header breaks the rules.
    /// Any unread payload of the previous frame is skipped first.
    /// </summary>
    public bool TryReadHeader(out WebSocketFrameHeader header)
    {
        SkipPayload();
        header = default;
        if (!Fill(2, atBoundary: true))
        {
            return false;
        }

        var first = _buffer[_start];
        var second = _buffer[_start + 1];
        var masked = (second & 0x80) != 0;
        var shortLength = second & 0x7F;
        var needed = 2 + (shortLength == 126 ? 2 : shortLength == 127 ? 8 : 0) + (masked ? 4 : 0);
        Fill(needed, atBoundary: false);

        var at = _start + 2;
        long length = shortLength;
        if (shortLength == 126)
        {
            length = BinaryPrimitives.ReadUInt16BigEndian(_buffer.AsSpan(at));
            at += 2;
        }
        else if (shortLength == 127)
        {
            var wide = BinaryPrimitives.ReadUInt64BigEndian(_buffer.AsSpan(at));
            if (wide > long.MaxValue)
            {
                throw new WebSocketProtocolException(
                    WebSocketCloseCode.ProtocolError, $"Frame length {wide} has its most significant bit set");
            }

            length = (long)wide;
            at += 8;
        }

        var key = masked ? BinaryPrimitives.ReadUInt32LittleEndian(_buffer.AsSpan(at)) : 0u;
        _start += needed;

        var candidate = new WebSocketFrameHeader((first & 0x80) != 0, (WebSocketOpcode)(first & 0x0F), length, masked, key);
        Validate(first, candidate);
        _current = candidate;
        _payloadRead = 0;
        header = candidate;
        return true;
    }

    /// <summary>
    /// Reads up to <c>destination.Length</c> bytes of the current payload, unmasked, and returns how many.
    /// Returns 0 only when the payload is complete; throws <see cref="EndOfStreamException"/> when the
    /// stream ends inside it.
    /// </summary>
    public int ReadPayload(Span<byte> destination)
    {
        var wanted = (int)Math.Min(destination.Length, PayloadRemaining);
        if (wanted == 0)
        {
            return 0;
        }

        int count;
        if (_end > _start)
        {
            count = Math.Min(wanted, _end - _start);
            _buffer.AsSpan(_start, count).CopyTo(destination);
            _start += count;
        }
        else if (wanted >= _buffer.Length)
        {
            // Large payloads go straight into the caller's memory.
            count = _stream.Read(destination[..wanted]);
            if (count == 0)
            {
                throw MidFrameEnd();
            }
        }
        else
        {
            _start = 0;
            _end = _stream.Read(_buffer, 0, _buffer.Length);
            if (_end == 0)
            {
                throw MidFrameEnd();
            }

            count = Math.Min(wanted, _end);
            _buffer.AsSpan(0, count).CopyTo(destination);
            _start = count;
        }

        if (_current.Masked)
        {
            WebSocketFrameEncoder.ApplyMask(destination[..count], _current.MaskKey, _payloadRead);
        }

        _payloadRead += count;
        return count;
    }

    /// <summary>
    /// The whole rest of the current payload, unmasked, when the buffer holds it already: no copy is needed then. The
    /// span is the reader's own memory, valid until the next read. False, consuming nothing, when the payload is not
    /// all there.
    /// </summary>
    public bool TryTakeBufferedPayload(out ReadOnlySpan<byte> payload)
    {
        var remaining = PayloadRemaining;
        if (remaining > _end - _start)
        {
            payload = default;
            return false;
        }

        var span = _buffer.AsSpan(_start, (int)remaining);
        if (_current.Masked)
        {
            WebSocketFrameEncoder.ApplyMask(span, _current.MaskKey, _payloadRead);
        }

        _start += span.Length;
        _payloadRead += span.Length;
        payload = span;
        return true;
    }

    /// <summary>Reads the rest of the current payload into <paramref name="destination"/>, which must be large enough.</summary>
    public void ReadPayloadFully(Span<byte> destination)
    {
        if (destination.Length < PayloadRemaining)
        {
            throw new ArgumentException(
                $"{PayloadRemaining} payload bytes do not fit in {destination.Length} bytes", nameof(destination));
        }

        var at = 0;
        while (PayloadRemaining > 0)
        {
            at += ReadPayload(destination[at..]);
        }
    }

    /// <summary>Discards the rest of the current payload.</summary>
    public void SkipPayload()
    {
        Span<byte> scratch = stackalloc byte[512];
        while (PayloadRemaining > 0)
        {
            if (_end > _start)
            {
                var count = (int)Math.Min(PayloadRemaining, _end - _start);
                _start += count;
                _payloadRead += count;
            }
            else
            {
                ReadPayload(scratch);
            }
        }
    }

    private void Validate(byte first, WebSocketFrameHeader header)
    {
        if ((first & 0x70) != 0)
        {
            throw new WebSocketProtocolException(
                WebSocketCloseCode.ProtocolError, $"Reserved bits 0x{first & 0x70:X2} set without an extension");
        }

        if (!Enum.IsDefined(header.Opcode))
        {
            throw new WebSocketProtocolException(
                WebSocketCloseCode.ProtocolError, $"Unknown opcode 0x{(byte)header.Opcode:X}");
        }

        if (header.IsControl && (!header.Fin || header.PayloadLength > 125))
        {
            throw new WebSocketProtocolException(
                WebSocketCloseCode.ProtocolError,
                $"{header.Opcode} frame must be final and at most 125 bytes (fin {header.Fin}, {header.PayloadLength} bytes)");
        }

        if (header.Masked != (_role == WebSocketRole.Server))
        {
            throw new WebSocketProtocolException(
                WebSocketCloseCode.ProtocolError,
                header.Masked ? "A server sent a masked frame" : "A client sent an unmasked frame");
        }
    }

    private bool Fill(int needed, bool atBoundary)
    {
        if (_end - _start >= needed)
        {
            return true;
        }

        if (_start > 0)
        {
            Buffer.BlockCopy(_buffer, _start, _buffer, 0, _end - _start);
            _end -= _start;
            _start = 0;
        }

        while (_end < needed)
        {
            var read = _stream.Read(_buffer, _end, _buffer.Length - _end);
            if (read == 0)
            {
                if (atBoundary && _end == 0)
                {
                    return false;
                }

                throw MidFrameEnd();
            }

            _end += read;
        }

        return true;
    }

    private static EndOfStreamException MidFrameEnd() => new("The connection ended in the middle of a frame");
}
