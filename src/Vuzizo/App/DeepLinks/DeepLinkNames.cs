using System.Globalization;

namespace Vuzizo.App.DeepLinks;

/// <summary>
/// Reads the names in links: a member's name without regard to case, and where allowed a defined member's decimal
/// value. Nothing else passes (no white space, no lists of names, no undefined values).
/// </summary>
internal static class DeepLinkNames
{
    public static bool TryParse<T>(string? text, bool allowNumbers, out T value)
        where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        foreach (var name in Enum.GetNames<T>())
        {
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase))
            {
                value = Enum.Parse<T>(name);
                return true;
            }
        }

        if (allowNumbers && IsDecimal(text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            var candidate = (T)Enum.ToObject(typeof(T), number);
            if (Enum.IsDefined(candidate))
            {
                value = candidate;
                return true;
            }
        }

        return false;
    }

    /// <summary>Digits, with a leading minus sign at most.</summary>
    public static bool IsDecimal(string text)
    {
        var digits = text.StartsWith('-') ? text.AsSpan(1) : text.AsSpan();
        if (digits.IsEmpty)
        {
            return false;
        }

        foreach (var c in digits)
        {
            if (c is < '0' or > '9')
            {
                return false;
            }
        }

        return true;
    }
}
