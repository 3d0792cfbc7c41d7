/*
 * Drives a WebSocket client against the backend's socket routes and checks its pings: the count
 * carried in the payload, the measured round trips and their average, and when pinging stops. The
 * client's time is simulated and advances by the seconds given to the bed's frames, while the
 * traffic itself crosses a real loopback connection, so a test pumps frames until a condition
 * holds and only then reads the result. Ping handlers run on the backend's side, hence the
 * concurrent queue, semaphore and interlocked counter they share with the test.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using Engine.Net.WebSockets;
using Fixtures;
using Fixtures.WebSockets;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.Tests.Network.Sockets;

public sealed class WebSocketPingTests(BackendHost host) : IClassFixture<BackendHost>, IDisposable
{
    private readonly SocketBed _bed = new();

    private BackendFixture Backend => host.Backend;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Pings_CountFromOne_AndTheAverageTakesTheLastThreeSamples()
    {
        var pings = new ConcurrentQueue<short>();
        using var release = new SemaphoreSlim(0);
        // Automatic pongs are off, so a ping stays unanswered until the test releases the
        // semaphore; the payload is echoed unchanged because the client matches a pong by its
        // count.
        Backend.Module<RawWebSocketModule>().Map("/raw/held-pongs", c => c.Echo(answerPings: false, onPing: payload =>
        {
            pings.Enqueue(BinaryPrimitives.ReadInt16LittleEndian(payload));
            if (release.Wait(TimeSpan.FromSeconds(20)))
            {
                c.SendFrame(WebSocketOpcode.Pong, payload);
            }
        }));
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/held-pongs"), TimeSpan.FromSeconds(0.25));
        _bed.Connect(socket);

        // Each pong is held for a known number of 0.1 s frames; the clock stands still otherwise.
        int[] heldFrames = [1, 2, 3, 6];
        var averages = new List<double>();
        for (var i = 0; i < heldFrames.Length; i++)
        {
            _bed.Pump(() => pings.Count == i + 1);
            _bed.Host.Frames(heldFrames[i], 0.1f);
            release.Release();
            _bed.Pump(() => PingLines(socket).Count == i + 1);
            averages.Add(socket.AveragePingTime.TotalMilliseconds);
            // A frame of 0.3 s passes the 0.25 s interval, which makes the next ping due for the
            // following round.
            _bed.Host.Frame(0.3f);
        }

        // The last 0.3 s frame caused a fifth ping; releasing it keeps the backend handler from
        // sitting out its 20 s wait.
        _bed.Pump(() => pings.Count == 5);
        release.Release();
        Assert.Equal(["100", "200", "300", "600"], PingLines(socket));
        // The averages grow as 100, (100+200)/2 = 150, (100+200+300)/3 = 200, and then
        // (200+300+600)/3 = 366.7, rounded to 367, because the first sample has dropped out.
        Assert.Equal([100, 150, 200, 367], averages);
        Assert.Equal(600, Math.Round(socket.LastPingTime.TotalMilliseconds));
        Assert.Equal([1, 2, 3, 4, 5], pings.Take(5));

        socket.Close();
        Assert.Equal(TimeSpan.Zero, socket.AveragePingTime);
        Assert.Equal(TimeSpan.Zero, socket.LastPingTime);
    }

    [Fact]
    public void APongWithAnOlderCount_IsIgnored_AndTheSampleComesOutJustOverFiveSeconds()
    {
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/stale-pong"), TimeSpan.FromSeconds(30));
        _bed.Connect(socket);

        // The text follows the pong on the same connection, so the pong has been handled once it is here.
        _bed.Pump(() => socket.Receive() == "stale pong sent");
        // Steps of 0.25 s let the sample overshoot the limit by about one frame, which the 0.3 s
        // tolerance below covers.
        _bed.Pump(() => PingLines(socket).Count == 1, 0.25f);

        var sample = socket.LastPingTime;
        Assert.InRange(sample, WebSocket.PongWaitLimit, WebSocket.PongWaitLimit + TimeSpan.FromSeconds(0.3));
        socket.Close();
    }

    [Fact]
    public void TheCounter_WrapsSoThatThe32768thPingCarriesMinus32768()
    {
        var pings = new ConcurrentQueue<short>();
        Backend.Module<RawWebSocketModule>().Map("/raw/wrap-pings", c => c.Echo(onPing: p => pings.Enqueue(BinaryPrimitives.ReadInt16LittleEndian(p))));
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/wrap-pings"), TimeSpan.FromSeconds(0.25));
        // The counter is raised before it is sent: 32766 gives 32767 on the first ping, and the
        // next one overflows the short to -32768.
        socket.PingCounter = 32766;

        _bed.Connect(socket);
        _bed.Pump(() => pings.Count >= 2, 0.1f);

        Assert.Equal([(short)32767, short.MinValue], pings.Take(2));
        socket.Close();
    }

    [Fact]
    public void AZeroInterval_SendsNoPings()
    {
        var pings = 0;
        Backend.Module<RawWebSocketModule>().Map("/raw/count-pings", c => c.Echo(onPing: _ => Interlocked.Increment(ref pings)));
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/raw/count-pings"));
        _bed.Connect(socket);
        _bed.Host.Frames(10, 1f);

        // The echoed text travels behind anything sent earlier on this connection, so a ping from
        // the ten simulated seconds would have been counted by the time it returns.
        socket.Send("after");
        _bed.Pump(() => socket.Receive() == "after");

        Assert.Equal(0, Volatile.Read(ref pings));
        Assert.Equal(TimeSpan.Zero, socket.AveragePingTime);
        Assert.Equal(TimeSpan.Zero, socket.LastPingTime);
        socket.Close();
    }

    [Fact]
    public void AServerClose_StopsThePings()
    {
        // Taken before connecting, so that the final comparison shows the socket's own routines
        // have ended, whatever else the scheduler runs.
        var routinesBefore = _bed.Host.RoutineScheduler.RunningCount;
        var socket = _bed.NewSocket(Backend.WebSocketUrl("/ws/close?code=1001&reason=away"), TimeSpan.FromSeconds(0.25));
        _bed.Connect(socket);
        _bed.Pump(() => socket.CloseCode != 0);

        _bed.Host.Frames(20, 0.3f);

        Assert.Equal(1001, socket.CloseCode);
        Assert.Equal(routinesBefore, _bed.Host.RoutineScheduler.RunningCount);
    }

    /// <summary>
    /// Picks this socket's lines of the form ws,id,ping,milliseconds and returns the fourth field
    /// as text.
    /// </summary>
    private List<string> PingLines(WebSocket socket) =>
        _bed.Activity.Where(l => l.StartsWith($"ws,{socket.InstanceId},ping,")).Select(l => l.Split(',')[3]).ToList();
}
