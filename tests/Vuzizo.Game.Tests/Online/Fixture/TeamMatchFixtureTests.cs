/*
 * Checks how the fixture treats a partner configured in TableOptions, from two sides. One theory
 * asks the lobby for a teammate and compares the pushed answer with whether a game starts, which
 * takes a notification listener beside the lobby client. The other plays a whole game and follows
 * the partner through the seats of "gameStart" and the participants of the recorded outcome. In
 * both, the table options must be set before the lobby client asks for a match.
 */
using Fixtures;
using Fixtures.Games;
using Fixtures.Games.TeamMatches;
using Fixtures.GraphQl;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Game.Tests.Online.Fixture;

/// <summary>
/// The fixture's team matches: another fixture player seated across from the client, a human in the seats and in
/// the game's outcome, and his answer to playing the next game together, pushed before the lobby starts the game.
/// </summary>
public sealed class TeamMatchFixtureTests
{
    /// <summary>
    /// A null teammate still sends the teammateUserId property, with a JSON null as its value.
    /// </summary>
    private static JObject Automatch(string? teammate) => new()
    {
        ["id"] = 0,
        ["key"] = "automatch",
        ["value"] = new JObject { ["variant"] = "bel", ["tableConfigId"] = 1, ["competitionType"] = "", ["teammateUserId"] = teammate },
    };

    /// <summary>
    /// The default partner answers to "user-7", so asking for "user-9" is declined even though he
    /// accepts. Null and "-1" both count as asking for nobody: no push, and the game starts.
    /// </summary>
    public static TheoryData<FixturePartner?, string?, string?, bool> Answers => new()
    {
        // partner at the table, teammate asked for, the answer pushed (none: no push), whether the game starts
        { FixturePartner.Accepting(), "user-7", "accepted", true },
        { FixturePartner.Declining(), "user-7", "declined", false },
        { FixturePartner.Accepting(), "user-9", "declined", false },
        { null, "user-7", "declined", false },
        { FixturePartner.Accepting(), null, null, true },
        { FixturePartner.Accepting(), "-1", null, true },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task The_teammate_asked_for_answers_before_the_lobby_starts_the_game(FixturePartner? partner, string? teammate, string? pushed, bool starts)
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { Partner = partner };
        // Connected ahead of the lobby client, so the push is not sent before anyone listens.
        await using var notifications = await NotificationListener.ConnectAsync(backend);
        await using var client = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));

        client.Send(Automatch(teammate));
        // When no game starts, "ping" is the last message to wait for; waiting for "startGame"
        // would run into the client's timeout.
        var answer = client.Until(starts ? "startGame" : "ping");

        // That no push comes can be shown only by waiting, so this case gets half a second, while
        // an expected push may take up to 20 seconds. Reading the push first also means that the
        // answer has been given before the tables are counted.
        var push = notifications.Next(TimeSpan.FromSeconds(pushed is null ? 0.5 : 20));
        Assert.Equal(pushed, (string?)push?["key"]);
        if (push is not null)
        {
            Assert.Equal("teammatch", (string?)push["type"]);
            Assert.Equal(teammate, (string?)push["value"]!["teammateUserId"]);
        }

        Assert.Equal(starts ? 1 : 0, backend.Module<LobbyModule>().MatchedTables.Count);
        Assert.Equal(starts ? "startGame" : "ping", (string?)answer[^1]["key"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public async Task The_partner_sits_across_as_a_human_in_the_seats_and_in_the_outcome(int localSeat)
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        var partner = FixturePartner.Accepting(12);
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { LocalSeat = localSeat, Seed = 3, TargetScore = 150, Partner = partner };
        await using var lobbyClient = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));
        // No teammate is asked for, yet the partner from the options still takes his seat.
        lobbyClient.Send(Automatch(null));
        var gameId = (string)lobbyClient.Until("startGame")[^1]["value"]!["gameId"]!;
        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        await using var player = await WireClient.ConnectAsync(GameTableFixtureTests.TableUrl(backend, table));

        // The game has to be played through before the outcome is looked up below.
        var messages = GameTableFixtureTests.PlayPassingFirstCard(player, table);

        // Seats run from 0 to 3 and wrap: from seat 3 the partner is at (3 + 2) % 4 = 1 and the
        // robots at 0 and 2.
        var across = (localSeat + 2) % 4;
        var seats = (JArray)messages.First(m => (string?)m["key"] == "gameStart")["value"]!["players"]!;
        // Read from the local seat onwards the order is client, robot, partner, robot, whichever
        // seat the client has.
        Assert.Equal([false, true, false, true], RotatedFrom(localSeat, seats.Select(s => (bool)s["ai"]!)));
        Assert.Equal("user-12", (string?)seats[across]["userId"]);
        Assert.Equal(partner.Name, (string?)seats[across]["username"]);
        Assert.StartsWith("robot-", (string?)seats[(localSeat + 1) % 4]["userId"], StringComparison.Ordinal);

        // Outcomes are keyed by the part of the game id before the underscore; the part after it
        // is the client's seat.
        var outcome = backend.Module<GraphQlModule>().User.GameOutcomes[gameId.Split('_')[0]];
        var users = ((JArray)outcome["gameOutcome"]!["participants"]!).ToDictionary(p => (int)p["slot"]!, p => (string?)p["user"]!["userId"]);
        Assert.Equal("user-12", users[across]);
        // A robot has its own "robot-" id in the seats, but the outcome records the shared bot id
        // for it.
        Assert.Equal(MatchOutcome.BotUserId, users[(localSeat + 1) % 4]);
        Assert.Equal(MatchOutcome.BotUserId, users[(localSeat + 3) % 4]);
        Assert.Equal("Joueur 12", partner.Name);
    }

    /// <summary>
    /// Reorders four seat values to begin at the given seat: from seat 3 the result takes indexes
    /// 3, 0, 1, 2.
    /// </summary>
    private static bool[] RotatedFrom(int seat, IEnumerable<bool> values)
    {
        var all = values.ToArray();
        return [.. Enumerable.Range(0, 4).Select(i => all[(seat + i) % 4])];
    }
}
