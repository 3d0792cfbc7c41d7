using System.Globalization;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.Games;

/// <summary>
/// What the backend makes of a match the lobby started: the entry fee when its game starts, and once its game has
/// ended the outcome the game-result query answers for the match and the player's winnings and XP. A chip table of
/// the player's table selection (its chip tables and its special events' tables) costs its entry fee, taken once at
/// the start and kept when the player leaves before the end, and pays its winnings to the winners; a training game
/// costs nothing and earns no XP.
/// Called on a table's thread while requests may read the player: it holds the player's gate.
/// </summary>
public static class MatchOutcome
{
    /// <summary>The XP a game at a chip table earns, won or lost.</summary>
    public const int ChipTableXp = 30;

    /// <summary>The user id of a computer player's seat in an outcome.</summary>
    public const string BotUserId = "-1";

    /// <summary>
    /// Takes the entry fee of the table configuration <paramref name="tableConfigId"/> from <paramref name="user"/> as
    /// the match's game starts, and gives the fee taken (0 for a training game or a table outside the selection).
    /// </summary>
    public static long TakeEntryFee(FixtureUser user, int tableConfigId, bool isTraining)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            var fee = EntryFee(user, tableConfigId, isTraining);
            UserInventory.AddChips(user, -fee);
            return fee;
        }
    }

    /// <summary>
    /// Records the outcome of <paramref name="game"/>, played as match <paramref name="matchId"/> at the table
    /// configuration <paramref name="tableConfigId"/>, for <paramref name="user"/>, and pays its winnings and XP; the
    /// entry fee it reports was taken at the start (<see cref="TakeEntryFee"/>).
    /// </summary>
    public static JObject Record(FixtureUser user, FixtureGame game, string matchId, int tableConfigId, bool isTraining)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(game);
        var (local, other) = game.TotalsForClient;
        var win = local > other;
        lock (user.Gate)
        {
            var fee = EntryFee(user, tableConfigId, isTraining);
            var winnings = Winnings(user, tableConfigId, isTraining, win);
            var xp = isTraining ? 0 : ChipTableXp;
            UserInventory.AddChips(user, winnings);
            AddXp(user, xp);
            var outcome = new JObject
            {
                ["gameOutcome"] = new JObject
                {
                    ["win"] = win,
                    ["score"] = local,
                    ["opponentScore"] = other,
                    ["participants"] = new JArray(Enumerable.Range(0, 4).Select(seat => Participant(user, game, seat))),
                },
                ["currencyOutcome"] = new JObject { ["entryFee"] = fee, ["winnings"] = winnings },
                ["xpOutcome"] = new JObject
                {
                    ["increments"] = new JObject { ["xp"] = xp, ["detail"] = new JArray(new JObject { ["id"] = "base", ["multiplier"] = 1, ["value"] = xp }) },
                    ["rewards"] = new JArray(),
                },
            };
            user.GameOutcomes[matchId] = outcome;
            return outcome;
        }
    }

    /// <summary>
    /// The chips a game at the table configuration <paramref name="tableConfigId"/> pays <paramref name="user"/>: the
    /// table's winnings for a won game, nothing for a lost or training game. Callers hold the player's gate.
    /// </summary>
    public static long Winnings(FixtureUser user, int tableConfigId, bool isTraining, bool win) =>
        win && !isTraining ? TableConfig(user, tableConfigId)?["winnings"]?.Value<long?>("chips") ?? 0 : 0;

    // A table outside the player's selection (a development table, say) costs and pays nothing.
    private static long EntryFee(FixtureUser user, int tableConfigId, bool isTraining) =>
        isTraining ? 0 : TableConfig(user, tableConfigId)?["entryFee"]?.Value<long?>("chips") ?? 0;

    // The selection lists the chip tables and, apart, the tables of the special events; both are played alike.
    private static JObject? TableConfig(FixtureUser user, int id)
    {
        var selection = user.Me["tablesSelection"];
        return new[] { "tables", "specialEventTables" }
            .SelectMany(list => selection?[list] as JArray ?? [])
            .OfType<JObject>()
            .FirstOrDefault(t => (string?)t["id"] == id.ToString(CultureInfo.InvariantCulture));
    }

    private static JObject Participant(FixtureUser user, FixtureGame game, int seat)
    {
        var player = seat == game.LocalSeat
            ? new JObject
            {
                ["userId"] = user.UserId,
                ["publicInventory"] = user.Me["publicInventory"]?.DeepClone(),
                ["profile"] = new JObject { ["name"] = user.Me["profile"]?["name"]?.DeepClone(), ["avatarURL"] = user.Me["profile"]?["avatarURL"]?.DeepClone() },
            }
            : TeamMatches.FixturePartner.OutcomeUser(game.Options, seat) ?? new JObject
            {
                // The backend names a computer player by no user: the client shows the robot it seated there.
                ["userId"] = BotUserId,
                ["profile"] = new JObject { ["name"] = "", ["avatarURL"] = "" },
            };
        return new JObject { ["replacedByBot"] = false, ["slot"] = seat, ["user"] = player };
    }

    // The XP status after the game: a full bar moves on to the next level and starts over with what is left.
    private static void AddXp(FixtureUser user, int xp)
    {
        if (xp == 0 || user.Me["xp"]?["status"] is not JObject status)
        {
            return;
        }

        status["total"] = (status.Value<long?>("total") ?? 0) + xp;
        if (status["progression"] is JObject progression)
        {
            var current = (progression.Value<long?>("current") ?? 0) + xp;
            var complete = progression.Value<long?>("complete") ?? 0;
            if (complete > 0 && current >= complete)
            {
                current -= complete;
                status["level"] = (status.Value<int?>("level") ?? 0) + 1;
            }

            progression["current"] = current;
        }
    }
}
