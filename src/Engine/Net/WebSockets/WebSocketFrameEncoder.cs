using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Security.Cryptography;

namespace Engine.Net.WebSockets;

/// <summary>
/// Writes frames into caller-owned memory, for either role: a client frame is masked with a fresh
/// random key, a server frame is sent in the clear. Used by the client and by test servers alike.
/// </summary>
public static class WebSocketFrameEncoder
{
    /// <summary>The largest header: 2 bytes, 8 bytes of length and a 4-byte mask key.</summary>
    public const int MaxHeaderLength = 14;

    /// <summary>Header bytes of a frame with <paramref name="payloadLength"/> bytes of payload.</summary>
    public static int HeaderLength(long payloadLength, bool masked)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(payloadLength);
        var length = payloadLength <= 125 ? 2 : payloadLength <= ushort.MaxValue ? 4 : 10;
        return masked ? length + 4 : length;
    }

    /// <summary>Bytes of a whole frame, header and payload, as <paramref name="role"/> sends it.</summary>
    public static int FrameLength(int payloadLength, WebSocketRole role) =>
        HeaderLength(payloadLength, role == WebSocketRole.Client) + payloadLength;

    // Keys drawn from the system's source 64 at a time, one store per thread: a call to the source costs a system call,
    // which every message would pay otherwise.
    private const int KeysDrawnAtOnce = 64;

    [ThreadStatic]
    private static byte[]? _drawnKeys;

    [ThreadStatic]
    private static int _nextKey;

    /// <summary>A mask key from the system's cryptographic source, as the protocol asks of clients; each key is used once.</summary>
    public static uint NewMaskKey()
    {
        var keys = _drawnKeys ??= new byte[KeysDrawnAtOnce * 4];
        if (_nextKey == 0)
        {
            RandomNumberGenerator.Fill(keys);
        }

        var key = BinaryPrimitives.ReadUInt32LittleEndian(keys.AsSpan(_nextKey * 4));
        _nextKey = (_nextKey + 1) % KeysDrawnAtOnce;
        return key;
    }

    /// <summary>
    /// Writes a header; with <paramref name="masked"/> set, the key follows the length. Returns the bytes written.
    /// The key's lowest byte is the first on the wire.
    /// </summary>
    public static int WriteHeader(
        Span<byte> destination, bool fin, WebSocketOpcode opcode, long payloadLength, bool masked, uint maskKey)
    {
        var length = HeaderLength(payloadLength, masked);
        if (destination.Length < length)
        {
            throw new ArgumentException(
                $"A frame header of {length} bytes does not fit in {destination.Length} bytes", nameof(destination));
        }

        destination[0] = (byte)((fin ? 0x80 : 0) | (byte)opcode);
        var maskBit = masked ? 0x80 : 0;
        int at;
        if (payloadLength <= 125)
        {
            destination[1] = (byte)(maskBit | (int)payloadLength);
            at = 2;
        }
        else if (payloadLength <= ushort.MaxValue)
        {
            destination[1] = (byte)(maskBit | 126);
            BinaryPrimitives.WriteUInt16BigEndian(destination[2..], (ushort)payloadLength);
            at = 4;
        }
        else
        {
            destination[1] = (byte)(maskBit | 127);
            BinaryPrimitives.WriteUInt64BigEndian(destination[2..], (ulong)payloadLength);
            at = 10;
        }

        if (masked)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(destination[at..], maskKey);
        }

        return length;
    }

    /// <summary>
    /// Writes one whole frame as <paramref name="role"/> sends it (a client masks with a new key).
    /// Returns the bytes written; <paramref name="destination"/> needs <see cref="FrameLength"/> bytes.
    /// </summary>
    public static int WriteFrame(
        Span<byte> destination, WebSocketRole role, bool fin, WebSocketOpcode opcode, ReadOnlySpan<byte> payload)
    {
        var masked = role == WebSocketRole.Client;
        var key = masked ? NewMaskKey() : 0u;
        var header = WriteHeader(destination, fin, opcode, payload.Length, masked, key);
        var body = destination.Slice(header, payload.Length);
        payload.CopyTo(body);
        if (masked)
        {
            ApplyMask(body, key, 0);
        }

        return header + payload.Length;
    }

    /// <summary>
    /// XORs <paramref name="data"/> with the mask key; <paramref name="offset"/> is the position of
    /// <paramref name="data"/>'s first byte within the frame's payload. Masking twice restores the data.
    /// </summary>
    public static void ApplyMask(Span<byte> data, uint maskKey, long offset)
    {
        var shift = (int)(offset & 3) * 8;
        var rotated = shift == 0 ? maskKey : (maskKey >> shift) | (maskKey << (32 - shift));
        Span<byte> pattern = stackalloc byte[8];
        BinaryPrimitives.WriteUInt32LittleEndian(pattern, rotated);
        BinaryPrimitives.WriteUInt32LittleEndian(pattern[4..], rotated);
        var wide = MemoryMarshal.Read<ulong>(pattern);

        // Whole vectors first (a 4 KiB message is 128 of them), then eight bytes at a time, then byte by byte: every
        // step starts at a multiple of four, where the pattern starts again.
        var done = 0;
        if (Vector256.IsHardwareAccelerated && data.Length >= Vector256<byte>.Count)
        {
            var mask = Vector256.Create(wide).AsByte();
            ref var start = ref MemoryMarshal.GetReference(data);
            for (; done <= data.Length - Vector256<byte>.Count; done += Vector256<byte>.Count)
            {
                (Vector256.LoadUnsafe(ref start, (nuint)done) ^ mask).StoreUnsafe(ref start, (nuint)done);
            }
        }

        var whole = data.Length & ~7;
        var words = MemoryMarshal.Cast<byte, ulong>(data[done..whole]);
        for (var i = 0; i < words.Length; i++)
        {
            words[i] ^= wide;
        }

        for (var i = whole; i < data.Length; i++)
        {
            data[i] ^= pattern[i & 3];
        }
    }
}
