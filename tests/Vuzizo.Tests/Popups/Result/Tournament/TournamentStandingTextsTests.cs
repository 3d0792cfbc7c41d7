using System.Globalization;
using System.Text.Json;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Popups.Result.Tournament;

/// <summary>
/// The tournament result's standing as a player reads it, in both languages: the game's points drain into the entry's
/// total, so the total is a plain number of points (no gain sign) and the other line is what this game still adds and
/// which game it was, never a second total that contradicts the first.
/// </summary>
public sealed class TournamentStandingTextsTests
{
    public static TheoryData<string, long, long, int, string, string> Standings() => new()
    {
        // language, total shown, game's points still to add, game number, total text, game text
        { "en", 2535, 116, 3, "2535 points", "+116 from game 3" },
        { "en", 2651, 0, 3, "2651 points", "+0 from game 3" },
        { "fr", 2651, 0, 3, "2651 points", "+0 de la partie 3" },
    };

    [Theory]
    [MemberData(nameof(Standings))]
    public void TheTotal_AndTheGamesShare_ReadAsOneStanding(string language, long total, long share, int game, string totalText, string gameText)
    {
        var texts = Texts(language);

        Assert.Equal(totalText, string.Format(CultureInfo.InvariantCulture, texts["popup.resultTournament.points"], total));
        Assert.Equal(gameText, string.Format(CultureInfo.InvariantCulture, texts["popup.resultTournament.pointsAndGames"], share, game));
    }

    private static Dictionary<string, string> Texts(string language)
    {
        var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", language + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetString() ?? string.Empty, StringComparer.Ordinal);
    }
}
