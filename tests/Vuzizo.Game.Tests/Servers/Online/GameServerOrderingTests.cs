/*
 * Feeds numbered messages to the online game server and checks which are handled, in what order,
 * and what happens when one is missing. The constructor joins and starts a game, which uses up ids
 * 1 to 3, so each test's first expected message is 4. Chat messages carry their own id as text, so
 * the received texts show which ids got through.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Tests.Servers.Online;

/// <summary>The order gate of the table socket, and a request for missed messages that is never answered.</summary>
public sealed class GameServerOrderingTests
{
    private readonly OnlineBed _bed = new();

    public GameServerOrderingTests()
    {
        _bed.Join();
        _bed.SeatAndStart();
    }

    /// <summary>
    /// After 6, message 8 leaves a gap, so the server asks for what follows 6. The early 8 and 9
    /// must not show before 7, and each shows once although both are sent twice.
    /// </summary>
    [Fact]
    public void A_gap_asks_for_the_messages_after_the_last_handled_and_handles_them_when_they_come()
    {
        Chat(4);
        Chat(5);
        Chat(6);
        Chat(8);

        var request = Assert.Single(_bed.SentEvents("cachedMessages"));
        Assert.Equal("6", (string?)request["eventProperties"]!["lastMessageId"]);
        Chat(9);
        Chat(7);
        Chat(8);
        Chat(9);

        Assert.Equal(["4", "5", "6", "7", "8", "9"], _bed.Signals.Of<CommunicationReceived>().Select(c => c.Message));
        Assert.Equal(9, _bed.Server.LastMessageId);
    }

    /// <summary>
    /// With 4 handled, a second 4 and an older 2 are not ahead of it, so they neither show nor
    /// count as a gap.
    /// </summary>
    [Fact]
    public void Repeated_and_old_ids_are_dropped_silently()
    {
        Chat(4);
        Chat(4);
        Chat(2);
        Chat(5);

        Assert.Equal(["4", "5"], _bed.Signals.Of<CommunicationReceived>().Select(c => c.Message));
        Assert.Empty(_bed.SentEvents("cachedMessages"));
    }

    /// <summary>
    /// Message 4 is still missing when error 9 comes; waiting for it would hold back the alert, the
    /// return to the menu and the closing of the socket.
    /// </summary>
    [Fact]
    public void An_error_while_waiting_for_a_missed_message_is_handled_at_once()
    {
        Chat(5);
        _bed.Receive(9, "error", new JObject { ["errorCode"] = "teammateLeft" });

        Assert.Equal(ErrorId.Generic, Assert.Single(_bed.Services.Alerts).Reason);
        Assert.Single(_bed.Signals.Of<MenuShowSignal>());
        Assert.Equal(1, _bed.Sockets.Last.CloseCalls);
        Assert.Contains(_bed.Sent, e => (string?)e["eventName"] == "leaveGame");
    }

    [Fact]
    public void An_unanswered_request_opens_the_socket_again_and_too_many_send_the_player_back()
    {
        Chat(5);
        _bed.Pass(GameServerTestTimes.Resend - 0.5f);
        Assert.Single(_bed.Sockets.Made);

        // Together with the wait above this passes the timeout by 2.5, so a second socket is made.
        _bed.Pass(3f);
        Assert.Equal(2, _bed.Sockets.Made.Count);
        _bed.Sockets.Last.Open();
        _bed.Host.Frame();
        // Nothing was handled in between, so the new socket repeats the request with the same last
        // id, 3.
        Assert.Equal(["3", "3"], _bed.SentEvents("cachedMessages").Select(e => (string)e["eventProperties"]!["lastMessageId"]!));
        Chat(6);
        Chat(4);
        Assert.Equal(["4"], _bed.Signals.Of<CommunicationReceived>().Select(c => c.Message));

        // Message 5 never comes, so each 6 keeps the gap open. The loop stops at the first alert
        // and allows three further attempts at most.
        for (var attempt = 0; attempt < 3 && _bed.Services.Alerts.Count == 0; attempt++)
        {
            Chat(6);
            _bed.Pass(GameServerTestTimes.Resend + 3f);
            _bed.Sockets.Last.Open();
            _bed.Host.Frame();
        }

        Assert.Equal(ErrorId.NoInternetToPlay, Assert.Single(_bed.Services.Alerts).Reason);
    }

    private void Chat(int id) =>
        _bed.Receive(id, "chatMessage", new JObject { ["srcUserIndex"] = 1, ["message"] = id.ToString(System.Globalization.CultureInfo.InvariantCulture) });
}

internal static class GameServerTestTimes
{
    /// <summary>
    /// Taken from the server's own constant, so the waits in the tests follow it when it changes.
    /// </summary>
    public const float Resend = Vuzizo.Game.Servers.Online.GameServer.MissedMessagesTimeout;
}
