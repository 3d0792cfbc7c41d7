/*
 * Builds a PNG in memory from raw pixel rows. Encode checks the sizes, compresses the rows into
 * one zlib stream, then writes the signature and the IHDR, IDAT and IEND chunks in that order.
 * Chunk frames each part with its length and a checksum, which Crc computes from a table filled
 * once when the type is initialised.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Fixtures.Images;

/// <summary>Writes 8-bit PNG files of the tests' own pictures: the rows as given, each one filtered with "none".</summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// A PNG of <paramref name="width"/> × <paramref name="height"/> pixels with <paramref name="channels"/> bytes each
    /// (3: RGB, 4: RGBA); <paramref name="pixels"/> holds the rows one after the other, without filter bytes.
    /// </summary>
    public static byte[] Encode(int width, int height, int channels, ReadOnlySpan<byte> pixels, CompressionLevel level = CompressionLevel.Fastest)
    {
        if (channels is not (3 or 4))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A PNG of the tests is RGB (3) or RGBA (4).");
        }

        // Bytes per row: 140 pixels of 4 channels give 560, so 200 rows need exactly 112000 bytes.
        var stride = width * channels;
        if (pixels.Length != stride * height)
        {
            throw new ArgumentException($"{width} × {height} pixels of {channels} bytes take {stride * height} bytes, not {pixels.Length}.", nameof(pixels));
        }

        var compressed = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so this must end before
        // compressed is read; leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(compressed, level, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes follow unchanged.
                zlib.WriteByte(0);
                zlib.Write(pixels.Slice(y * stride, stride));
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        // Colour type 6 is RGBA and 2 is RGB. The last three header bytes stay zero: deflate,
        // standard filtering, no interlacing.
        header[9] = (byte)(channels == 4 ? 6 : 2);
        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        // The checksum covers the type and the data but not the length, so these two are joined
        // first.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        png.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xffffffffu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        }

        return crc ^ 0xffffffffu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One step of the bitwise CRC-32, lowest bit first, with the reflected polynomial.
                c = (c & 1) != 0 ? 0xedb88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
