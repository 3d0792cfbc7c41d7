/*
 * Plays a table socket's failures against the online game server through a shared bed of scripted
 * sockets and a headless host. Each test joins a table, makes the socket fail, then lets game time
 * pass in quarter-second frames and checks the sockets made, the signals raised and the alerts
 * shown. A failure is pushed by the test and needs a host frame before its effects are checked.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Tests.Servers.Online;

/// <summary>A broken table socket is opened again every 2 s for up to 30 s; one that never opened sends the player back at 32 s.</summary>
public sealed class GameServerReconnectTests
{
    private readonly OnlineBed _bed = new();

    [Fact]
    public void A_broken_socket_opens_again_after_2_seconds_and_asks_for_what_it_missed()
    {
        _bed.Join();
        _bed.SeatAndStart();
        _bed.Sockets.Last.Break("Unexpected closure");
        _bed.Host.Frame();

        Assert.Single(_bed.Signals.Of<DisconnectedSignal>());
        // Stops one frame short of the 2 s wait, so no second socket may exist yet; the next half
        // second carries the clock past it.
        _bed.Pass(1.75f);
        Assert.Single(_bed.Sockets.Made);
        _bed.Pass(0.5f);
        Assert.Equal(2, _bed.Sockets.Made.Count);
        Assert.Single(_bed.Signals.Of<ReconnectStartSignal>());
        Assert.Contains("X-Join-Table", _bed.Sockets.Last.Config!.parameters!.Keys);

        _bed.Sockets.Last.Open();
        _bed.Host.Frame();
        Assert.Single(_bed.Signals.Of<ReconnectSuccessSignal>());
        // Sent reads the newest socket only, so this is the first event after reopening. Its id is
        // 3 because SeatAndStart delivered messages 1 to 3.
        Assert.Equal("3", (string?)Assert.Single(_bed.Sent)["eventProperties"]!["lastMessageId"]);
        // Id 5 arrives while 4 is still missing, so it must be dropped rather than shown. Once 4
        // is in, 5 is accepted, which gives "missed" then "next" without "early".
        _bed.Receive(5, "chatMessage", new JObject { ["srcUserIndex"] = 1, ["message"] = "early" });
        _bed.Receive(4, "chatMessage", new JObject { ["srcUserIndex"] = 1, ["message"] = "missed" });
        _bed.Receive(5, "chatMessage", new JObject { ["srcUserIndex"] = 1, ["message"] = "next" });

        Assert.Equal(["missed", "next"], _bed.Signals.Of<CommunicationReceived>().Select(c => c.Message));
        // Outlasts the 30 s retry limit, to show that a successful reopening also ends the
        // countdown to giving up.
        _bed.Pass(40);
        Assert.Empty(_bed.Services.Alerts);
    }

    [Fact]
    public void A_socket_that_keeps_failing_to_open_again_gives_up_30_seconds_after_the_first_retry()
    {
        _bed.Join();
        _bed.SeatAndStart();
        _bed.Sockets.Last.Break("Network changed");
        _bed.Host.Frame();
        var start = _bed.Host.Clock.Time;
        // Counts the sockets that have already failed, starting with the broken one, so that each
        // new socket is failed just once. The loop stops at the first alert, or after 200
        // quarter-second steps (50 s) if none comes.
        var failed = 1;
        for (var i = 0; i < 200 && _bed.Services.Alerts.Count == 0; i++)
        {
            _bed.Pass(0.25f);
            if (_bed.Sockets.Made.Count > failed)
            {
                failed = _bed.Sockets.Made.Count;
                _bed.Sockets.Last.FailToOpen("Unexpected closure");
                _bed.Host.Frame();
            }
        }

        Assert.Equal(ErrorId.NoInternetToPlay, Assert.Single(_bed.Services.Alerts).Reason);
        // The 2 s wait before the first retry plus 30 s of retrying makes 32 s; the range leaves
        // room for whole frames.
        Assert.InRange(_bed.Host.Clock.Time - start, 31.5, 32.6);
        Assert.InRange(_bed.Sockets.Made.Count, 14, 17);
        Assert.NotEmpty(_bed.Signals.Of<ReconnectFailedSignal>());
    }

    [Fact]
    public void A_table_socket_that_never_opens_sends_the_player_back_32_seconds_after_the_failure()
    {
        // Calls JoinTable directly because Join would open the socket, and here it must fail
        // before it has ever opened.
        _bed.Server.JoinTable(_bed.Table);
        _bed.Sockets.Last.FailToOpen("Unexpected closure");
        _bed.Host.Frame();

        _bed.Pass(31.5f);
        Assert.Empty(_bed.Services.Alerts);
        // Still one socket after 31.5 s: a first connection that fails is not retried, unlike a
        // broken one.
        Assert.Single(_bed.Sockets.Made);
        _bed.Pass(1f);

        Assert.Equal(ErrorId.NoInternetToPlay, Assert.Single(_bed.Services.Alerts).Reason);
        Assert.Equal(GameSetupState.LobbyTableJoin, Assert.Single(_bed.Signals.Of<GameSetupErrorSignal>()).State);
        Assert.Single(_bed.Signals.Of<MenuShowSignal>());
    }

    [Fact]
    public void A_table_joined_after_the_connecting_view_was_closed_is_left_when_its_socket_opens()
    {
        // Must be set before joining. The server holds this same game object and acts on the flag
        // when the socket opens, by sending leaveGame and closing the socket once.
        _bed.Game.AbortRequested = true;
        _bed.Join();

        Assert.Equal(1, _bed.Sockets.Last.CloseCalls);
        Assert.Contains(_bed.Sent, e => (string?)e["eventName"] == "leaveGame");
        Assert.Equal(GameSetupState.LobbyTableJoin, Assert.Single(_bed.Signals.Of<GameSetupErrorSignal>()).State);
    }
}
