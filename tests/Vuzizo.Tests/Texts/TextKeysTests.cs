using System.Text.Json;
using System.Text.RegularExpressions;
using Vuzizo.Table.Seats;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Texts;

/// <summary>
/// Every text key the program names in its sources has its text in both built-in languages: a key without one shows on
/// screen as "[key]", as the seats' matching name did while a table looked for players. The keys are read from the C#
/// sources of the app and its interface, in the written forms <see cref="Named"/> lists; a key put together at run
/// time (interpolated, concatenated, or taken from the backend's configuration) is not read.
/// </summary>
public sealed partial class TextKeysTests
{
    private static readonly string[] SourceFolders = ["src/Vuzizo", "src/Vuzizo.Interface"];

    // The analytics folder names events and their properties for the tracking service, never a text on screen, in the
    // same underscored shape as text keys.
    private static readonly string[] NotTexts = ["src/Vuzizo/Integrations/Analytics"];

    public static TheoryData<string, string> WrittenForms => new()
    {
        { "TableTexts.Localize(label, \"gameView.reconnecting\");", "gameView.reconnecting" },
        { "Localize(Ui.Text(note, string.Empty, TextStyle.Body, name: \"GuestNote\"), \"popup_signIn.guestNote\");", "popup_signIn.guestNote" },
        { "element.SetLocaleKey(\"menu.tableTile.unlock\", text);", "menu.tableTile.unlock" },
        { "text.SetLocalizationKey(\"sideSettings.help\", update: false);", "sideSettings.help" },
        { "texts.GetLocalizedFormat(\"leagues.currentRank\", rank);", "leagues.currentRank" },
        { "Localization.GetLocalized(\"number.format.m\") + Localization.GetLocale(\"number.format.b\")", "number.format.m number.format.b" },
        { "PopupBlocks.Text(parts.Title).WithKey(\"popup_settings.title\");", "popup_settings.title" },
        { "new LocaText { LocalizationKey = \"generic.switch.on\" }", "generic.switch.on" },
        { "public const string MatchingNameKey = \"avatar_playername_matching\";", "avatar_playername_matching" },
        { "public static readonly string[] TimerLocaleKeys = [\"countdown.days\", \"countdown.hours\"];", "countdown.days countdown.hours" },
        { "public static string HeaderKey(GameVariantId variant) => variant switch { GameVariantId.Vuzizo => \"gamePopup.vuzizoHeader\", _ => \"NOT_SET\" };", "gamePopup.vuzizoHeader" },
        // Not text keys: a storage name, a value of no key shape, a key built at run time, a literal no call localizes.
        { "public const string DeviceIdKey = \"Preferences.DeviceId\";", "" },
        { "public const string SaveKey = \"CacheEvent\";", "" },
        { "SetLocaleKey(\"shopV2.link.\" + category);", "" },
        { "GetLocalized($\"leagues.division.name.{id}\");", "" },
        { "Ui.Text(parent, \"Title\", \"menu.title\");", "" },
    };

    [Fact]
    public void EveryKeyTheCodeNamesHasItsTextInBothLanguages()
    {
        var named = NamedInSources();
        var missing = new List<string>();
        foreach (var lang in new[] { "en", "fr" })
        {
            var texts = Texts(lang);
            var lacking = named.Where(n => !texts.Contains(n.Key)).Select(n => $"  {n.Key} ({n.Value})").ToList();
            if (lacking.Count > 0)
            {
                missing.Add($"{lang}.json has no text for:\n{string.Join("\n", lacking)}");
            }
        }

        Assert.Contains(UIPlayer.MatchingNameKey, named.Keys);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Theory]
    [MemberData(nameof(WrittenForms))]
    public void TheReaderTakesTheKeysOfEachWrittenForm(string source, string keys)
    {
        Assert.Equal(keys, string.Join(" ", Named(source).Distinct()));
    }

    /// <summary>
    /// The keys a source text names: the literal first argument of GetLocalized, GetLocalizedFormat,
    /// GetLocale, SetLocaleKey, SetLocalizationKey, SetTextLocalized and WithKey; the literal last argument of a
    /// Localize call (TableTexts.Localize and the templates' own); a literal assigned to a member ending in
    /// LocalizationKey or LocaleKey; a string constant whose name ends in Key; the literals of an array whose name ends
    /// in Keys; and the literal arms of an expression-bodied switch in a method whose name ends in Key. Only literals of
    /// a key's shape count: a small letter first, then dotted or underscored words.
    /// </summary>
    private static IEnumerable<string> Named(string source)
    {
        foreach (var form in new[] { Call(), LastArgument(), Assigned(), Constant() })
        {
            foreach (Match match in form.Matches(source))
            {
                yield return match.Groups["key"].Value;
            }
        }

        foreach (var list in new[] { KeyArray(), KeySwitch() })
        {
            foreach (Match match in list.Matches(source))
            {
                foreach (Match item in Literal().Matches(match.Groups["items"].Value))
                {
                    yield return item.Groups["key"].Value;
                }
            }
        }
    }

    // Each key with the file that names it first.
    private static SortedDictionary<string, string> NamedInSources()
    {
        var named = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var files = SourceFolders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Layering.Root, folder), "*.cs", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(Layering.Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(file => !file.Split('/').Any(part => part is "bin" or "obj"))
            .Where(file => !NotTexts.Any(folder => file.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            foreach (var key in Named(File.ReadAllText(Path.Combine(Layering.Root, file))))
            {
                named.TryAdd(key, file);
            }
        }

        return named;
    }

    private static HashSet<string> Texts(string lang)
    {
        var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", lang + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return [.. document.RootElement.EnumerateObject().Select(member => member.Name)];
    }

    private const string Key = @"""(?<key>[a-z][A-Za-z0-9]*(?:[._][A-Za-z0-9]+)+)""";

    [GeneratedRegex(@"\b(?:GetLocalized|GetLocalizedFormat|GetLocale|SetLocaleKey|SetLocalizationKey|SetTextLocalized|WithKey)\(\s*" + Key + @"\s*[,)]")]
    private static partial Regex Call();

    [GeneratedRegex(@"\bLocalize\([^;]*?,\s*" + Key + @"\s*\)")]
    private static partial Regex LastArgument();

    [GeneratedRegex(@"\b\w*(?:LocalizationKey|LocaleKey)\s*=\s*" + Key + @"\s*[,;}]")]
    private static partial Regex Assigned();

    [GeneratedRegex(@"\bconst\s+string\s+\w*Key\s*=\s*" + Key + @"\s*;")]
    private static partial Regex Constant();

    [GeneratedRegex(@"\b\w*Keys\s*=\s*\[(?<items>[^\]]*)\]")]
    private static partial Regex KeyArray();

    [GeneratedRegex(@"\b\w*Key\w*\([^)]*\)\s*=>\s*[\w.?]+\s+switch\s*\{(?<items>[^}]*)\}")]
    private static partial Regex KeySwitch();

    [GeneratedRegex(Key)]
    private static partial Regex Literal();
}
