using System.Globalization;
using System.Text;

namespace Vuzizo.App.DeepLinks;

/// <summary>
/// Reads a decoded link: each outermost bracket pair holds a sub-link (a nested link must be bracketed, since its
/// "&amp;", "=" and "?" would break the query up), the query after the first "?" splits into pairs at "&amp;" and "=",
/// and a value that is exactly "[N]" gets the text of sub-link N back. Pure and total: any text gives a result.
/// </summary>
internal static class DeepLinkParser
{
    public const char OpenCharacter = '[';
    public const char CloseCharacter = ']';

    public static DeepLinkParse Parse(string decoded)
    {
        ArgumentNullException.ThrowIfNull(decoded);
        var outermost = new List<(int Open, int Close)>();
        var open = 0;
        var start = -1;
        for (var i = 0; i < decoded.Length; i++)
        {
            if (decoded[i] == OpenCharacter)
            {
                if (open++ == 0)
                {
                    start = i;
                }
            }
            else if (decoded[i] == CloseCharacter)
            {
                if (open == 0)
                {
                    return DeepLinkParse.Failed(decoded, "DeepLinkManager ## SubDeepLink braces mismatch! More close than open", isWarning: false);
                }

                if (--open == 0)
                {
                    outermost.Add((start, i));
                }
            }
        }

        if (open > 0)
        {
            return DeepLinkParse.Failed(
                decoded, string.Format(CultureInfo.InvariantCulture, "DeepLinkManager ## SubDeepLink braces mismatch! Open Remaining: {0}", open), isWarning: false);
        }

        var subLinks = new List<string>(outermost.Count);
        var working = new StringBuilder(decoded.Length);
        var copied = 0;
        foreach (var (first, last) in outermost)
        {
            working.Append(decoded, copied, first + 1 - copied);
            working.Append(subLinks.Count.ToString(CultureInfo.InvariantCulture));
            subLinks.Add(decoded.Substring(first + 1, last - first - 1));
            copied = last;
        }

        working.Append(decoded, copied, decoded.Length - copied);
        var workingCopy = working.ToString();

        var separator = workingCopy.IndexOf('?', StringComparison.Ordinal);
        if (separator < 0)
        {
            return DeepLinkParse.Failed(workingCopy, "DeepLinkManager ## Invalid - query separator (\"?\") is missing! Value: " + decoded, isWarning: true);
        }

        var pairs = new List<KeyValuePair<string, string>>();
        foreach (var piece in workingCopy[(separator + 1)..].Split('&'))
        {
            var parts = piece.Split('=');
            if (parts.Length != 2)
            {
                continue;
            }

            pairs.Add(new KeyValuePair<string, string>(parts[0], SubLinkOf(parts[1], subLinks) ?? parts[1]));
        }

        return DeepLinkParse.Read(workingCopy, pairs);
    }

    /// <summary>The sub-link a value "[N]" stands for, or none.</summary>
    private static string? SubLinkOf(string value, List<string> subLinks)
    {
        if (value.Length < 3 || value[0] != OpenCharacter || value[^1] != CloseCharacter)
        {
            return null;
        }

        var number = value[1..^1];
        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && index < subLinks.Count
            && number == index.ToString(CultureInfo.InvariantCulture)
                ? subLinks[index]
                : null;
    }
}
