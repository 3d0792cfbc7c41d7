/*
 * Drives the notification service over a socket connection to a local server and checks delivery,
 * acknowledgement, reconnection, background stays and token refusal. Each test starts its own
 * backend and a bed holding the service with its clock, network and authentication, then waits
 * until both ends are connected. The client's time moves only as the bed pumps or waits, while the
 * server works in real time; a delta of zero therefore waits for the server without letting any
 * client timer run on.
 */
using Engine.Logging;
using Fixtures;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Notification;

public sealed class NotificationServiceTests
{
    /// <summary>
    /// Compared as exact text, so a change in the order of the properties the service writes breaks
    /// the test that uses it.
    /// </summary>
    private const string Replay = "{\"type\":\"notification\",\"key\":\"replay\",\"value\":{\"condition\":\"NOT_ACKED\"}}";

    private static List<IReceivedNotification> Collect(NotificationBed bed)
    {
        var received = new List<IReceivedNotification>();
        bed.Service.WhenNotificationReceived.Subscribe(received.Add);
        return received;
    }

    // Connected on both ends: the server may take a moment to register a connection the client sees open.
    private static void Connected(NotificationBed bed) => bed.Pump(() => bed.Service.IsConnected.Value && bed.Server.OpenSessions == 1);

    [Fact]
    public async Task EachIdIsDeliveredAndAcknowledgedOnceUntilTheNumberingStartsAgain()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend).Start();
        var received = Collect(bed);
        Connected(bed);

        var first = bed.Run(s => s.PushAsync("inbox", "a"));
        var second = bed.Run(s => s.PushAsync("inbox", "b"));
        // The resend goes out before the two texts without an id. Were it delivered, the fourth
        // entry would already be reached with ids 1, 2, 2, 0.
        bed.Run(s => s.ResendAsync(second));
        bed.Run(s => s.SendTextAsync("{\"key\":\"no id\"}"));
        bed.Run(s => s.SendTextAsync("{\"key\":\"no id\"}"));
        bed.Pump(() => received.Count == 4);
        // The acknowledgements were sent as the texts were read; the fixture's thread takes them in real time.
        bed.Pump(() => bed.Server.Received.Count >= 2, delta: 0f);
        // Leaves time for a surplus acknowledgement to show up, be it for the repeated 2 or for a
        // text without an id. Such texts have id 0, are not checked for repeats and are not
        // acknowledged.
        bed.Wait(2);

        Assert.Equal(new[] { 1, 2, 0, 0 }, received.Select(n => n.Id));
        Assert.Equal("b", received[1].Value.Value<string>("value"));
        Assert.Equal(
            new[] { "{\"type\":\"notification\",\"key\":\"ack\",\"value\":{\"id\":\"1\"}}", "{\"type\":\"notification\",\"key\":\"ack\",\"value\":{\"id\":\"2\"}}" },
            bed.Server.Received);

        // The server numbers from 1 again: an id seen before the 1 is new once more.
        bed.Server.RestartNumbering();
        bed.Run(s => s.PushAsync("inbox", "c"));
        bed.Run(s => s.PushAsync("inbox", "d"));
        bed.Pump(() => received.Count == 6);
        // The new 1 makes the service forget the ids it has seen, which is why the 2 after it is
        // delivered again as well.
        Assert.Equal(new[] { 1, 2 }, received.Skip(4).Select(n => n.Id));
        Assert.Equal(1, first);
    }

    /// <summary>
    /// The queue goes from 150 to 50 to 0 in two passes that lie half a second apart. Reading from
    /// the socket and delivering to subscribers are separate steps, so both the queue and the
    /// received list are checked.
    /// </summary>
    [Fact]
    public async Task AFloodIsReadAHundredMessagesPerPass()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend).Start();
        var received = Collect(bed);
        Connected(bed);
        bed.Wait(0.6);

        // Time stands still while the texts arrive, so no pass runs before all are queued.
        var socket = bed.Sockets[^1];
        for (var i = 0; i < 150; i++)
        {
            bed.Run(s => s.PushAsync("flood", i));
        }

        bed.Pump(() => socket.Inner.QueuedCount == 150, delta: 0f);
        bed.Pump(() => socket.Inner.QueuedCount < 150);
        var firstPass = bed.Host.Clock.RealTimeSinceStart;
        Assert.Equal(50, socket.Inner.QueuedCount);
        // Frames without time hand out the 100 texts already read but cannot bring on the next
        // pass, so the count must stop at 100.
        bed.Host.Frames(20, 0f);
        Assert.Equal(100, received.Count);

        bed.Pump(() => socket.Inner.QueuedCount == 0);
        Assert.Equal(0.5, bed.Host.Clock.RealTimeSinceStart - firstPass, 3);
        bed.Pump(() => received.Count == 150, delta: 0f);
        Assert.Equal(Enumerable.Range(1, 150), received.Select(n => n.Id));
    }

    [Fact]
    public async Task OnlyReconnectionsAskForTheUnacknowledgedMessagesAndAfterTheBackOff()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend).Start();
        Connected(bed);
        bed.Wait(1);
        // The first connection must not ask for a replay; this is checked before the drop, as the
        // later check covers the reconnection.
        Assert.Empty(bed.Server.Received);

        bed.Server.Drop();
        bed.Pump(() => !bed.Service.IsConnected.Value);
        var lost = bed.Host.Clock.RealTimeSinceStart;
        bed.Pump(() => bed.Service.IsConnected.Value);

        // Measured on the client: the server may register the connection a while later.
        Assert.InRange(bed.Host.Clock.RealTimeSinceStart - lost, 2.0, 2.5);
        Connected(bed);
        bed.Pump(() => bed.Server.ReplayRequests == 1);
        Assert.Equal(Replay, Assert.Single(bed.Server.Received));
        Assert.Equal(2, bed.Server.Connections.Count);
        // One authentication is held at a time: each attempt releases the previous one's subscription (the account
        // known at start made one attempt more).
        Assert.Equal(3, bed.Authentication.Subscriptions);
        Assert.Equal(1, bed.Authentication.OpenSubscriptions);
    }

    /// <summary>
    /// The limit for an outage signal lies between the two stays: six minutes give one signal, four
    /// give none. The replay is requested in both cases.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(4, 0)]
    public async Task ABackgroundStayIsFollowedByAReplayAndALongOneByAnOutageSignal(int minutes, int outages)
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend).Start();
        var signals = 0;
        bed.Service.WhenLongServiceOutage.Subscribe(_ => signals++);
        Connected(bed);

        bed.Focus(false);
        // Going to the background closes the connection, so the stay is measured without one and
        // the return opens the second.
        bed.Pump(() => !bed.Service.IsConnected.Value);
        bed.Wait(minutes * 60, delta: 0.25f);
        bed.Focus(true);
        Connected(bed);
        bed.Pump(() => bed.Server.ReplayRequests == 1);
        // The signal count is read only after another second, so that a late or repeated signal
        // would be seen.
        bed.Wait(1);

        Assert.Equal(outages, signals);
        Assert.Equal(2, bed.Server.Connections.Count);
    }

    [Fact]
    public async Task RecordsSentWithoutAConnectionGoOutAfterTheNextOne()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend);
        // The network must be offline before the start, or the service would connect and the
        // records would not have to wait.
        bed.Network.SetOnline(false);
        bed.Start();
        bed.Service.Send(new { type = "chat", key = "hello" });
        bed.Service.Send(new { type = "chat", key = "again" });
        bed.Wait(3);
        Assert.Empty(bed.Server.Connections);

        bed.Network.SetOnline(true);
        bed.Pump(() => bed.Server.Received.Count == 2);

        // Waiting records keep the order in which they were sent.
        Assert.Equal(new[] { "{\"type\":\"chat\",\"key\":\"hello\"}", "{\"type\":\"chat\",\"key\":\"again\"}" }, bed.Server.Received);
    }

    [Theory]
    [InlineData(1008, "User not authenticated")]
    [InlineData(1008, "policy")]
    [InlineData(4000, "User not authenticated")]
    public async Task ARefusedTokenIsRejectedAndTheUrlIsLoggedMasked(int closeCode, string reason)
    {
        await using var backend = await BackendFixture.StartAsync();
        // The account known at start makes the first connection use the second token. Either the code 1008 or the
        // reason "User not authenticated" alone tells a refusal.
        backend.Module<Fixtures.Notifications.NotificationModule>().RefusedToken = "token-2";
        backend.Module<Fixtures.Notifications.NotificationModule>().RefusalCloseCode = closeCode;
        backend.Module<Fixtures.Notifications.NotificationModule>().RefusalReason = reason;
        using var bed = new NotificationBed(backend).Start();
        // Succeeds only after the refused token has been replaced, because the server turns away
        // each connection made with token-2.
        Connected(bed);

        Assert.Equal(1, bed.Authentication.Rejected);
        Assert.DoesNotContain("token-2", bed.Server.Connections[^1], StringComparison.Ordinal);

        // The refusal lands before or after the open, as the threads go; a lost connection is logged in any case.
        bed.Server.Drop();
        bed.Pump(() => !bed.Service.IsConnected.Value);
        var lines = bed.Host.Messages.Select(m => m.Text).ToList();
        Assert.Contains(lines, l => l.Contains("WebSocket error: ", StringComparison.Ordinal) && l.Contains("Authorization=***", StringComparison.Ordinal));
        // Neither the refused token nor its successor may appear in any line; the masked form
        // above shows that the URL was logged all the same.
        Assert.DoesNotContain(lines, l => l.Contains("token-2", StringComparison.Ordinal) || l.Contains("token-3", StringComparison.Ordinal));
    }

    [Fact]
    public async Task WithoutAnAddressTheServiceStaysIdle()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend, remoteUrl: false).Start();
        Exception? error = null;
        // The failure arrives through the error handler of the subscription, not as an exception
        // from Subscribe.
        bed.Service.WhenNotificationReceived.Subscribe(_ => { }, e => error = e);
        bed.Wait(3);

        Assert.Equal("Service not initialized yet", error?.Message);
        Assert.Contains(bed.Host.Messages, m => m.Type == LogType.Log && m.Text == "INotificationService is disabled");
        Assert.Empty(bed.Server.Connections);
    }

    /// <summary>
    /// The suspension is disabled for 60 seconds. Focus is lost at 30, inside that span, and the
    /// connection is still open at 70, so the end of the span does not close a connection already
    /// in the background. The next loss of focus, after the span, does.
    /// </summary>
    [Fact]
    public async Task DisablingSuspensionKeepsTheConnectionInTheBackgroundForItsDuration()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend).Start();
        Connected(bed);

        bed.Service.DisableSuspend(TimeSpan.FromSeconds(60));
        bed.Wait(30, delta: 0.5f);
        bed.Focus(false);
        bed.Wait(40, delta: 0.5f);
        Assert.True(bed.Service.IsConnected.Value);

        bed.Focus(true);
        bed.Focus(false);
        bed.Pump(() => !bed.Service.IsConnected.Value);
        // One connection in total shows that the service did not drop and reopen it unnoticed in
        // between.
        Assert.Single(bed.Server.Connections);
    }

    [Fact]
    public async Task ALateSubscriberGetsOnlyTheNotificationsOfTheExpirationTime()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new NotificationBed(backend).Start();
        var early = Collect(bed);
        Connected(bed);
        bed.Run(s => s.PushAsync("old", JValue.CreateNull()));
        bed.Pump(() => early.Count == 1);
        bed.Wait(8);
        bed.Run(s => s.PushAsync("recent", JValue.CreateNull()));
        bed.Pump(() => early.Count == 2);
        // At the late subscription the old notification is at least 11 seconds old and the recent
        // one at least 3; the expiration time lies between these ages.
        bed.Wait(3);

        var late = Collect(bed);
        bed.Pump(() => late.Count > 0, delta: 0f);
        // The loop above ends at the first delivery; these frames give the expired notification a
        // chance to appear wrongly.
        bed.Host.Frames(10, 0f);

        Assert.Equal(new[] { "recent" }, late.Select(n => n.Value.Value<string>("key")));
    }
}
