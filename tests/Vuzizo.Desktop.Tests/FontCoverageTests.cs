using System.Buffers.Binary;
using Engine.Device;

namespace Vuzizo.Desktop.Tests;

/// <summary>The shipped fonts have a glyph for every character the interface loads (read from their character maps).</summary>
public sealed class FontCoverageTests
{
    public static TheoryData<string> Fonts => new() { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" };

    [Theory]
    [MemberData(nameof(Fonts))]
    public void EveryInterfaceCharacter_HasAGlyph(string file)
    {
        var path = Path.Combine(Path.GetDirectoryName(DesktopProcess.ProgramPath)!, "Resources", "Fonts", file);
        var mapped = CharacterMap.Read(File.ReadAllBytes(path));

        var missing = FontCodepoints.All.Where(c => !mapped.Contains(c)).Select(c => $"U+{c:X4}").ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void TheLicence_ShipsWithTheFonts()
    {
        var licence = Path.Combine(Path.GetDirectoryName(DesktopProcess.ProgramPath)!, "Resources", "Fonts", "DejaVu-LICENSE.txt");

        Assert.Contains("Bitstream Vera", File.ReadAllText(licence));
    }

    /// <summary>The codepoints a TrueType font maps to a glyph other than the missing-glyph box (cmap formats 4 and 12).</summary>
    private static class CharacterMap
    {
        public static HashSet<int> Read(byte[] font)
        {
            var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
            for (var t = 0; t < tables; t++)
            {
                var record = 12 + 16 * t;
                if (System.Text.Encoding.ASCII.GetString(font, record, 4) == "cmap")
                {
                    return ReadCmap(font, (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8)));
                }
            }

            throw new InvalidDataException("The font has no cmap table.");
        }

        private static HashSet<int> ReadCmap(byte[] font, int cmap)
        {
            var mapped = new HashSet<int>();
            var count = U16(font, cmap + 2);
            for (var i = 0; i < count; i++)
            {
                var offset = cmap + (int)U32(font, cmap + 4 + 8 * i + 4);
                switch (U16(font, offset))
                {
                    case 4:
                        ReadFormat4(font, offset, mapped);
                        break;
                    case 12:
                        ReadFormat12(font, offset, mapped);
                        break;
                }
            }

            return mapped;
        }

        private static void ReadFormat4(byte[] font, int table, HashSet<int> mapped)
        {
            var segments = U16(font, table + 6) / 2;
            var ends = table + 14;
            var starts = ends + 2 * segments + 2;
            var deltas = starts + 2 * segments;
            var ranges = deltas + 2 * segments;
            for (var s = 0; s < segments; s++)
            {
                int end = U16(font, ends + 2 * s), start = U16(font, starts + 2 * s);
                var delta = (short)U16(font, deltas + 2 * s);
                var rangeOffset = U16(font, ranges + 2 * s);
                for (var c = start; c <= end && c != 0xFFFF; c++)
                {
                    int glyph;
                    if (rangeOffset == 0)
                    {
                        glyph = (c + delta) & 0xFFFF;
                    }
                    else
                    {
                        var at = ranges + 2 * s + rangeOffset + 2 * (c - start);
                        glyph = U16(font, at);
                        glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                    }

                    if (glyph != 0)
                    {
                        mapped.Add(c);
                    }
                }
            }
        }

        private static void ReadFormat12(byte[] font, int table, HashSet<int> mapped)
        {
            var groups = U32(font, table + 12);
            for (var g = 0; g < groups; g++)
            {
                var group = table + 16 + 12 * g;
                for (var c = U32(font, group); c <= U32(font, group + 4); c++)
                {
                    mapped.Add((int)c);
                }
            }
        }

        private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

        private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
    }
}
