/*
 * Takes the matchmaking lobby from its first request to the table announcement, and through the
 * ways it can fail. A test calls Open to ask for a match and open the socket, feeds server
 * messages with Receive, and moves the clock with Pass. Results are read from the signal log, the
 * alerts kept by the fake services, the lobby's setup state and the scripted sockets. An alert's
 * confirm and cancel actions are called by hand, in place of the player's choice.
 */
using Fixtures.GameClient;
using Engine.Hosting;
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Game.Tests.Servers.Sockets;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Online;

public sealed class LobbyTests
{
    private readonly HeadlessHost _host = new();
    private readonly FakeAtmosphereSockets _sockets = new();
    private readonly FakeOnlineServices _services = new();
    private readonly SignalLog _signals = new();
    /// <summary>
    /// The lobby works on this same object: its variant and id appear in the request as "coi" and
    /// 3, and the lobby writes the match id back into it.
    /// </summary>
    private readonly GameInformation _game = new() { Type = GameType.Standard, Variant = GameVariantId.Coinche, Id = 3 };
    private readonly Lobby _lobby;

    public LobbyTests()
    {
        var connection = new LobbyConnection(_sockets, _host.Dispatcher, _services);
        _lobby = new Lobby(connection, new FixtureAccount { PelorinId = "me" }, _signals.Bus, _services, _services, _services, _host.Routines, _host.Clock);
    }

    [Fact]
    public void An_open_socket_sends_the_automatch_request_and_a_start_game_announces_the_table()
    {
        Open();

        var request = JObject.Parse(_sockets.Last.Sent.Single());
        Assert.Equal(("automatch", "coi", 3, true), ((string)request["key"]!, (string)request["value"]!["variant"]!, (int)request["value"]!["tableConfigId"]!, (bool)request["value"]!["cTryGrantPack"]!));
        Assert.Equal("wss://lobby.test/social/ws/bel/lobby/v2", _sockets.Last.Config!.url);
        Assert.Equal(GameSetupState.Automatch, _lobby.CurrentSetupState);

        // The ping must not disturb the matching; it is tableCreated that moves the state on to
        // LobbyTableJoin.
        Receive("""{"id":1,"key":"ping"}""", """{"id":2,"key":"tableCreated","value":{"tableId":"t9"}}""");
        Assert.Equal(GameSetupState.LobbyTableJoin, _lobby.CurrentSetupState);
        // localMode is sent as the text "true" and must still be read as a boolean.
        Receive("""{"id":3,"key":"startGame","value":{"tableId":"t9","gameId":"812_2","gameserverName":"gs1","localMode":"true"}}""");

        var table = Assert.Single(_signals.Of<JoinTable>()).Table;
        Assert.Equal(("t9", "812_2", "gs1", true, "me"), (table.Id, table.GameId, table.GameServer, table.IsLocalMode, table.LocalPlayer!.PelorinId));
        // The match id is the part of the game id before the underscore, so "812_2" gives "812".
        Assert.Equal("812", _game.MatchId);
        Assert.Empty(_signals.Of<GameSetupErrorSignal>());
        // The lobby says goodbye as its last message and closes its socket once the table is
        // announced.
        Assert.Contains("leaveLobby", _sockets.Last.Sent[^1], StringComparison.Ordinal);
        Assert.Equal(1, _sockets.Last.CloseCalls);
        Assert.Equal(["LobbyConnectedSignal", "JoinTable"], _signals.Names);
    }

    /// <summary>
    /// tableCreated may be missing, so startGame alone has to be enough. A game id without an
    /// underscore, such as "77", gives the match id "0".
    /// </summary>
    [Fact]
    public void A_start_game_without_a_table_created_first_still_announces_the_table()
    {
        Open();
        Receive("""{"id":1,"key":"startGame","value":{"tableId":"t3","gameId":"77"}}""");

        var table = Assert.Single(_signals.Of<JoinTable>()).Table;
        Assert.Equal(("t3", "0"), (table.Id, _game.MatchId));
    }

    [Fact]
    public void No_start_game_within_75_seconds_of_the_socket_opening_is_a_generic_error()
    {
        // Time spent before the match is requested must not count towards the 75 s.
        Pass(30);
        Open();
        Receive("""{"id":1,"key":"tableCreated","value":{"tableId":"t9"}}""");

        // Just inside the limit nothing is shown; one more second passes 75 s and raises the
        // alert.
        Pass(74.5f);
        Assert.Empty(_services.Alerts);
        Pass(1f);

        Assert.Equal(ErrorId.Generic, Assert.Single(_services.Alerts).Reason);
        // The error names the step that was reached, here LobbyTableJoin because a table had been
        // created.
        Assert.Equal(GameSetupState.LobbyTableJoin, Assert.Single(_signals.Of<GameSetupErrorSignal>()).State);
        Assert.Single(_signals.Of<MenuShowSignal>());
        Assert.Equal(GameSetupState.None, _lobby.CurrentSetupState);
        // Longer than another full 75 s, to show that the timer ended with the first alert and
        // does not fire again.
        Pass(100);
        Assert.Single(_services.Alerts);
    }

    /// <summary>
    /// The first break leaves the player in place with a retry alert, so there is no menu signal
    /// yet. The second break, after the retry, shows NoInternetToPlay and returns to the menu. Both
    /// are reported as setup errors, hence two at the end.
    /// </summary>
    [Fact]
    public void A_first_break_offers_a_retry_that_matches_again_and_a_second_break_sends_the_player_back()
    {
        Open();
        _sockets.Last.Break("Unexpected closure");
        _host.Frame();

        var retry = Assert.Single(_services.Alerts);
        Assert.Equal((ErrorId.NoInternetWithRetry, true), (retry.Reason, retry.UseOwnCanvas));
        var setupError = Assert.Single(_signals.Of<GameSetupErrorSignal>());
        Assert.Equal((GameSetupState.Automatch, "Unexpected closure"), (setupError.State, setupError.ErrorMessage));
        Assert.Empty(_signals.Of<MenuShowSignal>());

        // Confirming makes a new socket at once, but the automatch request goes out only after
        // that socket opens.
        retry.OnConfirmAction!();
        Assert.Equal(2, _sockets.Made.Count);
        _sockets.Last.Open();
        _host.Frame();
        Assert.Contains("automatch", _sockets.Last.Sent.Single(), StringComparison.Ordinal);
        _sockets.Last.Break("Network changed");
        _host.Frame();

        Assert.Equal(ErrorId.NoInternetToPlay, _services.Alerts[^1].Reason);
        Assert.Single(_signals.Of<MenuShowSignal>());
        Assert.Equal(2, _signals.Of<GameSetupErrorSignal>().Count());
    }

    /// <summary>
    /// Known error codes have their own alert, while an unknown code or a kick for another reason
    /// falls back to Generic. Only teammateLeft also raises the team match signal. A kick carries
    /// its reason beside the key, not inside a value.
    /// </summary>
    [Theory]
    [InlineData("""{"id":4,"key":"error","value":{"errorCode":"notEnoughPlayers"}}""", ErrorId.NotEnoughPlayers, false)]
    [InlineData("""{"id":4,"key":"error","value":{"errorCode":"teammateLeft"}}""", ErrorId.TeammateLeft, true)]
    [InlineData("""{"id":4,"key":"error","value":{"errorCode":"somethingElse"}}""", ErrorId.Generic, false)]
    [InlineData("""{"id":4,"key":"kick","reason":"banned"}""", ErrorId.Generic, false)]
    public void Errors_and_kicks_show_their_alert_and_return_to_the_menu(string message, ErrorId alert, bool teammateLeft)
    {
        Open();
        Receive(message);

        Assert.Equal(alert, Assert.Single(_services.Alerts).Reason);
        Assert.Single(_signals.Of<MenuShowSignal>());
        Assert.Equal(teammateLeft, _signals.Of<TeamMatchAbortedByTeammateSignal>().Any());
        var setupError = Assert.Single(_signals.Of<GameSetupErrorSignal>());
        Assert.Equal(GameSetupState.Automatch, setupError.State);
        Assert.NotNull(setupError.ErrorMessage);
        Assert.Empty(_signals.Of<JoinTable>());
    }

    [Fact]
    public void A_duplicate_login_offers_to_match_again_or_go_back()
    {
        Open();
        Receive("""{"id":4,"key":"kick","reason":"duplicateLogin"}""");

        var alert = Assert.Single(_services.Alerts);
        Assert.Equal(ViewPresetId.DuplicateLogin, alert.Preset);
        Assert.Equal("duplicateLogin", Assert.Single(_signals.Of<GameSetupErrorSignal>()).ErrorMessage);
        Assert.Empty(_signals.Of<MenuShowSignal>());
        // Both actions of the one alert are run in turn, to cover both choices in a single test.
        // Cancelling only shows the menu; confirming starts over with a second socket, which is
        // still unopened, so the state is LobbyConnect.
        alert.OnCancelAction!();
        Assert.Single(_signals.Of<MenuShowSignal>());
        alert.OnConfirmAction!();
        Assert.Equal(GameSetupState.LobbyConnect, _lobby.CurrentSetupState);
        Assert.Equal(2, _sockets.Made.Count);
    }

    [Fact]
    public void Leaving_while_matching_reports_the_step_and_leaving_after_the_announcement_reports_nothing()
    {
        Open();
        _lobby.LeaveLobby();
        Assert.Equal(GameSetupState.Automatch, Assert.Single(_signals.Of<GameSetupErrorSignal>()).State);

        // Starts a second match on a new socket. Its table is announced before the player leaves,
        // so the error count stays at the one from the first departure.
        Open();
        Receive("""{"id":1,"key":"startGame","value":{"tableId":"t1","gameId":"1_0"}}""");
        _lobby.LeaveLobby();
        Assert.Single(_signals.Of<GameSetupErrorSignal>());
    }

    [Fact]
    public void A_team_match_is_declined_only_with_a_teammate()
    {
        // An empty or null teammate id means there is nobody to tell, so neither may reach the
        // service.
        _lobby.DeclineTeamMatch("");
        _lobby.DeclineTeamMatch(null);
        _lobby.DeclineTeamMatch("mate");

        Assert.Equal(["mate"], _services.Declined);
    }

    /// <summary>
    /// Four frames make a second, so 74.5 s is 298 frames.
    /// </summary>
    private void Pass(float seconds) => _host.Frames((int)Math.Round(seconds * 4), 0.25f);

    /// <summary>
    /// AutomatchGame has to come first, because it makes the socket that Last then returns. The
    /// frame lets the lobby react before the test goes on.
    /// </summary>
    private void Open()
    {
        _lobby.AutomatchGame(_game);
        _sockets.Last.Open();
        _host.Frame();
    }

    /// <summary>
    /// Frames each object as its length, a bar and the text, for example 21|{"id":1,"key":"ping"}.
    /// All the objects are pushed before the single frame runs, so they arrive together.
    /// </summary>
    private void Receive(params string[] objects)
    {
        foreach (var json in objects)
        {
            _sockets.Last.Received.OnNext(json.Length + "|" + json);
        }

        _host.Frame();
    }
}
