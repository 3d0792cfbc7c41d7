/*
 * Plays scripted server messages into the online game server and checks the seats, hands, tricks,
 * alerts and sent events that result. An OnlineBed supplies the account, sockets, clock and
 * recorded signals; most tests call Join and SeatAndStart first, then send messages with ids that
 * go on from 4. Received messages take effect as game time passes, so a test often queues several
 * and then calls Pass. Tests of what the player sends go through a variant's wrapper, built by
 * Variant around the same server.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Online;

/// <summary>Seats, deals, the face-up card, the pause after a shown meld, the auto-sent last card and the broken-game guards of the online game server.</summary>
public sealed class GameServerPlayTests
{
    private readonly OnlineBed _bed = new();

    /// <summary>
    /// Local seats count from the player's own server seat: server seat 2 becomes 0, then 3 becomes
    /// 1, 0 becomes 2 and 1 becomes 3.
    /// </summary>
    [Fact]
    public void The_local_player_at_server_seat_2_comes_first_and_the_others_follow_in_playing_order()
    {
        _bed.Join();
        _bed.Receive(1, "alreadyJoined", new JArray(OnlineBed.User("ann", 0), OnlineBed.User("r1", 1, ai: true), OnlineBed.User("r3", 3, ai: true)));
        _bed.Receive(2, "tableJoined", OnlineBed.User("me", 2));
        _bed.Receive(3, "gameStart", new JObject { ["variantScore"] = 700 });

        var players = Assert.Single(_bed.Signals.Of<StartGameSignal>()).Players;
        Assert.Equal([0, 1, 2, 3], players.Select(p => p.Index));
        Assert.Same(_bed.Account, players[0].Profile);
        Assert.Equal((false, true, false, true), (players[0].IsRobot, players[1].IsRobot, players[2].IsRobot, players[3].IsRobot));
        // Only the other human's profile is loaded; the robots need none.
        Assert.Equal(["ann"], _bed.Services.ProfilesLoaded);
        Assert.Equal(["me"], _bed.Services.FramedAccounts);
        // Robot names go by the local seat and not by the user id: the robot r3 at server seat 3
        // sits at local seat 1 and is called R1.
        Assert.Equal(["R1", "R3"], new[] { players[1], players[3] }.Select(p => p.Profile!.Name));
        // The score in the start message replaces the target of the mode settings.
        Assert.Equal(700, _bed.Server.GameModeSettings!.TargetScore);
        Assert.Equal(900, _bed.Services.ChipBalance);

        var turns = new List<int>();
        foreach (var player in players)
        {
            // The players are known only once the game has started, so the handlers can't be
            // attached earlier.
            player.StartTurnEvent += (_, _) => turns.Add(player.Index);
        }

        _bed.Receive(4, "chatMessage", new JObject { ["srcUserIndex"] = 0, ["message"] = "hi" });
        _bed.Receive(5, "nextTurn", flat: new JObject { ["value"] = 3 });
        _bed.Receive(6, "nextTurn", flat: new JObject { ["value"] = 2 });
        _bed.Pass(1);

        // Seats in later messages are translated too: the chat from server seat 0 belongs to local
        // player 2, and turns for 3 and 2 go to 1 and 0.
        Assert.Same(players[2], Assert.Single(_bed.Signals.Of<CommunicationReceived>()).Player);
        Assert.Equal([1, 0], turns);
    }

    [Fact]
    public void The_face_up_card_joins_the_takers_hand_a_second_after_the_contract_and_his_second_deal_is_one_short()
    {
        _bed.Join();
        _bed.SeatAndStart();
        var five = new JArray(Cards("HEARTS", "SEVEN", "EIGHT", "NINE", "TEN", "JACK"));
        _bed.Receive(4, "dealBeforeBids", new JObject { ["dealer"] = 3, ["faceUpCard"] = OnlineBed.Card("CLUBS", "ACE"), ["newCards"] = five });
        _bed.Receive(5, "contractDefined", new JObject { ["owner"] = 0, ["trump"] = "CLUBS", ["goal"] = 82 });
        // The taker gets two cards here because the face-up ace fills the third place: 5 + 1 + 2 =
        // 8, against 5 + 3 for the others.
        _bed.Receive(6, "dealAfterBids", new JObject { ["dealer"] = 3, ["newCards"] = new JArray(Cards("SPADES", "SEVEN", "EIGHT")) });
        var local = _bed.Server.LocalPlayer!;
        var contractAt = -1.0;
        var faceUpAt = -1.0;
        // Subscribing after the messages were received still works, because the contract and the
        // cards are played out only as the clock runs.
        _bed.Signals.Bus.Subscribe<ContractSetSignal>(_ => contractAt = _bed.Host.Clock.Time);
        local.Hand.CardAddedEvent += (_, e) =>
        {
            // Cards compare by value, so a newly made ace of clubs matches the one added to the
            // hand.
            if (e.AddedCard == new Card(CardSuitType.Clubs, CardRankType.Ace))
            {
                faceUpAt = _bed.Host.Clock.Time;
            }
        };

        _bed.Pass(20);

        Assert.Equal(new Card(CardSuitType.Clubs, CardRankType.Ace), Assert.Single(_bed.Signals.Of<TrumpCardProposedSignal>()).TrumpCard);
        // The range allows for the card arriving on the first frame after the delay, not exactly
        // on it.
        Assert.InRange(faceUpAt - contractAt, 0.99, 1.26);
        Assert.Equal(8, local.Hand.Cards.Count);
        Assert.Equal(8, _bed.Server.Players[1]!.Hand.Cards.Count);
        Assert.Equal(2, local.Hand.Cards.Count(c => c.Suit == CardSuitType.Spades));
    }

    [Fact]
    public void The_last_card_goes_out_by_itself_and_opens_a_new_trick_when_the_local_player_leads()
    {
        _bed.Join();
        _bed.SeatAndStart();
        _bed.Receive(4, "dealBeforeBids", new JObject { ["dealer"] = 3, ["newCards"] = new JArray(Cards("HEARTS", "SEVEN", "EIGHT", "NINE", "TEN", "JACK")) });
        _bed.Receive(5, "contractDefined", new JObject { ["owner"] = 1, ["trump"] = "CLUBS", ["goal"] = 82 });
        _bed.Receive(6, "dealAfterBids", new JObject { ["dealer"] = 3, ["newCards"] = new JArray(Cards("SPADES", "SEVEN", "EIGHT", "NINE")) });
        // Both deals have to be finished before the hand is replaced, or their cards would be
        // added to the two set below.
        _bed.Pass(10);
        var local = _bed.Server.LocalPlayer!;
        // Two aces are enough for the test: the first is played by the player, which leaves the
        // second as the last card.
        local.Hand.Reset();
        local.Hand.AddCard(new Card(CardSuitType.Hearts, CardRankType.Ace));
        local.Hand.AddCard(new Card(CardSuitType.Spades, CardRankType.Ace));
        var id = 7;
        // The id goes up with each call to keep the messages in sequence. playedCards repeats the
        // last card count times, so it gives the size of the trick but not its real cards.
        void Played(int first, int last, string suit, string rank, int count) =>
            _bed.Receive(id++, "playedCard", new JObject { ["firstPlayer"] = first, ["lastPlayer"] = last, ["lastCard"] = OnlineBed.Card(suit, rank), ["playedCards"] = new JArray(Enumerable.Repeat(OnlineBed.Card(suit, rank), count)) });

        _bed.Receive(id++, "playChoice", new JObject { ["playable"] = new JArray(OnlineBed.Card("HEARTS", "ACE")) });
        _bed.Pass(1);
        _bed.Server.PlayMade(new Card(CardSuitType.Hearts, CardRankType.Ace));
        Played(0, 0, "HEARTS", "ACE", 1);
        Played(0, 1, "HEARTS", "KING", 2);
        Played(0, 2, "HEARTS", "QUEEN", 3);
        Played(0, 3, "HEARTS", "TEN", 4);
        _bed.Receive(id++, "trickEnd");
        // With one card left there is nothing to choose, so this request must send the ace of
        // spades without a call to PlayMade.
        _bed.Receive(id++, "playChoice", new JObject { ["playable"] = new JArray(OnlineBed.Card("SPADES", "ACE")) });
        Played(0, 0, "SPADES", "ACE", 1);
        _bed.Pass(10);

        // Only the first choice reached the player; the second was answered for him, though both
        // cards were sent to the server.
        Assert.Single(_bed.Signals.Of<MakePlaySignal>());
        Assert.Equal(["HEARTS", "SPADES"], _bed.SentEvents("playCard").Select(e => (string)e["eventProperties"]!["card"]!["suit"]!));
        var tricks = _bed.Signals.Of<BeginTrickSignal>().Select(b => b.Trick).ToList();
        // No message announces a new trick, so the second one exists because the local player's
        // lead opened it.
        Assert.Equal(2, tricks.Count);
        Assert.Equal(4, tricks[0].Plays.Count);
        Assert.Equal(new Card(CardSuitType.Spades, CardRankType.Ace), Assert.Single(tricks[1].Plays).Card);
    }

    [Theory]
    [InlineData(GameVariantId.VuzizoWithMelds)]
    [InlineData(GameVariantId.Contree)]
    public void A_shown_meld_stays_two_seconds_on_the_table_before_the_next_turn_starts(GameVariantId variant)
    {
        // The variant is fixed when the bed is made, so this test builds its own instead of using
        // the shared field.
        var bed = new OnlineBed(variant);
        bed.Join();
        bed.SeatAndStart();
        var shownAt = -1.0;
        var turnAt = -1.0;
        bed.Signals.Bus.Subscribe<MeldShownSignal>(_ => shownAt = bed.Host.Clock.Time);
        bed.Server.Players[2]!.StartTurnEvent += (_, _) => turnAt = bed.Host.Clock.Time;

        bed.Receive(4, "showMeld", new JObject { ["playerIndex"] = 1, ["name"] = "TIERCE", ["cards"] = new JArray(Cards("CLUBS", "ACE", "KING", "QUEEN")) });
        bed.Receive(5, "nextTurn", flat: new JObject { ["value"] = 2 });
        // Sixty frames of 0.05 make three seconds, enough to cover the two-second pause.
        bed.Host.Frames(60, 0.05f);

        var shown = Assert.Single(bed.Signals.Of<MeldShownSignal>()).Meld;
        Assert.Equal((MeldType.Suit3, 1), (shown.Type, shown.Player!.Index));
        // The turn may start up to one frame of 0.05 late, and the rest of the margin is for
        // rounding.
        Assert.InRange(turnAt - shownAt, 2.0, 2.06);
    }

    /// <summary>
    /// In turn: a round result for one team only, a result for seat 9, a first deal of one card
    /// instead of five, five cards with an unknown rank, and a contract owned by seat 7 at a table
    /// of four.
    /// </summary>
    public static TheoryData<string, JObject> BrokenMessages => new()
    {
        { "roundEnd", new JObject { ["roundIndex"] = 1, ["roundResults"] = new JArray(new JObject { ["playersIndex"] = new JArray(0, 2), ["roundScore"] = new JObject { ["total"] = 90 } }) } },
        { "roundEnd", new JObject { ["roundIndex"] = 1, ["roundResults"] = new JArray(new JObject { ["playersIndex"] = new JArray(9), ["roundScore"] = new JObject { ["total"] = 90 } }) } },
        { "dealBeforeBids", new JObject { ["dealer"] = 1, ["newCards"] = new JArray(OnlineBed.Card("HEARTS", "ACE")) } },
        { "dealBeforeBids", new JObject { ["dealer"] = 1, ["newCards"] = new JArray(Cards("HEARTS", "SEVEN", "EIGHT", "NINE", "TEN").Append(OnlineBed.Card("HEARTS", "ELEVEN"))) } },
        { "contractDefined", new JObject { ["owner"] = 7, ["trump"] = "CLUBS" } },
    };

    /// <summary>
    /// The broken message must end the game in order: one alert, one tracked error, no round result
    /// passed on, and no local player left afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenMessages))]
    public void A_message_that_breaks_the_game_leaves_it_with_a_generic_alert_instead_of_failing(string key, JObject value)
    {
        _bed.Join();
        _bed.SeatAndStart();

        _bed.Receive(4, key, value);
        _bed.Pass(10);

        Assert.Equal(ErrorId.Generic, Assert.Single(_bed.Services.Alerts).Reason);
        Assert.Single(_bed.Signals.Of<TrackErrorSignal>());
        Assert.Empty(_bed.Signals.Of<EndRoundSignal>());
        Assert.Null(_bed.Server.LocalPlayer);
    }

    /// <summary>
    /// In the two Vuzizo variants the goal is not the player's choice, so 82 or 90 is sent as 0;
    /// the other two send the goal as offered, 100 as 100.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, 82, 0)]
    [InlineData(GameVariantId.VuzizoWithMelds, 90, 0)]
    [InlineData(GameVariantId.Coinche, 100, 100)]
    [InlineData(GameVariantId.Contree, 120, 120)]
    public void A_take_travels_with_goal_0_in_Vuzizo_and_with_its_goal_in_Coinche(GameVariantId variant, int goal, int sent)
    {
        var bed = new OnlineBed(variant);
        // Built before Join, since the wrapper decides which bid signal and mode settings the
        // shared server uses.
        var server = Variant(bed, variant);
        bed.Join();

        server.OfferMade(new BidOffer(null, false, TrumpType.Hearts, goal));

        var bid = (JObject)Assert.Single(bed.SentEvents("bid"))["eventProperties"]!;
        Assert.Equal((false, "HEARTS", sent), ((bool)bid["pass"]!, (string)bid["trump"]!, (int)bid["goal"]!));
        Assert.IsType(variant is GameVariantId.Vuzizo or GameVariantId.VuzizoWithMelds ? typeof(MakeVuzizoBidSignal) : typeof(MakeCoincheBidSignal), bed.Server.MakeBidSignal);
        Assert.Equal(variant, bed.Server.GameModeSettings!.Variant);
    }

    /// <summary>
    /// The first chat is sent and the one after chatClosed is not. Leaving clears the wrapper's
    /// GameServer, so the second call has no game to leave and sends no event.
    /// </summary>
    [Fact]
    public void Chat_after_the_server_closed_it_sends_nothing_and_leaving_twice_leaves_once()
    {
        var server = Variant(_bed, GameVariantId.Coinche);
        _bed.Join();
        _bed.SeatAndStart();
        server.SendChatMessage("/smiley cool");
        _bed.Receive(4, "chatClosed");
        server.SendChatMessage("/smiley sad");

        server.LeaveGame();
        server.LeaveGame();

        Assert.Equal(["/smiley cool"], _bed.SentEvents("sendChatMessage").Select(e => (string)e["eventProperties"]!["msg"]!));
        Assert.Single(_bed.SentEvents("leaveGame"));
        Assert.Null(server.GameServer);
    }

    /// <summary>
    /// The wrapper shares the bed's account, bus, modes and server, so whatever it does shows in
    /// the bed's records. A variant without its own arm gets the Contree server.
    /// </summary>
    private static SocketGameServer Variant(OnlineBed bed, GameVariantId variant)
    {
        var lobby = new Lobby(new Vuzizo.Game.Servers.Sockets.LobbyConnection(bed.Sockets, bed.Host.Dispatcher, bed.Services), bed.Account, bed.Signals.Bus, bed.Services, bed.Services, bed.Services, bed.Host.Routines, bed.Host.Clock);
        return variant switch
        {
            GameVariantId.Vuzizo => new SocketVuzizoGameServer(bed.Account, bed.Signals.Bus, bed.Modes, lobby, bed.Server),
            GameVariantId.VuzizoWithMelds => new SocketVuzizoWithMeldsGameServer(bed.Account, bed.Signals.Bus, bed.Modes, lobby, bed.Server),
            GameVariantId.Coinche => new SocketCoincheGameServer(bed.Account, bed.Signals.Bus, bed.Modes, lobby, bed.Server),
            _ => new SocketContreeGameServer(bed.Account, bed.Signals.Bus, bed.Modes, lobby, bed.Server),
        };
    }

    /// <summary>
    /// The sequence is lazy and makes new objects each time it is read; JArray spreads it into
    /// separate elements.
    /// </summary>
    private static IEnumerable<JObject> Cards(string suit, params string[] ranks) => ranks.Select(r => OnlineBed.Card(suit, r));
}
