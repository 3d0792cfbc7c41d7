/*
 * Pins the exact JSON text that SocketJson.Serialize writes for messages the client sends. A data
 * table pairs expected strings with message objects and one theory compares them character by
 * character, so member order, omitted members and the choice between number and text all count.
 * Two further tests cover the automatch message, whose variant code and competition text are
 * derived from a GameInformation. The last test checks that a property record's id stays zero and
 * that several messages report a preset type.
 */
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Sockets.Messages;

public class OutgoingMessageTests
{
    /// <summary>
    /// Each row is the expected text followed by the message that must produce it. The bid rows
    /// show that an offer isn't copied straight: a double on 110 Hearts writes an empty trump but
    /// keeps goal 110, a list of Double and Redouble writes just REDOUBLE, and a grand slam built
    /// with goal 160 writes goal 0 while keeping its trump. A null chat text becomes an empty
    /// string, the number 41 becomes the text "41", and turnBound is present just where it is
    /// written as false.
    /// </summary>
    public static TheoryData<string, object> Events => new()
    {
        {
            "{\"id\":0,\"eventName\":\"playCard\",\"eventProperties\":{\"card\":{\"suit\":\"HEARTS\",\"rank\":\"ACE\"}}}",
            new PlayCardMessage(new Card(CardSuitType.Hearts, CardRankType.Ace))
        },
        {
            "{\"id\":0,\"eventName\":\"bid\",\"eventProperties\":{\"pass\":false,\"trump\":\"SPADES\",\"goal\":100,\"option\":\"\"}}",
            new BidMessage(new BidOffer(null, false, TrumpType.Spades, 100))
        },
        {
            "{\"id\":0,\"eventName\":\"bid\",\"eventProperties\":{\"pass\":true,\"trump\":\"NONE\",\"goal\":0,\"option\":\"\"}}",
            new BidMessage(new BidOffer(null, true, TrumpType.None, 0))
        },
        {
            "{\"id\":0,\"eventName\":\"bid\",\"eventProperties\":{\"pass\":false,\"trump\":\"\",\"goal\":110,\"option\":\"DOUBLE\"}}",
            new BidMessage(new BidOffer(null, false, TrumpType.Hearts, 110, [BidOption.Double]))
        },
        {
            "{\"id\":0,\"eventName\":\"bid\",\"eventProperties\":{\"pass\":false,\"trump\":\"\",\"goal\":110,\"option\":\"REDOUBLE\"}}",
            new BidMessage(new BidOffer(null, false, TrumpType.Hearts, 110, [BidOption.Double, BidOption.Redouble]))
        },
        {
            "{\"id\":0,\"eventName\":\"bid\",\"eventProperties\":{\"pass\":false,\"trump\":\"CLUBS\",\"goal\":0,\"option\":\"GRAND_SLAM\"}}",
            new BidMessage(new BidOffer(null, false, TrumpType.Clubs, 160, [BidOption.GrandSlam]))
        },
        {
            "{\"id\":0,\"eventName\":\"bid\",\"eventProperties\":{\"pass\":false,\"trump\":\"ALL\",\"goal\":0,\"option\":\"SOLO_GRAND_SLAM\"}}",
            new BidMessage(new BidOffer(null, false, TrumpType.All, 160, [BidOption.SoloGrandSlam]))
        },
        { "{\"id\":0,\"eventName\":\"showMeld\"}", new ShowMeldMessage() },
        {
            "{\"id\":0,\"eventName\":\"sendChatMessage\",\"eventProperties\":{\"msg\":\"/smiley smile\"},\"turnBound\":false}",
            new SendChatMessage("/smiley smile")
        },
        {
            "{\"id\":0,\"eventName\":\"sendChatMessage\",\"eventProperties\":{\"msg\":\"a \\\"quote\\\" | {x}\"},\"turnBound\":false}",
            new SendChatMessage("a \"quote\" | {x}")
        },
        {
            "{\"id\":0,\"eventName\":\"sendChatMessage\",\"eventProperties\":{\"msg\":\"\"},\"turnBound\":false}",
            new SendChatMessage(null!)
        },
        {
            "{\"id\":0,\"eventName\":\"appFocusChange\",\"eventProperties\":{\"isBackground\":true}}",
            new AppFocusChangeMessage(true)
        },
        {
            "{\"id\":0,\"eventName\":\"cachedMessages\",\"eventProperties\":{\"lastMessageId\":\"41\"},\"turnBound\":false}",
            new CachedMessagesMessage(41)
        },
        { "{\"id\":0,\"eventName\":\"clientTurnTimeout\"}", new ClientTurnTimeoutMessage() },
        { "{\"id\":0,\"eventName\":\"nextRound\",\"turnBound\":false}", new NextRoundMessage() },
        { "{\"id\":0,\"eventName\":\"leaveGame\",\"turnBound\":false}", new LeaveGameMessage() },
        { "{\"id\":0,\"key\":\"leaveLobby\"}", new LeaveLobbyMessage() },
    };

    /// <summary>
    /// Strings are compared, not parsed JSON, so a reordered member or an added space fails here
    /// even though a JSON parser would see the same data.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void EventIsWrittenByteForByte(string expected, object message) =>
        Assert.Equal(expected, SocketJson.Serialize(message));

    /// <summary>
    /// The code depends on type and variant together: Coinche gives coi for a special event but cot
    /// in training. Contree turns from con into cnt in training, which keeps it apart from the cot
    /// of Coinche.
    /// </summary>
    [Theory]
    [InlineData(GameType.Standard, GameVariantId.Vuzizo, "bel")]
    [InlineData(GameType.SpecialEvent, GameVariantId.Coinche, "coi")]
    [InlineData(GameType.Standard, GameVariantId.VuzizoWithMelds, "ann")]
    [InlineData(GameType.Standard, GameVariantId.Contree, "con")]
    [InlineData(GameType.Training, GameVariantId.Vuzizo, "bet")]
    [InlineData(GameType.Training, GameVariantId.Coinche, "cot")]
    [InlineData(GameType.Training, GameVariantId.VuzizoWithMelds, "ant")]
    [InlineData(GameType.Training, GameVariantId.Contree, "cnt")]
    public void AutomatchNamesTheVariantByGameType(GameType type, GameVariantId variant, string code)
    {
        // TeammateUserId and GameStartedFrom are left unset, and the expected text holds them as
        // empty strings, not as null or as missing members. The competition type is empty too,
        // since no row is a tournament.
        var info = new GameInformation { Type = type, Variant = variant, Id = 2 };

        Assert.Equal(
            "{\"id\":0,\"key\":\"automatch\",\"value\":{\"variant\":\"" + code
                + "\",\"tableConfigId\":2,\"competitionType\":\"\",\"cTryGrantPack\":false,\"teammateUserId\":\"\",\"gameStartedFrom\":\"\"}}",
            SocketJson.Serialize(new StartAutomatchMessage(info, false)));
    }

    [Fact]
    public void TournamentAutomatchCarriesItsCompetitionAndTheCopiedTexts()
    {
        // The quote inside the teammate id must come out escaped, which shows that the copied
        // texts pass through JSON escaping and can't end the string early.
        var info = new GameInformation
        {
            Type = GameType.Tournament,
            Variant = GameVariantId.Coinche,
            Id = 0,
            TeammateUserId = "mate\"1",
            GameStartedFrom = "result_flow_team_matching",
        };

        Assert.Equal(
            "{\"id\":0,\"key\":\"automatch\",\"value\":{\"variant\":\"coi\",\"tableConfigId\":0,\"competitionType\":\"tournament\","
                + "\"cTryGrantPack\":true,\"teammateUserId\":\"mate\\\"1\",\"gameStartedFrom\":\"result_flow_team_matching\"}}",
            SocketJson.Serialize(new StartAutomatchMessage(info, true)));
    }

    [Fact]
    public void PropertyRecordsKeepIdZeroAndTheirFixedTypes()
    {
        var chat = new SendChatMessage("hi");
        // The assignment must have no effect: 5 is written and 0 is still read back below.
        chat.eventProperties!.Id = 5;

        Assert.Equal(0, chat.eventProperties.Id);
        Assert.Equal(SocketMessageType.Chat, chat.Type);
        Assert.Equal(SocketMessageType.Bid, new BidMessage(new BidOffer(null, true, TrumpType.None, 0)).Type);
        Assert.Equal(SocketMessageType.StartAutomatch, new StartAutomatchMessage(new GameInformation(), false).Type);
        Assert.Equal(SocketMessageType.LeaveGame, new LeaveGameMessage().Type);
    }
}
