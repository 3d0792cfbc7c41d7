/*
 * Exercises the fixture lobby over real web sockets. Each test starts a backend holding a table
 * module and a lobby module, sends an automatch request through a WireClient and checks the keys
 * that come back in order. The LobbyModule handed out by StartAsync is the test's handle on the
 * server side: it scripts answers before a client connects and lists the requests and matched
 * tables afterwards. Some tests go on to the matched table's own socket, to show that it plays and
 * when the stake is paid.
 */
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Online.Fixture;

/// <summary>The fixture's lobby socket: matches onto real tables, and the scripted refusals, one per connection.</summary>
public sealed class LobbyFixtureTests
{
    /// <summary>
    /// Shared by the tests because sending just serialises it. The first test ties its variant
    /// "ant" to GameVariantId.VuzizoWithMelds.
    /// </summary>
    private static readonly JObject Automatch = new()
    {
        ["id"] = 0,
        ["key"] = "automatch",
        ["value"] = new JObject { ["variant"] = "ant", ["tableConfigId"] = 2, ["competitionType"] = "" },
    };

    [Fact]
    public async Task A_match_names_a_new_table_of_the_requested_variant_that_plays()
    {
        await using var backend = await StartAsync(out var lobby);
        // Set before the client connects, since the lobby's match creates the table with these
        // options. Seat 1 is what the "_1" at the end of the game id below stands for.
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { LocalSeat = 1 };
        await using var client = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));

        client.Send(Automatch);
        var answer = client.Until("startGame");

        Assert.Equal(["ping", "tableCreated", "startGame"], answer.Select(m => (string)m["key"]!));
        var table = Assert.Single(lobby.MatchedTables);
        Assert.Equal(GameVariantId.VuzizoWithMelds, table.Options.Variant);
        var start = answer[2]["value"]!;
        Assert.Equal(table.Id, (string?)answer[1]["value"]!["tableId"]);
        Assert.Equal(table.Id, (string?)start["tableId"]);
        // The type is checked as well as the presence: localMode must travel as a JSON string, not
        // as a boolean or a number.
        Assert.Equal(JTokenType.String, start["localMode"]!.Type);
        Assert.Matches("^[0-9]+_1$", (string?)start["gameId"]);
        Assert.Equal("ant", (string?)lobby.Requests[0]["value"]!["variant"]);
        // Opening the table's own socket shows that the lobby named a table that is really served.
        await using var player = await WireClient.ConnectAsync(GameTableFixtureTests.TableUrl(backend, table));
        Assert.Equal("alreadyJoined", (string?)player.Next()!["key"]);
    }

    /// <summary>
    /// Each row pairs a scripted behaviour with the full key sequence expected from it. The last
    /// key is also the one the test waits for, so it must be the final message of that answer.
    /// </summary>
    public static TheoryData<LobbyBehaviour, string[]> Refusals => new()
    {
        { LobbyBehaviour.StartGameOnly(), ["ping", "startGame"] },
        { LobbyBehaviour.Kick("duplicateLogin"), ["ping", "kick"] },
        { LobbyBehaviour.Error("notEnoughPlayers"), ["ping", "error"] },
        { LobbyBehaviour.Error("teammateLeft"), ["ping", "error"] },
        { LobbyBehaviour.NeverStart(), ["ping", "tableCreated"] },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task The_first_connection_gets_the_queued_answer_and_the_next_one_a_match(LobbyBehaviour first, string[] keys)
    {
        await using var backend = await StartAsync(out var lobby);
        // Queues the behaviour for one connection, so the second connection below falls back to a
        // normal match.
        lobby.Then(first);
        await using var refused = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));
        refused.Send(Automatch);
        var answer = refused.Until(keys[^1]);

        Assert.Equal(keys, answer.Select(m => (string)m["key"]!));
        // A kick carries its text in "reason" at the top level, an error in "value.errorCode". For
        // the rows without a text both lookups give null, which must equal the behaviour's Text.
        Assert.Equal(first.Text, (string?)(answer[^1]["reason"] ?? answer[^1]["value"]?["errorCode"]));

        await using var matched = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));
        matched.Send(Automatch);
        Assert.Equal("startGame", (string?)matched.Until("startGame")[^1]["key"]);
    }

    /// <summary>The seeded player's chips.</summary>
    private const long SeededChips = 125000;

    /// <summary>
    /// The fee depends on variant and table configuration together: configuration 1 costs 100 for
    /// "coi" but nothing for "cot", and the id 4242 costs nothing.
    /// </summary>
    public static TheoryData<string, int, long> Stakes => new()
    {
        { "coi", 1, 100 },
        { "bel", 2, 500 },
        { "cot", 1, 0 },
        { "coi", 4242, 0 },
    };

    [Theory]
    [MemberData(nameof(Stakes))]
    public async Task The_stake_is_taken_once_as_the_game_starts_and_kept_when_the_player_leaves(string variant, int tableConfigId, long fee)
    {
        await using var backend = await StartAsync(out var lobby);
        var user = backend.Module<GraphQlModule>().User;
        await using var client = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));
        client.Send(new JObject
        {
            ["id"] = 0,
            ["key"] = "automatch",
            ["value"] = new JObject { ["variant"] = variant, ["tableConfigId"] = tableConfigId, ["competitionType"] = "" },
        });
        client.Until("startGame");
        var table = Assert.Single(lobby.MatchedTables);

        // Matched but not seated: nothing is paid yet.
        Assert.Equal(SeededChips, UserInventory.Chips(user));

        // Joining the table is what starts the game and takes the fee: for "bel" with
        // configuration 2, 125000 - 500 leaves 124500.
        await using var player = await WireClient.ConnectAsync(GameTableFixtureTests.TableUrl(backend, table));
        player.Until("gameStart");
        Assert.Equal(SeededChips - fee, UserInventory.Chips(user));

        player.SendEvent("leaveGame");
        // Waits for the table to finish handling the departure, so a refund or a second charge
        // would show in the balances read next.
        await table.WhenOver.WaitAsync(TimeSpan.FromSeconds(30));

        // The table is over although the game was not played to its end, which is the case where
        // the stake must stay paid.
        Assert.False(table.Game.Ended);
        Assert.Equal(SeededChips - fee, UserInventory.Chips(user));
        Assert.Equal(SeededChips - fee, UserInventory.Item(user, "chips")?.Value<long>("amount"));
    }

    [Fact]
    public async Task A_dropped_lobby_connection_ends_without_an_answer()
    {
        await using var backend = await StartAsync(out var lobby);
        lobby.Always(LobbyBehaviour.Drop());
        await using var client = await WireClient.ConnectAsync(backend.WebSocketUrl(LobbyModule.Path));

        client.Send(Automatch);

        Assert.Equal("ping", (string?)client.Next()!["key"]);
        // Null means that the connection closed; a connection left open and silent would make Next
        // throw a TimeoutException instead.
        Assert.Null(client.Next());
    }

    /// <summary>
    /// Not an async method, because those cannot have out parameters; the lobby is assigned before
    /// the start task is returned.
    /// </summary>
    private static Task<BackendFixture> StartAsync(out LobbyModule lobby)
    {
        lobby = new LobbyModule();
        return BackendFixture.StartAsync(new GameTableModule(), lobby);
    }
}
