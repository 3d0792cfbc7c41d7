/*
 * Tests the fixture's game table at the level of its JSON messages, with no game client in
 * between. A test creates a table, connects a WireClient to its URL, and answers choices through
 * Answer, either until the game ends or until an awaited key arrives. Message ids run on from 1
 * and are the basis for detecting gaps, resending and resuming after a drop. Script knobs must be
 * set on the options before the table is created. What the client did wrong is collected in the
 * table's Faults, which the tests expect to be empty or to name the mistake.
 */
using Fixtures;
using Fixtures.Games;
using Newtonsoft.Json.Linq;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Online.Fixture;

/// <summary>The fixture's game tables, played by a bare client: whole games, numbering, resends and the script knobs.</summary>
public sealed class GameTableFixtureTests
{
    /// <summary>
    /// Always passing and playing the first playable card is enough to finish a game in each
    /// variant, since playable cards come from the table itself.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, 0)]
    [InlineData(GameVariantId.Coinche, 1)]
    [InlineData(GameVariantId.VuzizoWithMelds, 2)]
    [InlineData(GameVariantId.Contree, 3)]
    public async Task A_whole_game_numbers_every_message_and_reports_the_refereed_scores(GameVariantId variant, int seat)
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var table = backend.Module<GameTableModule>().CreateTable(new TableOptions { Variant = variant, LocalSeat = seat, Seed = 5 + seat });
        await using var client = await WireClient.ConnectAsync(TableUrl(backend, table));

        var messages = PlayPassingFirstCard(client, table);

        // Ids must be 1, 2, 3 and so on with no gap or repeat, as nothing is scripted to disturb
        // them.
        Assert.Equal(Enumerable.Range(1, messages.Count), messages.Select(m => (int)m["id"]!));
        Assert.Equal(["alreadyJoined", "tableJoined", "gameStart"], messages.Take(3).Select(m => (string)m["key"]!));
        Assert.Equal("gameEnd", (string?)messages[^1]["key"]);
        Assert.Empty(table.Game.Faults);
        Assert.True(table.Game.Ended);
        var rounds = messages.Where(m => (string?)m["key"] == "roundEnd").ToList();
        Assert.Equal(table.Game.RoundTotals.Count, rounds.Count);
        // The last round's results carry the running totals, so they must equal the referee's
        // totals for each team.
        var lastResults = (JArray)rounds[^1]["value"]!["roundResults"]!;
        Assert.Equal(table.Game.TeamTotal(0), (int)lastResults[0]["totalScore"]!);
        Assert.Equal(table.Game.TeamTotal(1), (int)lastResults[1]["totalScore"]!);
        Assert.True(Math.Max(table.Game.TeamTotal(0), table.Game.TeamTotal(1)) > table.Game.TargetScore);
        // Only the final round may carry the "last" flag: for three rounds the expected row is
        // false, false, true.
        Assert.Equal(rounds.Select((_, i) => i == rounds.Count - 1), rounds.Select(r => (bool)r["value"]!["last"]!));
        // This compares two booleans, so the other two variants must not send the message at all.
        Assert.Equal(variant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree, messages.Any(m => (string?)m["key"] == "meldsAtStake"));
    }

    [Fact]
    public async Task The_client_receives_eight_cards_every_round_and_its_seat_in_the_join()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var table = backend.Module<GameTableModule>().CreateTable(new TableOptions { Variant = GameVariantId.Vuzizo, LocalSeat = 2, TargetScore = 300 });
        await using var client = await WireClient.ConnectAsync(TableUrl(backend, table, userId: "u-42"));

        var messages = PlayPassingFirstCard(client, table);

        // The URL asks for index 0, yet the join must report seat 2: the seat comes from the
        // table's options.
        var joined = messages.Single(m => (string?)m["key"] == "tableJoined")["value"]!;
        Assert.Equal(("u-42", 2, false), ((string)joined["userId"]!, (int)joined["index"]!, (bool)joined["ai"]!));
        // The first message lists the three players already seated before the client joins.
        Assert.Equal(3, ((JArray)messages[0]["value"]!).Count);
        var cards = 0;
        foreach (var m in messages)
        {
            switch ((string?)m["key"])
            {
                case "dealBeforeBids":
                    Assert.True(m["value"]!["faceUpCard"] is JObject);
                    // The count is assigned, not added to, so each new deal starts afresh.
                    cards = ((JArray)m["value"]!["newCards"]!).Count;
                    break;
                case "contractDefined" when (int)m["value"]!["owner"]! == 2:
                    // When seat 2 owns the contract it counts one card more, so the last deal must
                    // bring one fewer. With five cards first, that is 5 + 1 + 2 instead of 5 + 3.
                    cards++;
                    break;
                case "dealAfterBids":
                    Assert.Equal(8, cards + ((JArray)m["value"]!["newCards"]!).Count);
                    break;
            }
        }
    }

    [Fact]
    public async Task A_withheld_message_leaves_a_gap_and_comes_first_when_asked_for()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var options = new TableOptions { LocalSeat = 0 };
        // The join is numbered but held back, and the first request for missed messages goes
        // unanswered, so the client has to ask twice.
        options.Script.Skip("tableJoined").IgnoreCachedMessages(1);
        var table = backend.Module<GameTableModule>().CreateTable(options);
        await using var client = await WireClient.ConnectAsync(TableUrl(backend, table));

        // Id 2 belongs to the withheld join, so the client sees 1 and then 3.
        Assert.Equal([1, 3], client.Until("gameStart").Select(m => (int)m["id"]!));
        client.SendEvent("cachedMessages", new JObject { ["lastMessageId"] = "1" });
        client.SendEvent("cachedMessages", new JObject { ["lastMessageId"] = "1" });
        var resent = client.Until("tableJoined");

        Assert.Equal("tableJoined", (string?)resent[^1]["key"]);
        Assert.Equal(2, (int)resent[^1]["id"]!);
        // Resending covers everything after id 1, so gameStart comes again with its old id 3.
        Assert.Equal(3, (int)client.Next()!["id"]!);
        Assert.Equal(2, table.ReceivedEvents("cachedMessages").Count);
    }

    [Fact]
    public async Task A_dropped_socket_is_resumed_by_a_new_connection_asking_for_the_missed_messages()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var options = new TableOptions { Variant = GameVariantId.Coinche, TargetScore = 200, Seed = 3 };
        // The socket is cut at the third played card, and the second nextTurn is sent twice.
        options.Script.DropSocket("playedCard", 3).Repeat("nextTurn", 2);
        var table = backend.Module<GameTableModule>().CreateTable(options);
        var client = await WireClient.ConnectAsync(TableUrl(backend, table));
        var first = new List<JObject>();
        // Next gives null once the socket is cut, which ends the loop without a gameEnd.
        while (client.Next() is { } m)
        {
            first.Add(m);
            Answer(client, m);
        }

        await client.DisposeAsync();
        var lastId = (int)first[^1]["id"]!;
        // Two of the three cards arrived, so the third is the first one missed.
        Assert.Equal(2, first.Count(m => (string?)m["key"] == "playedCard"));
        // Skip(1) picks the second nextTurn received; two messages carry its id, so the repeat
        // reuses the id and takes no new one.
        Assert.Equal(2, first.Count(m => (string?)m["key"] == "nextTurn" && (int)m["id"]! == first.Where(n => (string?)n["key"] == "nextTurn").Skip(1).First()["id"]!.Value<int>()));
        await using var again = await WireClient.ConnectAsync(TableUrl(backend, table));
        // The last id seen tells the table where to resume. The new connection knows nothing of
        // the old one, so it has to be sent explicitly.
        again.SendEvent("cachedMessages", new JObject { ["lastMessageId"] = lastId.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        var rest = PlayPassingFirstCard(again, table);

        Assert.Equal(lastId + 1, (int)rest[0]["id"]!);
        // Turn messages may come before the card that was cut off, so they are passed over.
        Assert.Equal("playedCard", (string?)rest.First(m => (string?)m["key"] != "nextTurn")["key"]);
        Assert.Equal("gameEnd", (string?)rest[^1]["key"]);
        Assert.Equal(2, table.ConnectionCount);
        Assert.Empty(table.Game.Faults);
    }

    [Fact]
    public async Task Injected_errors_and_kicks_take_their_own_ids_before_the_message()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var options = new TableOptions();
        // Both are tied to gameStart and go out just before it, in the order they were scripted.
        options.Script.Error("gameStart", "teammateLeft").Kick("gameStart", "duplicateLogin");
        var table = backend.Module<GameTableModule>().CreateTable(options);
        await using var client = await WireClient.ConnectAsync(TableUrl(backend, table));

        var messages = client.Until("gameStart");

        Assert.Equal(["alreadyJoined", "tableJoined", "error", "kick", "gameStart"], messages.Select(m => (string)m["key"]!));
        // The error code sits under "value", while the kick's reason sits directly beside its key.
        Assert.Equal("teammateLeft", (string?)messages[2]["value"]!["errorCode"]);
        Assert.Equal("duplicateLogin", (string?)messages[3]["reason"]);
        Assert.Equal([1, 2, 3, 4, 5], messages.Select(m => (int)m["id"]!));
        Assert.Equal(1, client.BareFrames);
    }

    /// <summary>
    /// %T stands for the first trump on offer, so that bid is wrong in its goal alone. The last
    /// argument is a piece of the fault's text: for the first case it names goal 0, not the 82 that
    /// was sent.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, "{\"pass\":false,\"trump\":\"%T\",\"goal\":82,\"option\":\"\"}", "goal 0")]
    [InlineData(GameVariantId.Coinche, "{\"pass\":false,\"trump\":\"HEARTS\",\"goal\":85,\"option\":\"\"}", "goal 85")]
    [InlineData(GameVariantId.Coinche, "{\"pass\":false,\"trump\":\"HEARTS\",\"goal\":80,\"option\":\"REDOUBLE\"}", "REDOUBLE")]
    public async Task A_bid_outside_the_offered_choice_is_noted_as_the_clients_fault(GameVariantId variant, string bid, string named)
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var table = backend.Module<GameTableModule>().CreateTable(new TableOptions { Variant = variant });
        await using var client = await WireClient.ConnectAsync(TableUrl(backend, table));
        // The choice is returned unanswered, which leaves the turn open for the bad bid.
        var choice = AnsweringUntil(client, "bidChoice");

        client.SendEvent("bid", JObject.Parse(bid.Replace("%T", (string)choice["value"]!["trump"]![0]!, StringComparison.Ordinal)));
        // Faults is read from this thread, so the test first waits for a status message to follow
        // the bid.
        client.Until("bidStatus");

        Assert.Contains(table.Game.Faults, f => f.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Chat_comes_back_from_the_clients_seat_and_an_unoffered_card_is_a_fault()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule());
        var table = backend.Module<GameTableModule>().CreateTable(new TableOptions { Variant = GameVariantId.Coinche, LocalSeat = 3 });
        await using var client = await WireClient.ConnectAsync(TableUrl(backend, table));
        client.Until("gameStart");

        client.SendEvent("sendChatMessage", new JObject { ["msg"] = "/sentence 01" });
        // The auction may go on before the chat comes back, so choices arriving meanwhile are
        // answered.
        var chat = AnsweringUntil(client, "chatMessage")["value"]!;
        Assert.Equal(("/sentence 01", 3), ((string)chat["message"]!, (int)chat["srcUserIndex"]!));

        var choice = AnsweringUntil(client, "playChoice");

        // Cards are compared by suit and rank joined as text, because JObject instances with equal
        // content are not equal in a set.
        var playable = ((JArray)choice["value"]!["playable"]!).Select(c => (string)c["suit"]! + (string)c["rank"]!).ToHashSet();
        // A hand has at most eight cards out of 32, so a card that was not offered can always be
        // found.
        var notOffered = AllCards().First(c => !playable.Contains((string)c["suit"]! + (string)c["rank"]!));
        client.SendEvent("playCard", new JObject { ["card"] = notOffered });
        client.Until("playedCard");

        Assert.Contains(table.Game.Faults, f => f.Contains("not one of", StringComparison.Ordinal));
    }

    /// <summary>
    /// The join details travel as escaped JSON in the query string. The user id is put in as it is,
    /// so it must not contain quotes or backslashes.
    /// </summary>
    internal static string TableUrl(BackendFixture backend, FixtureTable table, string userId = "local-user") =>
        backend.WebSocketUrl(GameTableModule.PathPrefix + table.Id) + "?X-Join-Table=" + Uri.EscapeDataString(
            $"{{\"observer\":false,\"index\":\"0\",\"gameserver\":\"gs\",\"tableId\":\"{table.Id}\",\"userId\":\"{userId}\"}}");

    // Passes every bid, shows every meld offered and plays the first playable card, until the game ends.
    internal static List<JObject> PlayPassingFirstCard(WireClient client, FixtureTable table)
    {
        var messages = new List<JObject>();
        // A null message means the connection ended. Reaching that before gameEnd is an error,
        // reported with the table's faults.
        while (client.Next() is { } message)
        {
            messages.Add(message);
            Answer(client, message);
            if ((string?)message["key"] == "gameEnd")
            {
                return messages;
            }
        }

        throw new InvalidOperationException("The table closed before the game ended: " + string.Join("; ", table.Game.Faults));
    }

    // Passes and plays along (but not on the awaited message) until a message of the key comes.
    private static JObject AnsweringUntil(WireClient client, string key)
    {
        while (client.Next() is { } message)
        {
            if ((string?)message["key"] == key)
            {
                // Returned without an answer, so the caller decides what to send for this choice.
                return message;
            }

            Answer(client, message);
        }

        throw new InvalidOperationException($"The connection ended before a \"{key}\" came.");
    }

    private static void Answer(WireClient client, JObject message)
    {
        // Only the two choices need a reply; other messages are left alone.
        switch ((string?)message["key"])
        {
            case "bidChoice":
                client.SendEvent("bid", new JObject { ["pass"] = true, ["trump"] = "NONE", ["goal"] = 0, ["option"] = "" });
                break;
            case "playChoice":
                // Melds are shown before the card, while the turn is still the client's.
                if (((JArray)message["value"]!["melds"]!).Count > 0)
                {
                    client.SendEvent("showMeld");
                }

                // The card still belongs to the received message; Json.NET copies a token that
                // already has a parent, so that message stays intact.
                client.SendEvent("playCard", new JObject { ["card"] = message["value"]!["playable"]![0]! });
                break;
        }
    }

    /// <summary>
    /// Four suits by eight ranks give 32 cards, built anew on each enumeration.
    /// </summary>
    private static IEnumerable<JObject> AllCards() =>
        from suit in new[] { "DIAMONDS", "SPADES", "HEARTS", "CLUBS" }
        from rank in new[] { "SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE" }
        select new JObject { ["suit"] = suit, ["rank"] = rank };
}
