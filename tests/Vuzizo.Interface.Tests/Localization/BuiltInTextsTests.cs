/*
 * Loads the language resources en and fr and checks them as data, without going through a
 * localization manager's lookups. Texts parses a file into a list of key and value pairs, and
 * Placeholders reduces a text to the set of argument indexes it uses. Most checks gather the
 * offending keys in a list and assert that it is empty, so a failure shows which texts to correct.
 */
using System.Text.RegularExpressions;
using Engine.Device;
using Engine.Resources;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Tests.Localization;

/// <summary>
/// The texts shipped with the program: readable, the same keys in both languages with the same placeholders, French
/// typography, and only characters the window's font draws.
/// </summary>
public sealed partial class BuiltInTextsTests
{
    public static TheoryData<string> Languages => new() { "en", "fr" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachFileIsOneFlatObjectOfTexts(string lang)
    {
        var texts = Texts(lang);

        // An empty or cut-off list could pass the check for repeated keys, so a minimum size is
        // demanded first.
        Assert.True(texts.Count > 500, $"Only {texts.Count} texts in {lang}.");
        Assert.Equal(texts.Count, texts.Select(t => t.Key).Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void BothLanguagesHaveTheSameKeysAndThePlaceholdersOfEachText()
    {
        // ToDictionary throws on a repeated key, so a duplicate also stops this test.
        var en = Texts("en").ToDictionary(t => t.Key, t => t.Value);
        var fr = Texts("fr").ToDictionary(t => t.Key, t => t.Value);

        Assert.Empty(en.Keys.Except(fr.Keys));
        Assert.Empty(fr.Keys.Except(en.Keys));
        // Sets are compared, so a translation may reorder or repeat its placeholders: "{1} of {0}"
        // matches "{0}: {1}". Indexing fr by an English key cannot fail here, because the key sets
        // were found equal above.
        var different = en.Keys.Where(k => !Placeholders(en[k]).SetEquals(Placeholders(fr[k]))).ToList();
        Assert.Empty(different);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFormatsWithAsManyArgumentsAsItsHighestPlaceholderAsks(string lang)
    {
        var broken = new List<string>();
        foreach (var (key, text) in Texts(lang))
        {
            // The argument count is the highest index plus one, so "{0} {2}" needs three.
            // DefaultIfEmpty gives 0 for a text without placeholders, where Max would throw on the
            // empty sequence.
            var count = Placeholders(text).Select(p => p + 1).DefaultIfEmpty(0).Max();
            try
            {
                // Formatting throws a FormatException on a stray brace, which the placeholder
                // pattern alone would not notice.
                string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Enumerable.Repeat<object>("x", count).ToArray());
            }
            catch (FormatException)
            {
                broken.Add(key);
            }
        }

        Assert.Empty(broken);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void OnlyTheMadeUpPlayersAvatarAddressesAreEmpty(string lang)
    {
        var empty = Texts(lang).Where(t => t.Value.Length == 0).Select(t => t.Key).ToList();

        // This allows empty texts under that prefix but does not demand them: All passes on an
        // empty list.
        Assert.All(empty, key => Assert.StartsWith("leagues.onboarding.avatar.", key, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheWindowsFontDrawsEveryCharacter(string lang)
    {
        var missing = Texts(lang).SelectMany(t => FontCodepoints.Missing(t.Value).Select(c => $"{t.Key}: U+{c:X4}")).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void FrenchPutsNoBreakSpacesBeforeHighPunctuationAndInsideQuotes()
    {
        var faults = new List<string>();
        // Texts holding an address are left out, since their colons, question marks and the like
        // are not French punctuation.
        foreach (var (key, text) in Texts("fr").Where(t => !t.Value.Contains("://", StringComparison.Ordinal)))
        {
            if (LooseSpace().IsMatch(text) || MissingSpace().IsMatch(text) || text.Contains('\''))
            {
                faults.Add($"{key}: {text}");
            }
        }

        Assert.Empty(faults);
        // These two make sure the rules above had something to check: a narrow no-break space
        // before an exclamation mark, and a plain no-break space before a colon.
        Assert.Contains(Texts("fr"), t => t.Value.Contains("\u202f!", StringComparison.Ordinal));
        Assert.Contains(Texts("fr"), t => t.Value.Contains("\u00a0:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("player.announce.vuzizo", "Vuzizo!", "Vuzizo\u202f!")]
    [InlineData("player.announce.rebelote", "Rebelote!", "Rebelote\u202f!")]
    [InlineData(MBNumberFormatter.MillionKey, "M", "\u202fM")]
    [InlineData(MBNumberFormatter.BillionKey, "B", "\u202fMd")]
    [InlineData(Rules.Players.GuestName.Key, "Guest", "Invité")]
    public void TheKeysTheCodeNamesHaveTheirTexts(string key, string english, string french)
    {
        Assert.Equal((english, french), (Text("en", key), Text("fr", key)));
    }

    private static List<KeyValuePair<string, string>> Texts(string lang)
    {
        var file = new ResourceLoader([ResourceLoader.DefaultRoot], new Engine.Hosting.HeadlessHost().Dispatcher)
            .Load<TextAsset>(LocalizationManager.ResourceFolder + lang);
        Assert.NotNull(file);
        return LocaleJson.Parse(file.Text);
    }

    private static string Text(string lang, string key) => Texts(lang).Single(t => t.Key == key).Value;

    /// <summary>
    /// Escaped opening braces are removed first, so "{{0}}" becomes "0}}" and yields no
    /// placeholder, while "{{{0}" still yields 0.
    /// </summary>
    private static HashSet<int> Placeholders(string text) =>
        [.. Placeholder().Matches(text.Replace("{{", "", StringComparison.Ordinal)).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// The index is captured and a format part may follow it, so "{0:N0}" gives 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    // An ordinary space before ; : ! ? », or after «.
    [GeneratedRegex(@" [;:!?»]|« ")]
    private static partial Regex LooseSpace();

    // High punctuation or a closing quote glued to the word before it (a "{0}" or a time like 10:30 is not a word).
    [GeneratedRegex(@"[\p{L}\)»][;!?»]|[\p{L}]:(?!//)|«[^\u00a0]")]
    private static partial Regex MissingSpace();
}
