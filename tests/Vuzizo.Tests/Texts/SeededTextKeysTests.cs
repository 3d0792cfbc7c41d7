using System.Text.Json;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Texts;

/// <summary>
/// The backend's configuration names text keys that the client shows as they come (result headlines, offer buttons
/// and texts, tournament states, wheel panels): every key the fixture's seed names there has its text in both built-in
/// languages, so a screen the seed drives never shows a bare "[key]".
/// </summary>
public sealed class SeededTextKeysTests
{
    public static TheoryData<string, string> Places => new()
    {
        { "result headlines", "$.configuration.client_config.result.headlines..key" },
        { "conversion offer", "$.configuration.client_config.conversionOffer['cancel','confirm','message','title']" },
        { "special offer", "$.configuration.client_config.specialOffer['cancel','confirm','message','title']" },
        { "tournament states", "$.configuration.client_config.tournament['justStartedText','endingSoonText','inProgressText']" },
        { "wheel panels", "$.me.activityBonusList[*].clientConfig['Headline','Subline']" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void EveryKeyTheSeedNames_HasItsTextInBothLanguages(string place, string path)
    {
        var seed = SeededUser.Create();
        var keys = seed.SelectTokens(path).Where(t => t.Type == JTokenType.String).Select(t => (string)t!).Where(k => k.Length > 0).Distinct().ToList();

        foreach (var lang in new[] { "en", "fr" })
        {
            var texts = Texts(lang);
            var missing = keys.Where(k => !texts.Contains(k)).ToList();
            Assert.True(missing.Count == 0, $"The seed's {place} name keys {lang}.json has no text for: {string.Join(", ", missing)}.");
        }
    }

    [Fact]
    public void TheSeedNamesTheKeysOfEveryPlace()
    {
        var seed = SeededUser.Create();
        var empty = Places.Select(row => ((string)row[0], (string)row[1])).Where(p => !seed.SelectTokens(p.Item2).Any()).Select(p => p.Item1).ToList();

        Assert.True(empty.Count == 0, $"The seed names no keys for: {string.Join(", ", empty)}.");
    }

    private static HashSet<string> Texts(string lang)
    {
        var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", lang + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return document.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
    }
}
