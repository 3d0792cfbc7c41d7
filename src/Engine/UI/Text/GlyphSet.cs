namespace Engine.UI.Text;

/// <summary>
/// The characters the interface font is loaded with: printable ASCII and Latin-1, Œ œ Ÿ, dashes, curly
/// quotes, "…", "€", the narrow no-break space and the four card suits (black and white forms).
/// Anything else shows as "?".
/// </summary>
public static class GlyphSet
{
    private static readonly int[] Extra =
    [
        0x152, 0x153, 0x178, // Œ œ Ÿ
        0x2013, 0x2014, // en and em dash
        0x2018, 0x2019, 0x201C, 0x201D, // curly quotes
        0x2026, // …
        0x20AC, // €
        0x202F, // narrow no-break space (French number grouping)
        0x2660, 0x2663, 0x2665, 0x2666, // ♠ ♣ ♥ ♦
        0x2664, 0x2667, 0x2661, 0x2662, // ♤ ♧ ♡ ♢
    ];

    /// <summary>Every codepoint of the set, ascending.</summary>
    public static IReadOnlyList<int> Codepoints { get; } =
        Enumerable.Range(0x20, 0x7F - 0x20).Concat(Enumerable.Range(0xA0, 0x100 - 0xA0)).Concat(Extra).Order().ToArray();

    private static readonly HashSet<int> Set = new(Codepoints);

    public static bool Contains(int codepoint) => Set.Contains(codepoint);

    /// <summary>The characters of <paramref name="text"/> outside the set, each once, in order of appearance.</summary>
    public static IReadOnlyList<int> Missing(string text)
    {
        var missing = new List<int>();
        for (var i = 0; i < text.Length; i++)
        {
            var cp = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text, i++) : text[i];
            if (cp != '\n' && cp != '\r' && !Set.Contains(cp) && !missing.Contains(cp))
            {
                missing.Add(cp);
            }
        }

        return missing;
    }
}
