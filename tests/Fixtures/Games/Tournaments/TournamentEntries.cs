using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.Games.Tournaments;

/// <summary>
/// What the backend makes of the player's tournament: an entry bought opens a series for its variant, a rebuy starts
/// the series again (the best total stays and the rebuy is counted), and each tournament game that ends adds its
/// score to the series, raises the best total when the series beats it and moves the player's line in the ranking.
/// Callers hold the player's gate.
/// </summary>
public static class TournamentEntries
{
    /// <summary>A bought tournament product takes effect; any other product changes nothing.</summary>
    public static void Bought(FixtureUser user, string? productId)
    {
        ArgumentNullException.ThrowIfNull(user);
        foreach (var (code, products) in SeededTournaments.Products)
        {
            if (productId == products.Entry)
            {
                var entry = Entry(user, code) ?? NewEntry(user, code);
                entry["scores"] = new JArray();
            }
            else if (productId == products.Rebuy && Entry(user, code) is { } entry)
            {
                entry["scores"] = new JArray();
                entry["rebuyCount"] = (entry.Value<int?>("rebuyCount") ?? 0) + 1;
            }
        }
    }

    /// <summary>The tournament game <paramref name="matchId"/> of variant <paramref name="code"/> ended with the player's <paramref name="score"/>.</summary>
    public static void GameEnded(FixtureUser user, string code, string matchId, long score)
    {
        ArgumentNullException.ThrowIfNull(user);
        if (Entry(user, code) is not { } entry)
        {
            return;
        }

        var scores = ArrayIn(entry, "scores");
        scores.Add(new JObject { ["matchId"] = matchId, ["score"] = score });
        var total = scores.Sum(s => s.Value<long?>("score") ?? 0);
        if (total > (entry.Value<long?>("highestScore") ?? 0))
        {
            entry["highestScore"] = total;
        }

        Rank(user, code, entry);
    }

    private static JObject? Current(FixtureUser user) => user.Me["tournament"]?["current"]?.FirstOrDefault() as JObject;

    private static JObject? Entry(FixtureUser user, string code) =>
        (Current(user)?["tournamentEntries"] as JArray ?? []).OfType<JObject>().FirstOrDefault(e => (string?)e["variant"] == code);

    private static JObject NewEntry(FixtureUser user, string code)
    {
        var current = Current(user) ?? throw new InvalidOperationException("The seeded player has no current tournament to enter.");
        var entries = ArrayIn(current, "tournamentEntries");
        var entry = new JObject { ["variant"] = code, ["highestScore"] = 0, ["ranking"] = 0, ["rebuyCount"] = 0, ["scores"] = new JArray() };
        entries.Add(entry);
        Rank(user, code, entry);
        return entry;
    }

    // The array under <paramref name="name"/>, put there when missing. An array already in place is never set again:
    // setting a token that has a parent stores a copy, and what is added afterwards would be lost.
    private static JArray ArrayIn(JObject parent, string name)
    {
        if (parent[name] is JArray array)
        {
            return array;
        }

        array = [];
        parent[name] = array;
        return array;
    }

    // The player's line takes the best total, and the lines are ranked by it again, best first.
    private static void Rank(FixtureUser user, string code, JObject entry)
    {
        var rankings = user.Me["tournament"]?["rankings"] as JObject;
        if (rankings is null)
        {
            return;
        }

        var lines = ArrayIn(rankings, code);
        var own = lines.OfType<JObject>().FirstOrDefault(l => (string?)l["user"]?["userId"] == user.UserId);
        if (own is null)
        {
            own = new JObject { ["user"] = new JObject { ["userId"] = user.UserId, ["profile"] = user.Me["profile"]?.DeepClone() } };
            lines.Add(own);
        }

        own["highestScore"] = entry.Value<long?>("highestScore") ?? 0;
        var ordered = lines.OfType<JObject>().OrderByDescending(l => l.Value<long?>("highestScore") ?? 0).ToList();
        lines.Clear();
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i]["ranking"] = i + 1;
            lines.Add(ordered[i]);
        }

        entry["ranking"] = own.Value<int>("ranking");
    }
}
