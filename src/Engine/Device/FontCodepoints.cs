namespace Engine.Device;

/// <summary>
/// The characters the interface fonts are loaded with: printable ASCII and Latin-1, Œ œ Ÿ, the typographic
/// apostrophes and quotes, dashes, the ellipsis, the euro sign, the narrow no-break space French uses to group
/// digits, and the four card suits. Characters outside the set are drawn as "?".
/// </summary>
public static class FontCodepoints
{
    /// <summary>The set, in ascending order.</summary>
    public static readonly IReadOnlyList<int> All = Build();

    private static readonly HashSet<int> Lookup = [.. All];

    /// <summary>True when <paramref name="codepoint"/> is in the set.</summary>
    public static bool Contains(int codepoint) => Lookup.Contains(codepoint);

    /// <summary>The characters of <paramref name="text"/> that are outside the set, each once, in order of first appearance.</summary>
    public static IReadOnlyList<int> Missing(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var missing = new List<int>();
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var codepoint = char.ConvertToUtf32(text, i);
            if (!char.IsControl(text, i) && !Contains(codepoint) && !missing.Contains(codepoint))
            {
                missing.Add(codepoint);
            }
        }

        return missing;
    }

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        for (var c = 0x20; c <= 0x7E; c++)
        {
            set.Add(c);
        }

        for (var c = 0xA0; c <= 0xFF; c++)
        {
            set.Add(c);
        }

        int[] extra =
        [
            0x0152, 0x0153, 0x0178,         // Œ œ Ÿ
            0x2010, 0x2011, 0x2013, 0x2014, // hyphen, non-breaking hyphen, en and em dash
            0x2018, 0x2019, 0x201C, 0x201D, // ‘ ’ “ ”
            0x2026,                         // …
            0x202F,                         // narrow no-break space
            0x20AC,                         // €
            0x2660, 0x2663, 0x2665, 0x2666, // ♠ ♣ ♥ ♦
        ];
        set.UnionWith(extra);
        return [.. set];
    }
}
