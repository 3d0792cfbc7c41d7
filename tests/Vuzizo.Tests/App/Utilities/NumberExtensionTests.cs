/*
 * Covers formatting numbers for a language and reading them back. French groups digits and the
 * other tested languages do not, so the reader has to accept text with separators; the round trips
 * tie the two directions together.
 */
using Vuzizo.App.Utilities;

namespace Vuzizo.Tests.App.Utilities;

public class NumberExtensionTests
{
    /// <summary>
    /// The separator is U+202F, a narrow no-break space. It counts as white space, which is how
    /// `ToPlainNumber` drops it.
    /// </summary>
    [Fact]
    public void InFrench_ASevenDigitNumberIsGroupedInThreesByNarrowNoBreakSpaces_AndReadsBack()
    {
        var text = 1_234_567L.ToLocalizedNumber("fr");

        Assert.Equal("1\u202F234\u202F567", text);
        Assert.Equal(1_234_567L, text.ToPlainNumber());
    }

    [Fact]
    public void ABalanceAboveThe32BitRange_RoundTripsInFrench()
    {
        const long balance = 5_000_000_000L;

        Assert.Equal(balance, balance.ToLocalizedNumber("fr").ToPlainNumber());
    }

    /// <summary>
    /// A null language behaves like a non-French one, and the decimal separator stays a point even
    /// for German.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData(null)]
    public void InOtherLanguages_TheNumberHasNoSeparators(string? language)
    {
        Assert.Equal("1234567", 1_234_567.ToLocalizedNumber(language));
        Assert.Equal("1234567", 1_234_567L.ToLocalizedNumber(language));
        Assert.Equal("1234.5", 1234.5.ToLocalizedNumber(language));
    }

    [Fact]
    public void InFrench_DecimalsAreRoundedAway() => Assert.Equal("1\u202F235", 1234.6.ToLocalizedNumber("fr"));

    /// <summary>
    /// White space is removed inside the text as well as around it. Null, empty and partly numeric
    /// text gives 0, so "12a" is not read as 12.
    /// </summary>
    [Theory]
    [InlineData("12 345", 12_345L)]
    [InlineData(" 7\t", 7L)]
    [InlineData("-42", -42L)]
    [InlineData("", 0L)]
    [InlineData(null, 0L)]
    [InlineData("12a", 0L)]
    public void ToPlainNumber_DropsWhiteSpace_AndGivesZeroWhenItDoesNotRead(string? text, long expected) =>
        Assert.Equal(expected, text.ToPlainNumber());

    [Fact]
    public void ToPlainNumber_GivesTheDefaultWhenAsked() => Assert.Equal(-1L, "abc".ToPlainNumber(-1));
}
