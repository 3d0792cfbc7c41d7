/*
 * Checks the wire format of WebSocket frames from both ends, with no socket involved.
 * WebSocketFrameEncoder fills byte arrays, and WebSocketFrameReader reads them back through a
 * MemoryStream in the opposite role, since a client masks its frames and a server does not.
 * Hand-written byte arrays cover what the encoder is not asked to produce: broken headers, streams
 * cut short and close or pong payloads. A reader is used in a fixed order: TryReadHeader first,
 * then the payload is taken or read, then TryReadHeader again, which returns false at a clean end.
 */
using Engine.Net.WebSockets;

namespace Engine.Tests.Net.WebSockets;

public class WebSocketFramingTests
{
    /// <summary>
    /// The lengths sit on the edges of the three length encodings: up to 125 fits in the second
    /// header byte, 126 to 65535 takes two more bytes, and 65536 upwards takes eight. An off-by-one
    /// at either edge would put the payload in the wrong place.
    /// </summary>
    public static TheoryData<int, WebSocketRole> Lengths => new()
    {
        { 0, WebSocketRole.Client },
        { 125, WebSocketRole.Client },
        { 126, WebSocketRole.Server },
        { 65535, WebSocketRole.Client },
        { 65536, WebSocketRole.Server },
        { 70001, WebSocketRole.Client },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void FrameWrittenInOneRole_ReadsBackInTheOther(int length, WebSocketRole sender)
    {
        // The cast keeps the low eight bits, so the values run 0, 7, 14 and so on, and repeat only
        // after 256 bytes. A payload shifted by a few bytes therefore fails the comparison.
        var payload = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        // The array has exactly the computed length. Were FrameLength too large, the spare zero
        // bytes would be read as another header and the end-of-stream check below would fail.
        var frame = new byte[WebSocketFrameEncoder.FrameLength(length, sender)];
        WebSocketFrameEncoder.WriteFrame(frame, sender, true, WebSocketOpcode.Binary, payload);

        var receiver = sender == WebSocketRole.Client ? WebSocketRole.Server : WebSocketRole.Client;
        // With 64 bytes of buffer, only the empty client frame fits whole: 2 header bytes plus 4
        // of mask key. The next row already needs 2 + 4 + 125 = 131 bytes, so the others must pull
        // their payload from the stream in parts.
        var reader = new WebSocketFrameReader(new MemoryStream(frame), receiver, bufferSize: 64);
        Assert.True(reader.TryReadHeader(out var header));
        // Only a payload that came whole with its header is handed out where it lies; otherwise nothing is taken.
        Assert.Equal(frame.Length <= 64, reader.TryTakeBufferedPayload(out var inSmallBuffer));
        var read = frame.Length <= 64 ? inSmallBuffer.ToArray() : new byte[header.PayloadLength];
        // PayloadRemaining sets the size of the read. It is the whole length when the take was
        // refused and must be 0 when it succeeded, so both cases share this line.
        reader.ReadPayloadFully(read.AsSpan(0, (int)reader.PayloadRemaining));

        Assert.Equal((true, WebSocketOpcode.Binary, (long)length, sender == WebSocketRole.Client), (header.Fin, header.Opcode, header.PayloadLength, header.Masked));
        Assert.Equal(payload, read);
        Assert.False(reader.TryReadHeader(out _));

        // The second pass gives the reader room for the entire frame, so the take must succeed for
        // every row. The lower bound matters for the empty frame, whose 6 bytes are fewer than the
        // longest header.
        var whole = new WebSocketFrameReader(new MemoryStream(frame), receiver, bufferSize: Math.Max(frame.Length, WebSocketFrameEncoder.MaxHeaderLength));
        Assert.True(whole.TryReadHeader(out _));
        Assert.True(whole.TryTakeBufferedPayload(out var inPlace));
        Assert.Equal(payload, inPlace.ToArray());
        Assert.False(whole.TryReadHeader(out _));
    }

    [Fact]
    public void MaskKeys_AreNewForEveryFrame_AcrossTheDrawsFromTheSource()
    {
        // Several draws' worth of keys: none comes twice (a repeat among 300 random 32-bit keys is a chance of about
        // one in 100,000), so a key is neither used again nor left over from the last draw.
        var keys = Enumerable.Range(0, 300).Select(_ => WebSocketFrameEncoder.NewMaskKey()).ToList();

        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void ClientFrames_AreMaskedOnTheWire()
    {
        var payload = "hello"u8.ToArray();
        var frame = new byte[WebSocketFrameEncoder.FrameLength(payload.Length, WebSocketRole.Client)];
        WebSocketFrameEncoder.WriteFrame(frame, WebSocketRole.Client, true, WebSocketOpcode.Text, payload);

        // 0x81 is the final-frame bit 0x80 plus opcode 1 for text. The next byte is the mask bit
        // 0x80 plus the length 5, so no extended length follows and the key starts at index 2.
        Assert.Equal(0x81, frame[0]);
        Assert.Equal(0x80 | 5, frame[1]);
        var key = frame.AsSpan(2, 4).ToArray();
        var onWire = frame.AsSpan(6).ToArray();
        // XOR undoes itself, so applying the key from the wire must restore the text. An unmasked
        // payload would fail here unless the key happened to be all zeros.
        Assert.Equal(payload, onWire.Select((b, i) => (byte)(b ^ key[i % 4])).ToArray());
    }

    /// <summary>
    /// The lengths fall on and beside multiples of 8 and 32, and the offsets cover all four key
    /// positions, so code that masks in blocks and finishes a tail separately is checked in both
    /// parts.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(8, 0)]
    [InlineData(31, 2)]
    [InlineData(32, 0)]
    [InlineData(33, 3)]
    [InlineData(100, 1)]
    [InlineData(4096, 0)]
    [InlineData(4099, 2)]
    public void Masking_XorsEachByteWithTheKeyByteOfItsPlaceInThePayload(int length, int offset)
    {
        var data = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        const uint key = 0xA1B2C3D4;
        // The key's bytes are used in memory order. On a little-endian machine they are D4 C3 B2
        // A1, so with offset 1 the first data byte is XORed with C3.
        var keyBytes = BitConverter.GetBytes(key);
        var masked = data.ToArray();

        WebSocketFrameEncoder.ApplyMask(masked, key, offset);

        Assert.Equal(data.Select((b, i) => (byte)(b ^ keyBytes[(offset + i) % 4])).ToArray(), masked);
    }

    /// <summary>
    /// Feeding ApplyMask the position in the payload lets a reader unmask whatever has arrived.
    /// With pieces of 13, the second call starts at 13, which is key byte 13 % 4 = 1; restarting at
    /// key byte 0 would garble it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(70)]
    public void UnmaskingInPieces_MatchesUnmaskingWhole(int piece)
    {
        var data = Enumerable.Range(0, 300).Select(i => (byte)i).ToArray();
        const uint key = 0xA1B2C3D4;
        var whole = data.ToArray();
        WebSocketFrameEncoder.ApplyMask(whole, key, 0);

        var pieces = data.ToArray();
        for (var at = 0; at < pieces.Length; at += piece)
        {
            WebSocketFrameEncoder.ApplyMask(pieces.AsSpan(at, Math.Min(piece, pieces.Length - at)), key, at);
        }

        Assert.Equal(whole, pieces);
    }

    /// <summary>
    /// Each row breaks one rule, and the role is that of the reading side. For example, 0xC1 is
    /// 0x81 with the reserved bit 0x40 set, and 0x7E followed by 00 7E announces a ping of 126
    /// bytes, one above the control frame limit.
    /// </summary>
    public static TheoryData<string, byte[], WebSocketRole> BrokenHeaders => new()
    {
        { "reserved bit", [0xC1, 0x00], WebSocketRole.Client },
        { "unknown opcode", [0x83, 0x00], WebSocketRole.Client },
        { "fragmented ping", [0x09, 0x00], WebSocketRole.Client },
        { "ping over 125 bytes", [0x89, 0x7E, 0x00, 0x7E], WebSocketRole.Client },
        { "masked frame to a client", [0x81, 0x80, 1, 2, 3, 4], WebSocketRole.Client },
        { "unmasked frame to a server", [0x81, 0x00], WebSocketRole.Server },
        { "length with top bit", [0x82, 0x7F, 0x80, 0, 0, 0, 0, 0, 0, 0], WebSocketRole.Client },
    };

    [Theory]
    [MemberData(nameof(BrokenHeaders))]
    public void HeaderAgainstTheRules_IsAProtocolError(string fault, byte[] bytes, WebSocketRole role)
    {
        var reader = new WebSocketFrameReader(new MemoryStream(bytes), role);

        var error = Assert.Throws<WebSocketProtocolException>(() => reader.TryReadHeader(out _));

        // The fault text has no part in the check; it only tells which row failed.
        Assert.True(error.CloseCode == WebSocketCloseCode.ProtocolError, fault);
    }

    [Fact]
    public void StreamEndingInsideAFrame_IsNotACleanEnd()
    {
        // One byte is half of the shortest header. The second stream has a full header that
        // announces five bytes but delivers one, so there the header succeeds and the payload read
        // throws.
        var headerOnly = new WebSocketFrameReader(new MemoryStream([0x81]), WebSocketRole.Client);
        Assert.Throws<EndOfStreamException>(() => headerOnly.TryReadHeader(out _));

        var shortPayload = new WebSocketFrameReader(new MemoryStream([0x81, 0x05, (byte)'a']), WebSocketRole.Client);
        Assert.True(shortPayload.TryReadHeader(out _));
        Assert.Throws<EndOfStreamException>(() => shortPayload.ReadPayloadFully(new byte[5]));
    }

    [Fact]
    public void UnreadPayload_IsSkippedByTheNextHeader()
    {
        // Two frames back to back: three binary bytes, then the text "x". If the second
        // TryReadHeader did not first pass over the unread payload, it would take the bytes 1 and
        // 2 for a header.
        var stream = new MemoryStream([0x82, 0x03, 1, 2, 3, 0x81, 0x01, (byte)'x']);
        var reader = new WebSocketFrameReader(stream, WebSocketRole.Client);

        Assert.True(reader.TryReadHeader(out _));
        Assert.True(reader.TryReadHeader(out var second));

        var payload = new byte[1];
        reader.ReadPayloadFully(payload);
        Assert.Equal((WebSocketOpcode.Text, (byte)'x'), (second.Opcode, payload[0]));
    }

    /// <summary>
    /// Missing bytes count as zero and bytes after the second are ignored, so no payload length is
    /// an error. 34 12 gives 0x1234, and 00 80 gives 0x8000, which is -32768 as a short.
    /// </summary>
    [Theory]
    [InlineData(new byte[0], (short)0)]
    [InlineData(new byte[] { 0x01 }, (short)1)]
    [InlineData(new byte[] { 0x01, 0x00 }, (short)1)]
    [InlineData(new byte[] { 0x34, 0x12 }, (short)0x1234)]
    [InlineData(new byte[] { 0xFF, 0x7F }, short.MaxValue)]
    [InlineData(new byte[] { 0x00, 0x80 }, short.MinValue)]
    [InlineData(new byte[] { 0xFF, 0xFF, 0x09 }, (short)-1)]
    public void PongValue_IsItsFirstTwoBytesLowFirst(byte[] payload, short expected) =>
        Assert.Equal(expected, WebSocketReceiver.ReadPongValue(payload));

    /// <summary>
    /// The close code is read high byte first, the reverse of the pong value: 03 F0 is 1008 and 0F
    /// A0 is 4000. An empty payload is legal and yields NoStatus.
    /// </summary>
    [Theory]
    [InlineData(new byte[0], WebSocketCloseCode.NoStatus, "")]
    [InlineData(new byte[] { 0x03, 0xF0, (byte)'o', (byte)'k' }, WebSocketCloseCode.PolicyViolation, "ok")]
    [InlineData(new byte[] { 0x0F, 0xA0 }, 4000, "")]
    public void ClosePayload_GivesCodeAndReason(byte[] payload, int code, string reason) =>
        Assert.Equal(((ushort)code, reason), WebSocketReceiver.ParseClose(payload));

    /// <summary>
    /// One byte cannot hold a code, and 03 ED (1005) and 03 EE (1006) are reserved for local use
    /// and may not be sent. The last row has the valid code 1000, but C3 must be followed by a
    /// UTF-8 continuation byte and 28 is none, hence the different close code.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x03 }, WebSocketCloseCode.ProtocolError)]
    [InlineData(new byte[] { 0x03, 0xED }, WebSocketCloseCode.ProtocolError)]
    [InlineData(new byte[] { 0x03, 0xEE }, WebSocketCloseCode.ProtocolError)]
    [InlineData(new byte[] { 0x03, 0xE8, 0xC3, 0x28 }, WebSocketCloseCode.InvalidPayload)]
    public void BrokenClosePayload_IsRefusedWithItsCode(byte[] payload, int closeCode)
    {
        var error = Assert.Throws<WebSocketProtocolException>(() => WebSocketReceiver.ParseClose(payload));
        Assert.Equal(closeCode, error.CloseCode);
    }
}
