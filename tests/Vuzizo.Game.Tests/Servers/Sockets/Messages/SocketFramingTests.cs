/*
 * Checks how SocketMessageHelper.ReadFrame turns one text frame from the game server into typed
 * message records. A frame is normally a length, a bar and then a JSON object or an array of
 * objects, and the key of an object picks its record. Frame builds such text, Read runs the reader
 * and gathers the problems it reports through a callback, and the tests inspect the records, the
 * reports or both. They cover framing, unknown keys, chat text that looks like framing, damaged
 * input, absent members and the form in which known keys carry their data.
 */
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Tests.Servers.Sockets.Messages;

public class SocketFramingTests
{
    /// <summary>
    /// Length counts UTF-16 characters, which equals the UTF-8 byte count as long as the payload is
    /// plain ASCII, as it is in these tests. For example {"id":1,"key":"trickEnd"} gets the prefix
    /// 25 and a bar.
    /// </summary>
    private static string Frame(string payload) => payload.Length + "|" + payload;

    /// <summary>
    /// The list behind the reports.Add callback is the one returned, so after ReadFrame has run it
    /// holds whatever was reported during that single call.
    /// </summary>
    private static (List<ISocketMessage> Messages, List<string> Reports) Read(string frame)
    {
        var reports = new List<string>();
        return (SocketMessageHelper.ReadFrame(frame, reports.Add), reports);
    }

    /// <summary>
    /// The value is a bare number, so it lands directly in PlayerIndex beside the id, with no
    /// nested object in between. Assert.IsType accepts the exact record type alone, not a derived
    /// one.
    /// </summary>
    [Fact]
    public void LengthBarAndObjectGiveOneFlatRecord()
    {
        var (messages, reports) = Read(Frame("{\"id\":7,\"key\":\"nextTurn\",\"value\":2}"));

        var turn = Assert.IsType<NextTurnMessage>(Assert.Single(messages));
        Assert.Equal(7, turn.Id);
        Assert.Equal(2, turn.PlayerIndex);
        Assert.Equal(SocketMessageType.NextTurn, turn.Type);
        Assert.Empty(reports);
    }

    /// <summary>
    /// Ids and types are compared as sequences, so the order in the array counts. The three objects
    /// also differ in form: no value, a number and an empty object.
    /// </summary>
    [Fact]
    public void ArrayOfObjectsGivesOneRecordEachInOrder()
    {
        var (messages, _) = Read(Frame(
            "[{\"id\":3,\"key\":\"trickEnd\"},{\"id\":4,\"key\":\"playerLeft\",\"value\":1},{\"id\":5,\"key\":\"gameEnd\",\"value\":{}}]"));

        Assert.Equal([3, 4, 5], messages.Select(m => m.Id));
        Assert.Equal([SocketMessageType.TrickEnd, SocketMessageType.PlayerLeft, SocketMessageType.GameEnd], messages.Select(m => m.Type));
    }

    /// <summary>
    /// None of these frames holds an opening brace, so there is no object to read and the reader
    /// stays silent instead of reporting. They go to Read as they stand, because Frame would put a
    /// length in front of the rows that must lack one.
    /// </summary>
    [Theory]
    [InlineData("3|abc")]
    [InlineData("0|")]
    [InlineData("[]")]
    [InlineData("")]
    public void FrameWithoutBraceIsIgnoredSilently(string frame)
    {
        var (messages, reports) = Read(frame);

        Assert.Empty(messages);
        Assert.Empty(reports);
    }

    /// <summary>
    /// Keys are matched with regard to case, so NextTurn isn't nextTurn and is handled like a new
    /// or absent key. Such a message is no error: it comes through without a report, and its id
    /// remains readable.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":9,\"key\":\"somethingNew\",\"value\":{\"a\":1}}", 9)]
    [InlineData("{\"id\":10}", 10)]
    [InlineData("{\"id\":11,\"key\":\"NextTurn\",\"value\":2}", 11)]
    public void UnknownOrMissingKeyReadsAsOtherKeepingTheId(string payload, int id)
    {
        var (messages, reports) = Read(Frame(payload));

        var message = Assert.Single(messages);
        // The exact type matters here: a plain SocketMessage must come back, not one of the
        // records that a known key gives.
        Assert.Equal(typeof(SocketMessage), message.GetType());
        Assert.Equal(SocketMessageType.Other, message.Type);
        Assert.Equal(id, message.Id);
        Assert.Empty(reports);
    }

    /// <summary>
    /// The flag may arrive as JSON text or as a JSON boolean, and both must give the same bool. The
    /// escaped quotes in the first and third rows are part of the payload.
    /// </summary>
    [Theory]
    [InlineData("\"true\"", true)]
    [InlineData("true", true)]
    [InlineData("\"false\"", false)]
    public void StartGameReadsItsFlagWrittenAsText(string flag, bool expected)
    {
        var payload = "{\"id\":1,\"key\":\"startGame\",\"value\":{\"gameId\":\"123_2\",\"tableId\":\"t1\",\"gameserverName\":\"gs-4\",\"localMode\":"
            + flag + ",\"gameCount\":3}}";

        var start = Assert.IsType<StartGameMessage>(Assert.Single(Read(Frame(payload)).Messages));

        Assert.Equal(expected, start.localMode);
        Assert.Equal("123_2", start.gameId);
        Assert.Equal("gs-4", start.gameserverName);
        Assert.Equal(3, start.gameCount);
        Assert.Equal(1, start.Id);
    }

    /// <summary>
    /// The texts hold characters that could be mistaken for structure: bars, unbalanced braces, a
    /// quote after a backslash, and a complete small frame. A reader that split at the last bar, or
    /// counted braces without regard to strings, would cut the message short.
    /// </summary>
    [Theory]
    [InlineData("a | b")]
    [InlineData("{not json}")]
    [InlineData("}{ [ \\\" |")]
    [InlineData("12|{\"id\":1}")]
    public void ChatTextWithBarsAndBracesKeepsItsMessage(string text)
    {
        // JsonConvert.ToString adds the surrounding quotes and escapes the content, so the third
        // text with its backslash and quote still gives valid JSON.
        var chat = "{\"id\":12,\"key\":\"chatMessage\",\"value\":{\"srcUserIndex\":3,\"message\":" + Newtonsoft.Json.JsonConvert.ToString(text) + "}}";

        var single = Assert.IsType<ChatReceivedMessage>(Assert.Single(Read(Frame(chat)).Messages));
        // The same chat object now stands in front of another one, so a misjudged end of the text
        // would also lose or damage the record that follows.
        var inArray = Read(Frame("[" + chat + ",{\"id\":13,\"key\":\"trickEnd\"}]")).Messages;

        Assert.Equal(text, single.message);
        Assert.Equal(3, single.srcUserIndex);
        Assert.Equal([12, 13], inArray.Select(m => m.Id));
        Assert.Equal(text, Assert.IsType<ChatReceivedMessage>(inArray[0]).message);
    }

    /// <summary>
    /// The only bar sits inside the chat text. Cutting there would leave y"}} with no object to
    /// read, so a bar must not be taken for framing once the JSON has begun.
    /// </summary>
    [Fact]
    public void PayloadWithoutLengthIsReadWhole()
    {
        var (messages, _) = Read("{\"id\":2,\"key\":\"chatMessage\",\"value\":{\"message\":\"x|y\"}}");

        Assert.Equal("x|y", Assert.IsType<ChatReceivedMessage>(Assert.Single(messages)).message);
    }

    /// <summary>
    /// Each payload contains an opening brace, so it can't be passed over silently and must give
    /// exactly one report. In order, the rows have a missing closing brace, an id that is no
    /// number, text where a player index belongs, a number where an object belongs, text after the
    /// object, and a JSON string that merely holds a brace.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":1,\"key\":\"nextTurn\"")]
    [InlineData("{\"id\":\"seven\",\"key\":\"trickEnd\"}")]
    [InlineData("{\"id\":1,\"key\":\"nextTurn\",\"value\":\"two\"}")]
    [InlineData("{\"id\":1,\"key\":\"bidChoice\",\"value\":5}")]
    [InlineData("{\"id\":1,\"key\":\"trickEnd\"} trailing")]
    [InlineData("\"{\"")]
    public void UnreadableFrameIsReportedAndDropped(string payload)
    {
        var (messages, reports) = Read(Frame(payload));

        Assert.Empty(messages);
        Assert.Single(reports);
    }

    /// <summary>
    /// One bad member doesn't spoil the array. The 7 is no object and the third member's id is no
    /// number, so each gives its own report, while the first and last members come through in their
    /// order.
    /// </summary>
    [Fact]
    public void BadArrayMemberIsReportedAndTheOthersKept()
    {
        var (messages, reports) = Read(Frame("[{\"id\":1,\"key\":\"trickEnd\"},7,{\"id\":\"x\"},{\"id\":2,\"key\":\"gameEnd\"}]"));

        Assert.Equal([1, 2], messages.Select(m => m.Id));
        Assert.Equal(2, reports.Count);
    }

    /// <summary>
    /// Absent numbers read as 0, and an absent card or list reads as null, so code that uses the
    /// record has to allow for null. The id is taken from the outer object although the other
    /// members sit inside value.
    /// </summary>
    [Fact]
    public void NestedValueLackingMembersReadsThemAsDefaults()
    {
        var payload = "{\"id\":4,\"key\":\"playedCard\",\"value\":{\"lastPlayer\":2}}";

        var played = Assert.IsType<PlayedCardMessage>(Assert.Single(Read(Frame(payload)).Messages));

        Assert.Equal(2, played.lastPlayer);
        Assert.Equal(0, played.firstPlayer);
        Assert.Null(played.LastCard);
        Assert.Null(played.playedCards);
        Assert.Equal(4, played.Id);
    }

    /// <summary>
    /// Both keys give the same DealMessage record, and the rows carry the same value, so Type is
    /// what tells the two deals apart.
    /// </summary>
    [Theory]
    [InlineData("dealBeforeBids", SocketMessageType.DealBeforeBid)]
    [InlineData("dealAfterBids", SocketMessageType.DealAfterBid)]
    public void BothDealKeysGiveADealOfTheirType(string key, SocketMessageType type)
    {
        var payload = "{\"id\":6,\"key\":\"" + key + "\",\"value\":{\"dealer\":3,\"faceUpCard\":{\"suit\":\"HEARTS\",\"rank\":\"JACK\"},"
            + "\"newCards\":[{\"suit\":\"CLUBS\",\"rank\":\"ACE\"}]}}";

        var deal = Assert.IsType<DealMessage>(Assert.Single(Read(Frame(payload)).Messages));

        Assert.Equal(type, deal.Type);
        Assert.Equal(3, deal.dealer);
        // The expected card is built afresh, so the assertion relies on cards comparing by value
        // and not by reference.
        Assert.Equal(new Card(CardSuitType.Hearts, CardRankType.Jack), deal.faceUpCard!.Card);
        Assert.Equal(CardSuitType.Clubs, Assert.Single(deal.newCards!).Card!.Suit);
    }

    // Each key with the members it carries, flat beside id and key or nested in value; reading one member back shows
    // the record, its form and the wire name of the member.
    public static TheoryData<string, SocketMessageType, Func<ISocketMessage, object?>, object?> Keys => new()
    {
        {
            "\"key\":\"tableCreated\",\"value\":{\"tableId\":\"t7\",\"slots\":[{\"slotIdx\":2,\"user\":{\"id\":\"u9\",\"facebookUserId\":\"f9\"}}]}",
            SocketMessageType.TableCreated,
            m => { var t = (TableCreatedMessage)m; return $"{t.tableId} {t.slots![0].slotIdx} {t.slots[0].user!.id} {t.slots[0].user!.facebookUserId}"; },
            "t7 2 u9 f9"
        },
        {
            "\"key\":\"startGame\",\"value\":{\"slotId\":\"s1\",\"gameVariant\":\"coi\",\"tableId\":\"t2\"}",
            SocketMessageType.StartGame,
            m => { var g = (StartGameMessage)m; return $"{g.slotId} {g.gameVariant} {g.tableId}"; },
            "s1 coi t2"
        },
        { "\"key\":\"kick\",\"reason\":\"duplicateLogin\"", SocketMessageType.Kicked, m => ((KickMessage)m).reason, "duplicateLogin" },
        { "\"key\":\"error\",\"value\":{\"errorCode\":\"teammateLeft\"}", SocketMessageType.Error, m => ((ErrorMessage)m).errorCode, "teammateLeft" },
        { "\"key\":\"ping\"", SocketMessageType.Ping, m => m is PingMessage, true },
        { "\"key\":\"playerLeft\",\"value\":3", SocketMessageType.PlayerLeft, m => ((PlayerLeftMessage)m).PlayerIndex, 3 },
        { "\"key\":\"playerKickedOut\",\"value\":2", SocketMessageType.PlayerKickedOut, m => ((PlayerKickedOutMessage)m).PlayerIndex, 2 },
        {
            "\"key\":\"gameStart\",\"value\":{\"variantScore\":501,\"players\":[{\"userId\":\"u1\",\"facebookId\":\"f1\",\"index\":3,"
                + "\"username\":\"Ann\",\"avatarUrl\":\"http://a/1\",\"ai\":true}]}",
            SocketMessageType.GameStart,
            m =>
            {
                // The wire name variantScore is read back as TargetScore, while the player's
                // members keep their wire names.
                var g = (GameStartMessage)m;
                var u = g.players![0];
                // A bool is formatted with a capital letter, so the true in the payload shows up
                // as True at the end of the expected text.
                return $"{g.TargetScore} {u.userId} {u.facebookId} {u.index} {u.username} {u.avatarUrl} {u.ai}";
            },
            "501 u1 f1 3 Ann http://a/1 True"
        },
        { "\"key\":\"nextTurn\",\"value\":1", SocketMessageType.NextTurn, m => ((NextTurnMessage)m).PlayerIndex, 1 },
        { "\"key\":\"turnTimeout\",\"value\":3", SocketMessageType.TurnTimeout, m => ((TurnTimeoutMessage)m).PlayerIndex, 3 },
        {
            "\"key\":\"playedCard\",\"value\":{\"firstPlayer\":1,\"announcement\":\"Vuzizo\",\"playedCards\":[{\"suit\":\"CLUBS\",\"rank\":\"KING\"}]}",
            SocketMessageType.PlayedCard,
            m => { var p = (PlayedCardMessage)m; return $"{p.firstPlayer} {p.announcement} {MessageCard.ToCards(p.playedCards)[0]}"; },
            "1 Vuzizo King of Clubs"
        },
        { "\"key\":\"trickEnd\",\"value\":{}", SocketMessageType.TrickEnd, m => m is TrickEndMessage, true },
        { "\"key\":\"gameEnd\"", SocketMessageType.GameEnd, m => m is GameEndMessage, true },
        { "\"key\":\"youTimedOut\"", SocketMessageType.YouTimedOut, m => m is YouTimedOuMessage, true },
        { "\"key\":\"joinTimeout\"", SocketMessageType.JoinTimeout, m => m is JoinTimeoutMessage, true },
        {
            "\"key\":\"chatMessage\",\"value\":{\"srcUserIndex\":2,\"message\":\"/sentence 07\"}",
            SocketMessageType.Chat,
            m => { var c = (ChatReceivedMessage)m; return $"{c.srcUserIndex} {c.message}"; },
            "2 /sentence 07"
        },
        { "\"key\":\"chatClosed\"", SocketMessageType.ChatClosed, m => m is ChatClosedMessage, true },
    };

    /// <summary>
    /// A row supplies the members without braces or id, and the test wraps them with id 21, so a
    /// row must start with its key and not with a comma. Type and id are checked before the row's
    /// own function runs, because that function may cast the record and would otherwise hide a
    /// wrong type behind a cast exception.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryKeyReadsIntoItsRecordInItsForm(string members, SocketMessageType type, Func<ISocketMessage, object?> read, object? expected)
    {
        var (messages, reports) = Read(Frame("{\"id\":21," + members + "}"));

        var message = Assert.Single(messages);
        Assert.Empty(reports);
        Assert.Equal((type, 21), (message.Type, message.Id));
        Assert.Equal(expected, read(message));
    }

    /// <summary>
    /// The place of the data differs by record: kick has its reason directly beside id and key,
    /// while the other two expose a member named value, which is one user for tableJoined and a
    /// list of users for alreadyJoined.
    /// </summary>
    [Fact]
    public void FlatRecordsReadTheirMembersBesideIdAndKey()
    {
        var (messages, _) = Read(Frame(
            "[{\"id\":1,\"key\":\"kick\",\"reason\":\"duplicateLogin\"},"
            + "{\"id\":2,\"key\":\"tableJoined\",\"value\":{\"userId\":\"u1\",\"index\":3,\"ai\":true}},"
            + "{\"id\":3,\"key\":\"alreadyJoined\",\"value\":[{\"userId\":\"u2\"},{\"userId\":\"u3\"}]}]"));

        Assert.Equal("duplicateLogin", Assert.IsType<KickMessage>(messages[0]).reason);
        var joined = Assert.IsType<TableJoinedMessage>(messages[1]).value!;
        Assert.Equal(("u1", 3, true), (joined.userId, joined.index, joined.ai));
        Assert.Equal(["u2", "u3"], Assert.IsType<AlreadyJoinedMessage>(messages[2]).value!.Select(u => u.userId));
    }
}
