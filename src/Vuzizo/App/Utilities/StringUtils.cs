using System.Globalization;
using System.Text;
using Engine.Device;
using Vuzizo.Backend.Rest;

namespace Vuzizo.App.Utilities;

/// <summary>Small text tests and conversions, and the JSON string escaping of receipts sent for validation.</summary>
public static class StringUtils
{
    /// <summary>
    /// JSON string escaping as the request bodies write it (the short escapes for backspace, tab, line feed, form feed,
    /// carriage return, the double quote and the backslash; "\u" and four lower-case hexadecimal digits for every other
    /// control character and for the apostrophe and the angle brackets), with double quotes around it when asked.
    /// </summary>
    public static string Encode(string? value, bool addDoubleQuotes)
    {
        var escaped = JsonBody.Escape(value);
        return addDoubleQuotes ? "\"" + escaped + "\"" : escaped;
    }

    /// <summary>True when <paramref name="chars"/> is absent or empty; otherwise whether <paramref name="value"/> holds any of them.</summary>
    public static bool Contains(string? value, char[]? chars)
    {
        if (chars is null || chars.Length == 0)
        {
            return true;
        }

        return !string.IsNullOrEmpty(value) && value.IndexOfAny(chars) >= 0;
    }

    /// <summary><paramref name="source"/> holds <paramref name="value"/> under <paramref name="comparison"/>; false for an absent source.</summary>
    public static bool Contains(string? source, string value, StringComparison comparison) =>
        source is not null && source.Contains(value, comparison);

    /// <summary>The entries as key=value joined by ",".</summary>
    public static string DictionaryToString<TKey, TValue>(IDictionary<TKey, TValue> map)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(map);
        return string.Join(",", map.Select(entry => entry.Key + "=" + entry.Value));
    }

    public static TKey[] DictionaryKeys<TKey, TValue>(IDictionary<TKey, TValue> map)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(map);
        return [.. map.Keys];
    }

    /// <summary>
    /// The digits of <paramref name="text"/> read as one 32-bit number, everything else dropped, negative when a
    /// minus sign comes before the first digit; 0 when there are no digits or the number does not fit.
    /// </summary>
    public static int GetInt32(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return 0;
        }

        var digits = new StringBuilder(text.Length + 1);
        foreach (var c in text)
        {
            if (c is >= '0' and <= '9')
            {
                digits.Append(c);
            }
            else if (c == '-' && digits.Length == 0)
            {
                // Only a sign before the first digit counts; later ones are dropped like any other character.
                digits.Append('-');
            }
        }

        return int.TryParse(digits.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>The text reads as a 32-bit integer.</summary>
    public static bool IsNumeric(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    public static bool HasIndex(string? text, int index) => text is not null && index >= 0 && index < text.Length;

    public static void CopyToClipboard(string text, ISystemShell shell)
    {
        ArgumentNullException.ThrowIfNull(shell);
        shell.ClipboardText = text ?? string.Empty;
    }

}
