using System.Text.Json;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Leagues;

/// <summary>
/// The divisions are numbered from "1" up to the legendary one ("11" when the client configuration names none): every
/// division the backend fixture names, and every division up to the legendary one, has its name and its info text in
/// both built-in languages, so the profile's and the leagues' division labels never show a bare key.
/// </summary>
public sealed class DivisionTextsTests
{
    private const int LegendaryDivision = 11;

    private static List<string> SeededDivisions()
    {
        var seed = SeededUser.Create();
        var named = seed.Descendants().OfType<JProperty>()
            .Where(p => p.Name is "divisionId" or "legendaryDivision" && p.Value.Type == JTokenType.String)
            .Select(p => p.Value.Value<string>()!);
        var players = SeededUser.Player(2, "FRIEND").Descendants().OfType<JProperty>()
            .Where(p => p.Name == "divisionId").Select(p => p.Value.Value<string>()!);
        return [.. named.Concat(players).Distinct()];
    }

    [Fact]
    public void EveryDivisionTheFixtureNames_IsANumberedDivisionUpToTheLegendaryOne()
    {
        var divisions = SeededDivisions();

        Assert.Contains("3", divisions);
        Assert.All(divisions, id => Assert.True(
            int.TryParse(id, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= LegendaryDivision,
            $"The fixture names the division \"{id}\", which is no division number from 1 to {LegendaryDivision}."));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void EveryDivision_HasItsNameAndInfo(string lang)
    {
        var texts = Texts(lang);
        var ids = Enumerable.Range(1, LegendaryDivision).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Concat(SeededDivisions());

        var missing = ids.SelectMany(id => new[] { "leagues.division.name." + id, "leagues.division.info." + id }).Where(key => !texts.ContainsKey(key)).Distinct().ToList();

        Assert.True(missing.Count == 0, $"No {lang} text for: {string.Join(", ", missing)}.");
        Assert.Equal(LegendaryDivision, ids.Distinct().Select(id => texts["leagues.division.name." + id]).Distinct().Count());
    }

    private static Dictionary<string, string> Texts(string lang)
    {
        var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", lang + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return document.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString() ?? string.Empty, StringComparer.Ordinal);
    }
}
