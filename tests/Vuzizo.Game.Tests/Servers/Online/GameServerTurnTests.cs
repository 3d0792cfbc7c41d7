/*
 * Drives the online game server through turns by feeding it numbered socket messages and letting
 * game time pass, then checks its state, its signals and the events it sent. Seating and starting
 * a game uses up message ids 1 to 3, so the tests go on from id 4. The last test puts a lobby and
 * a variant server on the same sockets and game server, to follow a game from loading to its
 * table.
 */
using Fixtures.GameClient;
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Online;

/// <summary>Turn times and the turn timer, leavers replaced or kept, and the variant server's load and pause.</summary>
public sealed class GameServerTurnTests
{
    private readonly OnlineBed _bed = new();

    /// <summary>
    /// Milliseconds are cut to whole seconds, not rounded: 15500 gives 15 and 20999 gives 20.
    /// Coinche reads the Coi value and the VuzizoWithMelds rows read the Bel one. A result of zero,
    /// from 0, 1 or 999, falls back to 15 s, while 1000 is the smallest value shown that counts.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, 15500, 0, 15f)]
    [InlineData(GameVariantId.Coinche, 0, 20999, 20f)]
    [InlineData(GameVariantId.Contree, 0, 0, 15f)]
    // Under a second would drop to a zero turn, which times the player out as it starts: the default 15 s instead.
    [InlineData(GameVariantId.VuzizoWithMelds, 999, 0, 15f)]
    [InlineData(GameVariantId.Coinche, 0, 1, 15f)]
    [InlineData(GameVariantId.VuzizoWithMelds, 1000, 0, 1f)]
    public void The_bidding_turn_time_comes_from_the_configuration_in_whole_seconds(GameVariantId variant, int bel, int coi, float expected)
    {
        var bed = new OnlineBed(variant);
        // The play phase gets 9 s, a time no row expects, so reading the wrong phase's setting
        // would fail the test.
        bed.Services.CoreGame = new SyncCoreGameResponse { biddingPhase_Bel = bel, biddingPhase_Coi = coi, playPhase_Bel = 9000, playPhase_Coi = 9000 };
        bed.Join();
        bed.SeatAndStart();

        Assert.Equal(GamePhase.Bidding1, bed.Server.CurrentGamePhase);
        Assert.Equal(expected, bed.Server.TurnTime);
    }

    [Fact]
    public void A_bid_choice_runs_the_turn_timer_which_a_next_turn_stops()
    {
        _bed.Services.CoreGame = new SyncCoreGameResponse { biddingPhase_Bel = 10000 };
        _bed.Join();
        _bed.SeatAndStart();
        _bed.Receive(4, "bidChoice", new JObject { ["trump"] = new JArray("HEARTS") });

        var signal = Assert.Single(_bed.Signals.Of<MakeVuzizoBidSignal>());
        Assert.Equal((10f, "Hearts"), (signal.TurnTimer, signal.BidChoice.Trumps.Single().ToString()));
        // The timer is 10 s: nothing may fire at 9.5 s, and by 10.5 s it has fired once, both as a
        // signal and as an event to the server.
        _bed.Pass(9.5f);
        Assert.Empty(_bed.Signals.Of<TurnTimeout>());
        _bed.Pass(1f);
        Assert.Single(_bed.Signals.Of<TurnTimeout>());
        Assert.Single(_bed.SentEvents("clientTurnTimeout"));

        // A second choice starts a new 10 s timer. The next turn comes after 5 s, so the 20 s that
        // follow must add no timeout to the one already counted.
        _bed.Receive(5, "bidChoice", new JObject { ["trump"] = new JArray("HEARTS") });
        _bed.Pass(5f);
        _bed.Receive(6, "nextTurn", flat: new JObject { ["value"] = 1 });
        _bed.Pass(20f);
        Assert.Single(_bed.Signals.Of<TurnTimeout>());
    }

    [Fact]
    public void The_greeting_drawn_at_the_start_goes_out_at_every_turn_until_it_comes_back()
    {
        // Fixes the draw, so the greeting is known in advance: the lowest draw gives "/sentence
        // 01".
        var bed = new OnlineBed(random: new ZeroRandom());
        bed.Join();
        bed.SeatAndStart();

        bed.Receive(4, "nextTurn", flat: new JObject { ["value"] = 1 });
        bed.Receive(5, "nextTurn", flat: new JObject { ["value"] = 2 });
        bed.Pass(1);
        // The greeting comes back from seat 0, the local player's own. That stops the repeats, so
        // turns 1 and 2 send it and turn 3 does not, and the echo is not announced as a received
        // message.
        bed.Receive(6, "chatMessage", new JObject { ["srcUserIndex"] = 0, ["message"] = "/sentence 01" });
        bed.Receive(7, "nextTurn", flat: new JObject { ["value"] = 3 });
        bed.Pass(2);

        Assert.Equal(["/sentence 01", "/sentence 01"], bed.Signals.Of<SendCommunication>().Select(s => s.Message));
        Assert.Empty(bed.Signals.Of<CommunicationReceived>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_player_who_leaves_becomes_a_computer_player_unless_the_flag_keeps_him(bool flag, bool replaced)
    {
        if (flag)
        {
            _bed.Services.Flags.Add(GameServer.IgnoreAiReplacementFlag);
        }

        _bed.Join();
        // Seats the players by hand instead of with SeatAndStart, because ann must be a human
        // player for her replacement to show.
        _bed.Receive(1, "alreadyJoined", new JArray(OnlineBed.User("ann", 1), OnlineBed.User("r2", 2, ai: true), OnlineBed.User("r3", 3, ai: true)));
        _bed.Receive(2, "tableJoined", OnlineBed.User("me", 0));
        _bed.Receive(3, "gameStart", new JObject { ["variantScore"] = 500 });
        var ann = _bed.Server.Players[1];

        _bed.Receive(4, "playerLeft", flat: new JObject { ["value"] = 1 });
        // Seat 0 is the local player, who must stay the same object even when the server reports
        // him kicked out.
        _bed.Receive(5, "playerKickedOut", flat: new JObject { ["value"] = 0 });
        _bed.Pass(1);

        Assert.Equal(replaced, _bed.Server.Players[1]!.IsRobot);
        // Replacement puts a new player object in the seat rather than changing ann, so references
        // taken earlier still point to her.
        Assert.Equal(!replaced, ReferenceEquals(ann, _bed.Server.Players[1]));
        Assert.Same(_bed.Server.LocalPlayer, _bed.Server.Players[0]);
    }

    [Fact]
    public void Loading_fills_in_the_game_and_starts_matching_and_pauses_are_reported_on_the_table_socket()
    {
        // The lobby shares the bed's socket factory, so after LoadGame the newest socket is the
        // lobby's, and after Join it is the table's.
        var lobby = new Lobby(new LobbyConnection(_bed.Sockets, _bed.Host.Dispatcher, _bed.Services), _bed.Account, _bed.Signals.Bus, _bed.Services, _bed.Services, _bed.Services, _bed.Host.Routines, _bed.Host.Clock);
        var server = new SocketContreeGameServer(_bed.Account, _bed.Signals.Bus, _bed.Modes, lobby, _bed.Server);

        server.LoadGame(_bed.Game);
        // No table has been joined yet, so this pause is reported nowhere, not even on the lobby
        // socket. The single event found at the end also shows that it is not sent later.
        server.AppPauseChanged(true);

        Assert.Equal((GameVariantId.Contree, _bed.Account), (_bed.Game.Variant, _bed.Game.LocalPlayer));
        Assert.Same(_bed.Game, Assert.Single(_bed.Signals.Of<LoadGameSignal>()).GameInformation);
        Assert.Same(_bed.Game, _bed.Server.GameInformation);
        Assert.Equal(GameSetupState.LobbyConnect, lobby.CurrentSetupState);
        Assert.Empty(_bed.Sockets.Last.Sent);

        _bed.Join();
        server.AppPauseChanged(false);
        Assert.False((bool)Assert.Single(_bed.SentEvents("appFocusChange"))["eventProperties"]!["isBackground"]!);
    }

    /// <summary>
    /// Returns the lower bound of any range, which makes each draw predictable.
    /// </summary>
    private sealed class ZeroRandom : Engine.Randomness.IRandom
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
