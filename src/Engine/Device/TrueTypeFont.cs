using System.Buffers.Binary;
using System.Text;

namespace Engine.Device;

/// <summary>
/// The little of a TrueType file the program reads itself: which glyph each codepoint maps to (cmap formats 4 and 12)
/// and each glyph's advance (hmtx), in font units of <see cref="UnitsPerEm"/>.
/// </summary>
public sealed class TrueTypeFont
{
    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = new(StringComparer.Ordinal);

    public TrueTypeFont(byte[] data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        var count = U16(4);
        for (var t = 0; t < count; t++)
        {
            var record = 12 + 16 * t;
            _tables[Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
        }

        UnitsPerEm = U16(Table("head") + 18);
        GlyphIds = ReadCmap(Table("cmap"));
    }

    public int UnitsPerEm { get; }

    /// <summary>The glyph of every mapped codepoint; codepoints mapped to the missing-glyph box (glyph 0) are left out.</summary>
    public IReadOnlyDictionary<int, int> GlyphIds { get; }

    /// <summary>The advance of <paramref name="codepoint"/>'s glyph in font units, or null when the font has no glyph for it.</summary>
    public int? Advance(int codepoint)
    {
        if (!GlyphIds.TryGetValue(codepoint, out var glyph))
        {
            return null;
        }

        // Glyphs past the last full metric share its advance.
        var metrics = U16(Table("hhea") + 34);
        return U16(Table("hmtx") + 4 * Math.Min(glyph, metrics - 1));
    }

    private int Table(string tag) =>
        _tables.TryGetValue(tag, out var offset) ? offset : throw new InvalidDataException($"The font has no {tag} table.");

    private Dictionary<int, int> ReadCmap(int cmap)
    {
        var glyphs = new Dictionary<int, int>();
        var count = U16(cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var offset = cmap + (int)U32(cmap + 4 + 8 * i + 4);
            switch (U16(offset))
            {
                case 4:
                    ReadFormat4(offset, glyphs);
                    break;
                case 12:
                    ReadFormat12(offset, glyphs);
                    break;
            }
        }

        return glyphs;
    }

    private void ReadFormat4(int table, Dictionary<int, int> glyphs)
    {
        var segments = U16(table + 6) / 2;
        var ends = table + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(ends + 2 * s), start = U16(starts + 2 * s);
            var delta = (short)U16(deltas + 2 * s);
            var rangeOffset = U16(ranges + 2 * s);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(ranges + 2 * s + rangeOffset + 2 * (c - start));
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    glyphs.TryAdd(c, glyph);
                }
            }
        }
    }

    private void ReadFormat12(int table, Dictionary<int, int> glyphs)
    {
        var groups = U32(table + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + 12 * (int)g;
            var first = U32(group + 8);
            for (var c = U32(group); c <= U32(group + 4); c++)
            {
                var glyph = (int)(first + c - U32(group));
                if (glyph != 0)
                {
                    glyphs.TryAdd((int)c, glyph);
                }
            }
        }
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at));
}
