/*
 * Checks the string helpers for JSON escaping, lenient number reading, character search,
 * dictionary output and index tests. The rows concentrate on null, empty and out-of-range input,
 * for which each helper has a fixed answer and does not throw.
 */
using Vuzizo.App.Utilities;

namespace Vuzizo.Tests.App.Utilities;

public class StringUtilsTests
{
    /// <summary>
    /// Null becomes empty text. The apostrophe and angle brackets are escaped along with control
    /// characters, but é and U+2028 pass through unescaped.
    /// </summary>
    [Theory]
    [InlineData("a\"b", true, "\"a\\\"b\"")]
    [InlineData("plain", false, "plain")]
    [InlineData("plain", true, "\"plain\"")]
    [InlineData("", true, "\"\"")]
    [InlineData(null, false, "")]
    [InlineData("a\\b", false, "a\\\\b")]
    [InlineData("\b\t\n\f\r", false, "\\b\\t\\n\\f\\r")]
    [InlineData("\u0001'<>", false, "\\u0001\\u0027\\u003c\\u003e")]
    [InlineData("é\u2028", false, "é\u2028")]
    public void Encode_EscapesForAJsonString(string? value, bool quotes, string expected) =>
        Assert.Equal(expected, StringUtils.Encode(value, quotes));

    /// <summary>
    /// All digits are joined, whatever stands between them. A minus counts when it comes before the
    /// first digit, so "x-5" is -5 but "5-3" is 53. No digits, or a number too large for an int,
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("-12 chips", -12)]
    [InlineData("12", 12)]
    [InlineData("x-5", -5)]
    [InlineData("5-3", 53)]
    [InlineData("a1b2c3", 123)]
    [InlineData("--7", -7)]
    [InlineData("no digits", 0)]
    [InlineData("-", 0)]
    [InlineData("99999999999", 0)]
    [InlineData(null, 0)]
    public void GetInt32_ReadsTheDigits_KeepingALeadingSign(string? text, int expected) =>
        Assert.Equal(expected, StringUtils.GetInt32(text));

    /// <summary>
    /// A null or empty set of characters counts as contained; with a real set, one matching
    /// character is enough.
    /// </summary>
    [Theory]
    [InlineData("abc", null, true)]
    [InlineData("abc", "", true)]
    [InlineData("abc", "xc", true)]
    [InlineData("abc", "xy", false)]
    [InlineData("", "x", false)]
    [InlineData(null, "x", false)]
    public void Contains_AnyOfTheCharacters(string? value, string? chars, bool expected) =>
        Assert.Equal(expected, StringUtils.Contains(value, chars?.ToCharArray()));

    [Fact]
    public void DictionaryToString_JoinsEntries() =>
        Assert.Equal("a=1,b=2", StringUtils.DictionaryToString(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }));

    /// <summary>
    /// Valid indexes run from 0 to length minus 1, and null text has none.
    /// </summary>
    [Theory]
    [InlineData("abc", 0, true)]
    [InlineData("abc", 2, true)]
    [InlineData("abc", 3, false)]
    [InlineData("abc", -1, false)]
    [InlineData(null, 0, false)]
    public void HasIndex_IsInsideTheText(string? text, int index, bool expected) => Assert.Equal(expected, StringUtils.HasIndex(text, index));
}
