using System.Globalization;

namespace Vuzizo.App.Utilities;

/// <summary>
/// Numbers as the interface shows them: in French grouped by thousands with a narrow no-break space (U+202F) and
/// without decimals, in any other language as the plain invariant text; and the way back.
/// </summary>
public static class NumberExtension
{
    /// <summary>The "fr-FR" culture with U+202F as the group separator.</summary>
    public static readonly CultureInfo FrenchCulture = BuildFrenchCulture();

    private const string French = "fr";

    public static string ToLocalizedNumber(this int value, string? language) =>
        language == French ? value.ToString("n0", FrenchCulture) : value.ToString(CultureInfo.InvariantCulture);

    public static string ToLocalizedNumber(this long value, string? language) =>
        language == French ? value.ToString("n0", FrenchCulture) : value.ToString(CultureInfo.InvariantCulture);

    public static string ToLocalizedNumber(this double value, string? language) =>
        language == French ? value.ToString("n0", FrenchCulture) : value.ToString(CultureInfo.InvariantCulture);

    public static string ToLocalizedNumber(this float value, string? language) =>
        language == French ? value.ToString("n0", FrenchCulture) : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number of a shown text, every white-space character (U+202F too) removed; 0 when it does not read.</summary>
    public static long ToPlainNumber(this string? text) => text.ToPlainNumber(0);

    /// <summary>The number of a shown text, every white-space character removed; <paramref name="defaultReturnValue"/> when it does not read.</summary>
    public static long ToPlainNumber(this string? text, long defaultReturnValue)
    {
        if (string.IsNullOrEmpty(text))
        {
            return defaultReturnValue;
        }

        var digits = string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
        return long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : defaultReturnValue;
    }

    private static CultureInfo BuildFrenchCulture()
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo("fr-FR").Clone();
        culture.NumberFormat.NumberGroupSeparator = "\u202F";
        return CultureInfo.ReadOnly(culture);
    }
}
