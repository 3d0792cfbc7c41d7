using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// A seeded player's statistics as the profile screen reads them: the general ones and the four variants ("bel",
/// "ann", "coi", "con"), all time and over the last 30 days. Each variant holds its own mix of statistics, so that a
/// row only one variant has shows the placeholder in the other columns; and the profile editor's feature.
/// </summary>
public static class SeededProfile
{
    /// <summary>The player may edit the profile: the editor's feature is on.</summary>
    public static void Fill(JObject me)
    {
        ArgumentNullException.ThrowIfNull(me);
        ((JArray)me["splittests"]!["features"]!).Add(new JObject { ["name"] = "PLAYER_PROFILE_EDIT", ["data"] = new JArray() });
    }

    public static JArray Statistics() => new(
        Category("generic", ("gamesPlayed", "42"), ("favoriteVariant", "coi"), ("winStreak", "7"), ("winRatio", "57"), ("tournamentsJoined", "3"),
            ("leaguesParticipationInHighestDiv", "1")),
        Category("generic30days", ("gamesPlayed", "12"), ("favoriteVariant", "bel"), ("winStreak", "4"), ("winRatio", "58")),
        Variant("bel", 14, 8, vuzizoRebelote: 11),
        Variant("bel30days", 5, 3, vuzizoRebelote: 4),
        Variant("ann", 6, 2, vuzizoRebelote: 5),
        Variant("ann30days", 1, 0, vuzizoRebelote: 1),
        Variant("coi", 18, 11, capots: 2),
        Variant("coi30days", 5, 3),
        Variant("con", 4, 3, capots: 1),
        Variant("con30days", 1, 1));

    private static JObject Variant(string category, int played, int won, int? capots = null, int? vuzizoRebelote = null)
    {
        var entries = new List<(string, string)>
        {
            ("gamesPlayed", Text(played)),
            ("gamesWon", Text(won)),
            ("winRatio", played == 0 ? string.Empty : Text(100 * won / played)),
            ("winStreak", Text(Math.Min(won, 3 + won / 4))),
            ("contractsMade", Text(won * 3 + played)),
        };
        if (capots is { } c)
        {
            entries.Add(("capots", Text(c)));
        }

        if (vuzizoRebelote is { } b)
        {
            entries.Add(("vuzizoRebelote", Text(b)));
        }

        return Category(category, [.. entries]);
    }

    private static JObject Category(string name, params (string Name, string Value)[] entries) => new()
    {
        ["category"] = name,
        ["statsList"] = new JArray(entries.Select(e => new JObject { ["name"] = e.Name, ["value"] = e.Value })),
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
