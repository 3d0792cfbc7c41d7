/*
 * Checks MBNumberFormatter as the format provider of string.Format: a "K" placeholder is formatted
 * by it, and any other is left to the argument. The language in use picks the culture for the
 * digits and the texts for the suffixes. Numbers below a million get grouped digits, larger ones
 * one decimal and a suffix.
 */
using System.Globalization;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Localization;

/// <summary>The "K" format of large point counts in both languages.</summary>
public sealed class MBNumberFormatterTests
{
    private const string English = """{"number.format.m":"M","number.format.b":"B"}""";
    private const string French = """{"number.format.m":" M","number.format.b":" Md"}""";

    /// <summary>
    /// The unit is chosen before rounding, so 999,950,000 becomes 999.95 million and then 1,000.0M,
    /// not 1.0B. Halves round away from zero, as 1.25 to 1.3, and negative numbers are measured by
    /// their size without the sign.
    /// </summary>
    [Theory]
    [InlineData("en", 999_999L, "999,999")]
    [InlineData("en", 1_000_000L, "1.0M")]
    [InlineData("en", 1_250_000L, "1.3M")]
    [InlineData("en", 999_950_000L, "1,000.0M")]
    [InlineData("en", 2_500_000_000L, "2.5B")]
    [InlineData("en", -1_500_000L, "-1.5M")]
    [InlineData("en", -999_999L, "-999,999")]
    [InlineData("fr", 1_500_000L, "1,5 M")]
    [InlineData("fr", 999_950_000L, "1 000,0 M")]
    [InlineData("fr", -1_500_000L, "-1,5 M")]
    [InlineData("fr", 999_999L, "999 999")]
    [InlineData("fr", 3_000_000_000L, "3,0 Md")]
    public void LargeNumbersGetOneDecimalAndTheSuffixOfTheLanguage(string lang, long value, string expected)
    {
        var bed = new TextsBed(en: English, fr: French);
        bed.Settings.LanguageOverride = lang;

        var text = string.Format(new MBNumberFormatter(bed.Manager), "{0:K}", value);

        // French groups with the narrow no-break space (U+202F); the tests write it as a plain space.
        Assert.Equal(expected, text.Replace('\u202F', ' '));
    }

    [Fact]
    public void FrenchGroupsWithTheNarrowNoBreakSpaceAndTheNumberReadsBack()
    {
        var bed = new TextsBed(en: English, fr: French);
        bed.Settings.LanguageOverride = "fr";

        var text = string.Format(new MBNumberFormatter(bed.Manager), "{0:K}", 987_654L);

        Assert.Equal("987\u202F654", text);
        // Parsing with the platform's own French culture shows that it accepts the same group
        // separator.
        Assert.Equal(987_654m, decimal.Parse(text, NumberStyles.Number, CultureInfo.GetCultureInfo("fr")));
    }

    [Fact]
    public void APlaceholderWithoutKIsFormattedByTheArgumentInTheCurrentCulture()
    {
        var bed = new TextsBed(en: English);
        var previous = CultureInfo.CurrentCulture;
        // German groups with dots, so the expected text can only come from the current culture and
        // not from the bed's English.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("1.234.567 / x", string.Format(new MBNumberFormatter(bed.Manager), "{0:N0} / {1}", 1_234_567, "x"));
        }
        finally
        {
            // The culture is put back even when the assertion fails, so that it does not leak into
            // code that runs later.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void ALanguageWithoutACultureFallsBackToTheCurrentOneWithALogLine()
    {
        var bed = new TextsBed(en: English);
        bed.Settings.LanguageOverride = "not a culture!";
        var previous = CultureInfo.CurrentCulture;
        // The invariant culture groups with commas, which fixes the fallback result at "12,345"
        // whatever the machine's settings are.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("12,345", string.Format(new MBNumberFormatter(bed.Manager), "{0:K}", 12_345));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        Assert.Contains(bed.Host.Messages, m => m.Text.Contains("CultureInfo error:", StringComparison.Ordinal));
    }
}
